using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Input;

/// <summary>A device with buttons. Each button changes at most once a frame, so the shortest tap is held for one.</summary>
public abstract class ButtonDevice<TButton> : Device
    where TButton : struct, Enum
{
    private readonly DeviceKind _kind;
    private UInt128 _down;
    private UInt128 _changed;

    private protected ButtonDevice(InputDevices owner, DeviceKind kind)
        : base(owner) => _kind = kind;

    private protected bool AnyChanged => _changed != 0;

    public bool IsDown(TButton button) => (_down & Bit(CodeOf(button))) != 0;

    /// <summary>Whether the button went down this frame.</summary>
    public bool WasPressed(TButton button) => (_down & _changed & Bit(CodeOf(button))) != 0;

    /// <summary>Whether the button came up this frame.</summary>
    public bool WasReleased(TButton button) => (~_down & _changed & Bit(CodeOf(button))) != 0;

    public void Press(TButton button) => Set(button, true);

    public void Release(TButton button) => Set(button, false);

    public void Set(TButton button, bool down) => Queue(down ? Signal.Press : Signal.Release, CodeOf(button));

    /// <summary>Presses the button for one frame.</summary>
    public void Tap(TButton button)
    {
        Press(button);
        Release(button);
    }

    private protected static long CodeOf(TButton button) => Unsafe.BitCast<TButton, int>(button);

    private protected static UInt128 Bit(long code) => UInt128.One << (int)code;

    private protected override void ForgetChanges() => _changed = 0;

    private protected override bool TryApply(in DeviceEvent happened)
    {
        var bit = Bit(happened.Code);
        var pressed = happened.Signal == Signal.Press;
        if (pressed == ((_down & bit) != 0))
            return true;
        if ((_changed & bit) != 0)
            return false;

        _down ^= bit;
        _changed |= bit;
        if (pressed)
            NoteUse(_kind);
        return true;
    }

    private protected override void ReleaseAll()
    {
        _changed ^= _down;
        _down = 0;
    }
}
