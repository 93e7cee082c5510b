/*
 * Plays the inherited whole run, and a test of aiming by hand, with finger events pushed into
 * SDL's queue. Press taps the middle of a control, and the actions that are given a button go
 * through it; walking and aiming are drags. Each gesture lets frames pass between touching and
 * moving or lifting, so that the game meets them one after the other.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>Plays by SDL's finger events alone.</summary>
public sealed class TouchRunTests : WholeRunTest
{
    [LinuxFact]
    public void With_automatic_aim_and_fire_switched_off_a_thumb_on_the_right_aims_and_shoots()
    {
        Game.StartRun().hero.noHurt = true;
        ShowWindow();
        Seconds(SettleSeconds);
        Press(Run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
        var menu = GameMenuPanel.curPanel!;
        Press(menu.settingBtn);
        Press(menu.settingPanel.autoAimToggle);
        Press(menu.settingPanel.autoAtkToggle);
        Press(menu.settingPanel.closeBtn);
        Press(menu.closeBtn!);
        Assert.Equal((false, false, 1), (SettingPanel.autoAim, SettingPanel.autoAtk, Time.Scale));

        var gun = Run.hero.getMainWeapon();
        var before = gun.curBulletNum;
        // The drag goes 150 pixels down the screen, since y grows upwards here. That turns the aim
        // to a yaw of 180 or -180 degrees, hence the absolute value below.
        Vector2 down = new(0.75f * Screen.Width, 0.5f * Screen.Height), dragged = down - new Vector2(0, 150);
        Send(SDL_EVENT_FINGER_DOWN, down, finger: 2);
        Seconds(TapSeconds);
        Send(SDL_EVENT_FINGER_MOTION, dragged, finger: 2);
        Seconds(0.6f);
        Assert.Equal(180, Math.Abs(Run.inputManager.lookAtDire.Yaw), 1f);
        // A gun that has emptied its magazine may be reloading by now, so that counts as having
        // fired too.
        Assert.True(gun.curBulletNum < before || gun.inReload, "The gun did not fire.");

        Send(SDL_EVENT_FINGER_UP, dragged, finger: 2);
        Seconds(SettleSeconds);
        Assert.False(Run.inputManager.touchSticksView._rightJoy.IsLive);
    }

    protected override void Press(Selectable control)
    {
        var point = control.Rect.ScreenBounds.Center;
        Tap(down => Send(down ? SDL_EVENT_FINGER_DOWN : SDL_EVENT_FINGER_UP, point));
    }

    protected override void Dismiss(Button button) => Press(button);

    protected override void UseSkill(Button button) => Press(button);

    protected override void Pause(Button button) => Press(button);

    protected override void Drive(Button button) => Press(button);

    protected override void Interact(Button button) => Press(button);

    protected override void WalkRight(float seconds)
    {
        Vector2 down = new(200, 300), dragged = new(350, 300);
        Send(SDL_EVENT_FINGER_DOWN, down);
        Seconds(TapSeconds);
        Send(SDL_EVENT_FINGER_MOTION, dragged);
        Seconds(seconds);
        Send(SDL_EVENT_FINGER_UP, dragged);
    }

    private static unsafe void Send(SDL_EventType type, Vector2 point, ulong finger = 1)
    {
        // SDL takes shares of the window with y from the top, while points here are pixels with y
        // from the bottom: on a 1280 by 720 screen, (200, 300) becomes about (0.16, 0.58).
        var touch = new SDL_TouchFingerEvent
        {
            type = type,
            fingerID = (SDL_FingerID)finger,
            x = point.X / Screen.Width,
            y = 1 - point.Y / Screen.Height,
        };
        var happened = new SDL_Event { tfinger = touch };
        Assert.True(SDL_PushEvent(&happened));
    }
}
