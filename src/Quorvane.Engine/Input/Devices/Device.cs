namespace Quorvane.Engine.Input;

/// <summary>
/// The state of one device, steady for a whole frame. A platform, a test or a bot reports what happens to it through
/// its verbs (press, move, type), which show from the next frame on.
/// </summary>
public abstract class Device
{
    private readonly InputDevices _owner;

    private protected Device(InputDevices owner) => _owner = owner;

    /// <summary>True in a frame in which things were let go by a lost focus or a pulled plug, not by the player.</summary>
    public bool WasReset { get; private set; }

    internal void BeginFrame()
    {
        WasReset = false;
        ForgetChanges();
    }

    internal void QueueReset() => Queue(Signal.Reset);

    /// <summary>Takes the event in, or returns false when it would hide a change that this frame has yet to see.</summary>
    internal bool TryAccept(in DeviceEvent happened)
    {
        if (happened.Signal != Signal.Reset)
            return TryApply(happened);

        ReleaseAll();
        WasReset = true;
        return true;
    }

    private protected void Queue(Signal signal, long code = 0, Vector2 value = default, string text = "") =>
        _owner.Queue(new DeviceEvent(this, signal, code, value, text));

    private protected void NoteUse(DeviceKind kind) => _owner.LastUsed = kind;

    private protected abstract void ForgetChanges();

    private protected abstract bool TryApply(in DeviceEvent happened);

    private protected abstract void ReleaseAll();
}
