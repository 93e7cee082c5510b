using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>Opens each gamepad as it is plugged in, and reports it to the engine's one <see cref="Gamepad"/>.</summary>
public sealed unsafe class GamepadFeed : IDisposable
{
    // Two thresholds, so that a trigger resting near one of them does not chatter.
    private const float TriggerDown = 0.4f;
    private const float TriggerUp = 0.25f;

    private readonly Gamepad _gamepad;

    public GamepadFeed(Gamepad gamepad)
    {
        _gamepad = gamepad;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                _gamepad.Unplug();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (KeyMap.Find(happened.gbutton.Button) is { } button)
                    _gamepad.Set(button, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveAxis(happened.gaxis);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static float Fraction(short value) => value / (float)short.MaxValue;

    private static Vector2 Lean(SDL_JoystickID id, SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        var pad = SDL_GetGamepadFromID(id);
        return new Vector2(Fraction(SDL_GetGamepadAxis(pad, x)), -Fraction(SDL_GetGamepadAxis(pad, y)));
    }

    private void MoveAxis(in SDL_GamepadAxisEvent motion)
    {
        switch (motion.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                _gamepad.MoveStick(Stick.Left, Lean(motion.which, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                _gamepad.MoveStick(Stick.Right, Lean(motion.which, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Pull(GamepadButton.LeftTrigger, Fraction(motion.value));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Pull(GamepadButton.RightTrigger, Fraction(motion.value));
                break;
        }
    }

    private void Pull(GamepadButton trigger, float amount)
    {
        if (amount is > TriggerDown or < TriggerUp)
            _gamepad.Set(trigger, amount > TriggerDown);
    }
}
