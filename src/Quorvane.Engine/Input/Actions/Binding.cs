using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Input;

/// <summary>Ties an action to a control. A direction reads as itself and a held button as (1, 0).</summary>
public sealed class Binding
{
    private Binding(Func<InputDevices, Vector2> read) => Read = read;

    public static Binding DirectionPad { get; } =
        Cross(To(GamepadButton.Up), To(GamepadButton.Left), To(GamepadButton.Down), To(GamepadButton.Right));

    internal Func<InputDevices, Vector2> Read { get; }

    /// <summary>While the player types into a text field, the keys belong to it.</summary>
    public static Binding To(Key key) => new(devices => Held(devices.Keyboard.IsDown(key) && !devices.TextEntry.IsActive));

    public static Binding To(MouseButton button) => new(devices => Held(devices.Mouse.IsDown(button)));

    public static Binding To(GamepadButton button) => new(devices => Held(devices.Gamepad.IsDown(button)));

    public static Binding To(Stick stick) => new(devices => devices.Gamepad.Read(stick));

    public static Binding To(Key up, Key left, Key down, Key right) => Cross(To(up), To(left), To(down), To(right));

    /// <summary>
    /// A stick read as one of four directions. A thumb never pushes exactly upward, and a menu must not take the
    /// slight lean to the side for a step to the side.
    /// </summary>
    public static Binding FourWay(Stick stick) => new(devices => Snap(devices.Gamepad.Read(stick)));

    private static Vector2 Held(bool down) => down ? Vector2.UnitX : Vector2.Zero;

    private static Binding Cross(Binding up, Binding left, Binding down, Binding right) =>
        new(devices => new Vector2(right.Read(devices).X - left.Read(devices).X, up.Read(devices).X - down.Read(devices).X).Normalized);

    private static Vector2 Snap(Vector2 lean)
    {
        const float threshold = 0.4f;
        if (lean.Length() < threshold)
            return Vector2.Zero;

        return MathF.Abs(lean.X) > MathF.Abs(lean.Y) ? new Vector2(MathF.Sign(lean.X), 0) : new Vector2(0, MathF.Sign(lean.Y));
    }
}
