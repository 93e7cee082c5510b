namespace Quorvane.Tests.Desktop;

/// <summary>A <see cref="LinuxFactAttribute"/> with a table of cases.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs Linux.";
    }
}
