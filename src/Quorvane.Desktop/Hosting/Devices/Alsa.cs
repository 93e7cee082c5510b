using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>Linux's sound library, which SDL falls back on.</summary>
internal static unsafe class Alsa
{
    /// <summary>Keeps it from filling the terminal with its search for a sound card. The log has the outcome in one line.</summary>
    public static void Quieten()
    {
        if (LinuxLibrary.Function("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // In C the caller clears its arguments away, so they need not be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
