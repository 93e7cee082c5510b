namespace Quorvane.Engine.Input;

/// <summary>The keys that are held. The characters that they type arrive through <see cref="TextEntry"/>.</summary>
public sealed class Keyboard : ButtonDevice<Key>
{
    private UInt128 _repeated;

    internal Keyboard(InputDevices owner)
        : base(owner, DeviceKind.KeyboardAndMouse)
    {
    }

    /// <summary>Whether the key went down this frame or repeats because it is held, as editing keys should.</summary>
    public bool WasTyped(Key key) => WasPressed(key) || (_repeated & Bit(CodeOf(key))) != 0;

    public void Repeat(Key key) => Queue(Signal.Repeat, CodeOf(key));

    private protected override void ForgetChanges()
    {
        base.ForgetChanges();
        _repeated = 0;
    }

    private protected override bool TryApply(in DeviceEvent happened)
    {
        if (happened.Signal != Signal.Repeat)
            return base.TryApply(happened);

        _repeated |= Bit(happened.Code);
        return true;
    }
}
