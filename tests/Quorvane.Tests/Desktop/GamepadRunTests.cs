/*
 * Plays the inherited run with one virtual pad, where each kind of press has its own button and
 * the left stick walks.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quorvane.Tests.Desktop;

/// <summary>Plays by SDL's virtual gamepad alone.</summary>
public sealed class GamepadRunTests : WholeRunTest
{
    private readonly VirtualPad _pad = new();

    /// <summary>On the shortest way through the game, each screen offers the focus where it is wanted.</summary>
    protected override void Press(Selectable control)
    {
        // A button press names no control, so without this check a wrong focus could press
        // something else unnoticed.
        Assert.Same(control, UiSystem.Focus);
        Tap(SDL_GAMEPAD_BUTTON_SOUTH);
    }

    protected override void Dismiss(Button button) => Tap(SDL_GAMEPAD_BUTTON_EAST);

    protected override void UseSkill(Button button) => Tap(SDL_GAMEPAD_BUTTON_LEFT_SHOULDER);

    protected override void Pause(Button button) => Tap(SDL_GAMEPAD_BUTTON_START);

    protected override void Drive(Button button) => Tap(SDL_GAMEPAD_BUTTON_WEST);

    protected override void Interact(Button button) => Tap(SDL_GAMEPAD_BUTTON_NORTH);

    protected override void WalkRight(float seconds)
    {
        _pad.Set(SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        Seconds(seconds);
        // The axis keeps its value until it is set again, so this is what stops the walk.
        _pad.Set(SDL_GAMEPAD_AXIS_LEFTX, 0);
    }

    private void Tap(SDL_GamepadButton button) => Tap(down => _pad.Set(button, down));
}
