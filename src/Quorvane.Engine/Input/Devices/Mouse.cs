namespace Quorvane.Engine.Input;

/// <summary>The mouse's buttons, place and wheel.</summary>
public sealed class Mouse : ButtonDevice<MouseButton>
{
    internal Mouse(InputDevices owner)
        : base(owner, DeviceKind.KeyboardAndMouse)
    {
    }

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The notches turned this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public void MoveTo(Vector2 position) => Queue(Signal.Move, value: position);

    public void Scroll(Vector2 notches) => Queue(Signal.Scroll, value: notches);

    /// <summary>Moves to the point and taps the left button there.</summary>
    public void Click(Vector2 position)
    {
        MoveTo(position);
        Tap(MouseButton.Left);
    }

    private protected override void ForgetChanges()
    {
        base.ForgetChanges();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }

    private protected override bool TryApply(in DeviceEvent happened)
    {
        switch (happened.Signal)
        {
            case Signal.Move:
                return TryMove(happened.Value);
            case Signal.Scroll:
                Wheel += happened.Value;
                return true;
            default:
                return base.TryApply(happened);
        }
    }

    private bool TryMove(Vector2 position)
    {
        if (position == Position)
            return true;

        // A click counts where it was made, not where the mouse went on to.
        if (AnyChanged)
            return false;

        Delta += position - Position;
        Position = position;
        NoteUse(DeviceKind.KeyboardAndMouse);
        return true;
    }
}
