using Quorvane.Engine.Input;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using static Quorvane.Engine.Input.Binding;

namespace Quorvane.Content.Scenes;

/// <summary>Which keys, buttons and sticks do what.</summary>
public static class Controls
{
    private static readonly ControlScheme[] Schemes =
    [
        new("Keyboard&Mouse", DeviceKind.KeyboardAndMouse),
        new("Gamepad", DeviceKind.Gamepad),
        new("Touch", DeviceKind.Touch),
    ];

    private static readonly Binding Arrows = To(Key.Up, Key.Left, Key.Down, Key.Right);
    private static readonly Binding[] Confirm = [To(Key.Enter), To(Key.KeypadEnter), To(GamepadButton.A)];
    private static readonly Binding[] Cancel = [To(Key.Escape), To(GamepadButton.B), To(GamepadButton.Start)];

    /// <summary>The input of a run: the map "Player" for the fight, and "UI" while a panel is open.</summary>
    public static PlayerInput ForRun(InputManager input, SelectController focus) =>
        new() { Schemes = Schemes, Maps = [Fight(input), Panels(focus, input.cancelKeyDown)] };

    public static PlayerInput ForMenu(SelectController focus, Action<InputContext> cancel) =>
        new() { Schemes = Schemes, Maps = [Panels(focus, cancel)] };

    /// <summary>Confirm and cancel both close a placard, and nothing beneath it hears either.</summary>
    public static PlayerInput ForPlacard(Placard placard) => new()
    {
        IsModal = true,
        Schemes = Schemes,
        Maps = [new ActionMap("UI", new InputAction(placard.dismissKeyDown, [.. Confirm, .. Cancel]))],
    };

    private static ActionMap Fight(InputManager input) => new(
        "Player",
        new InputAction(input.characterMoveInput, To(Key.W, Key.A, Key.S, Key.D), Arrows, To(Stick.Left), DirectionPad),
        new InputAction(input.characterAimInput, To(Stick.Right)),
        new InputAction(input.characterAtkInput, To(MouseButton.Left), To(GamepadButton.RightTrigger)),
        new InputAction(input.skillInputInput, To(MouseButton.Right), To(Key.Space), To(GamepadButton.LeftBumper)),
        new InputAction(input.driveVehicleInput, To(Key.E), To(GamepadButton.X)),
        new InputAction(input.mutualOperateInput, To(Key.F), To(GamepadButton.Y)),
        new InputAction(InputManager.menuKeyDown, To(Key.Escape), To(GamepadButton.Start)));

    // Start cancels, which closes the pause menu that it opened but cannot open one over a card choice or the result.
    private static ActionMap Panels(SelectController focus, Action<InputContext> cancel) => new(
        "UI",
        new InputAction(focus.UINavigation, Arrows, FourWay(Stick.Left), DirectionPad),
        new InputAction(focus.simulateBtnDown, Confirm),
        new InputAction(cancel, Cancel));
}
