using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Keeps an X protocol error from ending the program. By default the X library prints the error and exits at once, as
/// it does when a broken graphics driver fails to make a context: the game would end without saying why.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Library = "libX11.so.6";

    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
            return;
        XSetErrorHandler(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
