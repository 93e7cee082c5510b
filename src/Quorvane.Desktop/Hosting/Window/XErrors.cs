using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Keeps an X protocol error from ending the program. By default the X library prints the error and exits at once, as
/// it does when a broken graphics driver fails to make a context: the game would end without saying why. The failed
/// request is written to the log instead, and the call that made it fails in its own way.
/// </summary>
internal static unsafe class XErrors
{
    public static void Survive()
    {
        if (LinuxLibrary.Function("libX11.so.6", "XSetErrorHandler") is not 0 and var setHandler)
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)setHandler)(&Note);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, ErrorEvent* error)
    {
        Log.Warning($"An X request failed: error {error->ErrorCode}, request {error->RequestCode}.{error->MinorCode}.");
        return 0;
    }

    /// <summary>The X library's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
