/*
 * Plays the inherited run by pushing key events into SDL's queue, with D held for as long as the
 * hero walks.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>Plays by the keyboard's events alone.</summary>
public sealed class KeyboardRunTests : WholeRunTest
{
    /// <summary>On the shortest way through the game, each screen offers the focus where it is wanted.</summary>
    protected override void Press(Selectable control)
    {
        // Return goes to whatever has the focus, so a wrong focus has to fail here and not press
        // another control.
        Assert.Same(control, UiSystem.Focus);
        Tap(SDL_SCANCODE_RETURN);
    }

    protected override void Dismiss(Button button) => Tap(SDL_SCANCODE_ESCAPE);

    protected override void UseSkill(Button button) => Tap(SDL_SCANCODE_SPACE);

    /// <summary>
    /// The same key as for Dismiss, so what it does depends on the screen that is open.
    /// </summary>
    protected override void Pause(Button button) => Tap(SDL_SCANCODE_ESCAPE);

    protected override void Drive(Button button) => Tap(SDL_SCANCODE_E);

    protected override void Interact(Button button) => Tap(SDL_SCANCODE_F);

    protected override void WalkRight(float seconds)
    {
        Send(SDL_SCANCODE_D, down: true);
        Seconds(seconds);
        Send(SDL_SCANCODE_D, down: false);
    }

    private void Tap(SDL_Scancode key) => Tap(down => Send(key, down));

    private static unsafe void Send(SDL_Scancode key, bool down)
    {
        var stroke = new SDL_KeyboardEvent { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, scancode = key, down = down };
        var happened = new SDL_Event { key = stroke };
        // SDL copies the event into its queue, so the local may go out of scope.
        Assert.True(SDL_PushEvent(&happened));
    }
}
