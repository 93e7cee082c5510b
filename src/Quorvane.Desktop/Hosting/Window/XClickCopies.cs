using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Keeps a click from counting twice under an X window manager that watches the buttons: it holds each click back and
/// lets it go on, and SDL then hears it from the mouse and again from the pointer that stands for all mice. The copy
/// carries the server's time of the original, which tells it from a second click of the player's. SDL's own time of an
/// event is only when it was read, so two real clicks that wait out one slow frame together look no further apart.
/// </summary>
internal static unsafe class XClickCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static int s_inputExtension;
    private static Button s_lastPress;
    private static Button s_lastRelease;

    /// <summary>From now on, for the windows on this X display.</summary>
    public static void Ignore(nint display)
    {
        int firstEvent, firstError;
        fixed (byte* name = "XInputExtension\0"u8)
        fixed (int* opcode = &s_inputExtension)
        {
            if (display == 0 || XQueryExtension(display, name, opcode, &firstEvent, &firstError) == 0)
                return;
        }

        SDL_SetX11EventHook(&Pass, 0);
    }

    [DllImport("SDL3")]
    private static extern void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, EventCookie*, byte> hook, nint data);

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    /// <summary>Whether SDL is to handle the event.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Pass(nint data, EventCookie* happened)
    {
        var head = happened->Head;
        if (head.Type != GenericEvent || head.Extension != s_inputExtension || happened->Data is null
            || head.Kind is not (ButtonPress or ButtonRelease))
        {
            return 1;
        }

        ref var last = ref head.Kind == ButtonPress ? ref s_lastPress : ref s_lastRelease;
        var button = new Button(happened->Data->Device, happened->Data->Detail, happened->Data->Time);
        if (button.Device != last.Device && (button.Detail, button.Time) == (last.Detail, last.Time))
            return 0;

        last = button;
        return 1;
    }

    private readonly record struct Button(int Device, int Detail, nuint Time);

    /// <summary>What an X library's generic event and the X input extension's events begin with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>The head of the X library's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public GenericHead Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The head of the X input extension's XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public GenericHead Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }
}
