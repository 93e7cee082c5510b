namespace Quorvane.Engine.Input;

/// <summary>The gamepad in the player's hands. There is one player, so every pad that is plugged in reports here.</summary>
public sealed class Gamepad : ButtonDevice<GamepadButton>
{
    /// <summary>How far a stick must lean before it counts; worn sticks do not return to the exact centre.</summary>
    public const float DeadZone = 0.2f;

    private readonly Vector2[] _sticks = new Vector2[2];

    internal Gamepad(InputDevices owner)
        : base(owner, DeviceKind.Gamepad)
    {
    }

    /// <summary>The stick's lean, y up: zero inside the dead zone, and from there rising to length 1.</summary>
    public Vector2 Read(Stick stick) => _sticks[(int)stick];

    public void MoveStick(Stick stick, Vector2 lean) => Queue(Signal.Move, (long)stick, lean);

    /// <summary>Lets go of everything, since a pad that is pulled out reports no releases.</summary>
    public void Unplug() => QueueReset();

    private protected override bool TryApply(in DeviceEvent happened)
    {
        if (happened.Signal != Signal.Move)
            return base.TryApply(happened);

        var lean = WithoutDeadZone(happened.Value);
        _sticks[happened.Code] = lean;
        if (lean != Vector2.Zero)
            NoteUse(DeviceKind.Gamepad);
        return true;
    }

    private protected override void ReleaseAll()
    {
        base.ReleaseAll();
        Array.Clear(_sticks);
    }

    private static Vector2 WithoutDeadZone(Vector2 lean)
    {
        var length = lean.Length();
        if (length <= DeadZone)
            return Vector2.Zero;

        return lean / length * MathF.Min(1, (length - DeadZone) / (1 - DeadZone));
    }
}
