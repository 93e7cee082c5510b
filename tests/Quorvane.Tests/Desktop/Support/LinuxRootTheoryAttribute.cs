namespace Quorvane.Tests.Desktop;

/// <summary>A <see cref="LinuxTheoryAttribute"/> whose cases mount file systems of their own, which only root may do.</summary>
public sealed class LinuxRootTheoryAttribute : TheoryAttribute
{
    public LinuxRootTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Needs Linux and root.";
    }
}
