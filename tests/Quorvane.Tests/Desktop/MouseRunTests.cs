/*
 * Turns each step of the inherited run into SDL mouse events aimed at the control's centre, and
 * adds a test that a click on the pause button is not also a shot. Click moves the pointer first
 * and then taps the button through the inherited Tap. Events go through SDL's own queue, and Send
 * fails the test if one is not taken.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>Plays every screen by the mouse's events alone. Only walking takes a key.</summary>
public sealed class MouseRunTests : WholeRunTest
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    [LinuxFact]
    public void With_automatic_fire_off_a_click_on_the_pause_button_fires_no_shot()
    {
        Game.StartRun().hero.noHurt = true;
        // With both off, a bullet missing at the end can only come from a click.
        SettingPanel.autoAim = SettingPanel.autoAtk = false;
        ShowWindow();
        Seconds(SettleSeconds);
        var gun = Run.hero.getMainWeapon();
        var before = gun.curBulletNum;

        Pause(Run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
        Dismiss(GameMenuPanel.curPanel!.closeBtn!);

        // A reload could hide a shot by filling the magazine again, so it is ruled out as well.
        Assert.Equal((before, false, 1), (gun.curBulletNum, gun.inReload, Time.Scale));
    }

    protected override void Press(Selectable control) => Click(control, LeftButton);

    protected override void Dismiss(Button button) => Click(button, LeftButton);

    protected override void UseSkill(Button button) => Click(button, RightButton);

    protected override void Pause(Button button) => Click(button, LeftButton);

    protected override void Drive(Button button) => Click(button, LeftButton);

    protected override void Interact(Button button) => Click(button, LeftButton);

    protected override void WalkRight(float seconds)
    {
        Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_SCANCODE_D, down = true } });
        Seconds(seconds);
        Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, scancode = SDL_SCANCODE_D, down = false } });
    }

    private void Click(Selectable control, byte button)
    {
        // The test's desktop is not scaled, so a window point is a pixel, counted from the top.
        var point = control.Rect.ScreenBounds.Center;
        // The bounds count upwards from the bottom: on a screen 720 high, a centre at 100 becomes
        // 620.
        var (x, y) = (point.X, Screen.Height - point.Y);
        Send(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y } });
        Tap(down =>
        {
            var type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;
            Send(new SDL_Event { button = new() { type = type, button = button, down = down, clicks = 1, x = x, y = y } });
        });
    }

    private static unsafe void Send(SDL_Event happened) => Assert.True(SDL_PushEvent(&happened));
}
