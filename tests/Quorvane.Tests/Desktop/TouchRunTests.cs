using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>Plays by SDL's finger events alone.</summary>
public sealed class TouchRunTests : WholeRunTest
{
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

    private static unsafe void Send(SDL_EventType type, Vector2 point)
    {
        var finger = new SDL_TouchFingerEvent
        {
            type = type,
            fingerID = (SDL_FingerID)1,
            x = point.X / Screen.Width,
            y = 1 - point.Y / Screen.Height,
        };
        var happened = new SDL_Event { tfinger = finger };
        Assert.True(SDL_PushEvent(&happened));
    }
}
