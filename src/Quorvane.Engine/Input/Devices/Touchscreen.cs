using System.Runtime.InteropServices;

namespace Quorvane.Engine.Input;

/// <summary>The fingers on the screen. Each is seen landing in one frame and lifting in a later one.</summary>
public sealed class Touchscreen : Device
{
    private readonly List<Touch> _touches = [];

    internal Touchscreen(InputDevices owner)
        : base(owner)
    {
    }

    /// <summary>Whether the screen has ever reported a touch; many computers claim a touch device that they lack.</summary>
    public bool IsPresent { get; private set; }

    /// <summary>In order of landing, including those that lifted this frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void Press(long finger, Vector2 position) => Queue(Signal.Press, finger, position);

    public void MoveTo(long finger, Vector2 position) => Queue(Signal.Move, finger, position);

    public void Release(long finger) => Queue(Signal.Release, finger);

    private protected override void ForgetChanges()
    {
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Held };
    }

    private protected override bool TryApply(in DeviceEvent happened)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Id == happened.Code)
                return TryUpdate(ref touch, happened);
        }

        if (happened.Signal == Signal.Press)
        {
            _touches.Add(new Touch(happened.Code, happened.Value, Vector2.Zero, TouchPhase.Began));
            IsPresent = true;
            NoteUse(DeviceKind.Touch);
        }

        return true;
    }

    private protected override void ReleaseAll()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Ended };
    }

    private static bool TryUpdate(ref Touch touch, in DeviceEvent happened)
    {
        if (touch.Phase != TouchPhase.Held)
            return false;

        touch = happened.Signal == Signal.Release
            ? touch with { Phase = TouchPhase.Ended }
            : touch with { Position = happened.Value, Delta = touch.Delta + happened.Value - touch.Position };
        return true;
    }
}
