using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Input;

/// <summary>
/// All of a platform's devices. Their events wait in one queue, and a frame takes only as many as it can show: a press
/// and its release never land in the same frame, so however slow the frames are, no tap is lost and none is reordered.
/// </summary>
public sealed class InputDevices
{
    private readonly Queue<DeviceEvent> _events = new();
    private readonly Device[] _all;

    public InputDevices()
    {
        Keyboard = new Keyboard(this);
        Mouse = new Mouse(this);
        Gamepad = new Gamepad(this);
        Touchscreen = new Touchscreen(this);
        TextEntry = new TextEntry(this);
        _all = [Keyboard, Mouse, Gamepad, Touchscreen, TextEntry];
    }

    /// <summary>Raised at the start of every frame, once the devices show that frame's state.</summary>
    public event Action? Updated;

    public Keyboard Keyboard { get; }

    public Mouse Mouse { get; }

    public Gamepad Gamepad { get; }

    public Touchscreen Touchscreen { get; }

    public TextEntry TextEntry { get; }

    /// <summary>What the player last pressed, pushed or touched.</summary>
    public DeviceKind LastUsed { get; internal set; }

    /// <summary>True in a frame in which things were let go by a lost focus or a pulled plug, not by the player.</summary>
    public bool WasReset => Keyboard.WasReset || Gamepad.WasReset;

    /// <summary>The modal input that keeps the actions to itself, if any.</summary>
    internal PlayerInput? Holder { get; set; }

    /// <summary>Lets go of everything, since releases go to whichever window has the focus now.</summary>
    public void LoseFocus()
    {
        foreach (var device in _all)
            device.QueueReset();
    }

    /// <summary>Starts a frame: takes in the waiting events and tells the listeners.</summary>
    public void Update()
    {
        foreach (var device in _all)
            device.BeginFrame();

        while (_events.TryPeek(out var next) && next.Device.TryAccept(next))
            _events.Dequeue();

        Log.GuardEach(Updated);
    }

    internal void Queue(in DeviceEvent happened) => _events.Enqueue(happened);
}
