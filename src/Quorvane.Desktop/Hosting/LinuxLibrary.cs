using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>Linux's own libraries, which the program reaches into only where they are present.</summary>
internal static class LinuxLibrary
{
    /// <summary>The address of a function of a system library: zero on another system, or where the library is missing.</summary>
    public static nint Function(string library, string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(library, out var handle)
        && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : 0;
}
