using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Opens each gamepad as it is plugged in, and reports it to the engine's one <see cref="Gamepad"/>. The stick or trigger
/// that is pushed farthest counts, so the trembling of a pad that lies idle does not cut into the one in use.
/// </summary>
public sealed unsafe class GamepadFeed : IDisposable
{
    // Two thresholds, so that a trigger resting near one of them does not chatter.
    private const float TriggerDown = 0.4f;
    private const float TriggerUp = 0.25f;

    private readonly Gamepad _gamepad;
    private readonly List<SDL_JoystickID> _pads = [];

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
                _pads.Add(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                _pads.Remove(happened.gdevice.which);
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

    private static float Read(SDL_JoystickID pad, SDL_GamepadAxis axis) => Fraction(SDL_GetGamepadAxis(SDL_GetGamepadFromID(pad), axis));

    private void MoveAxis(in SDL_GamepadAxisEvent motion)
    {
        switch (motion.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                _gamepad.MoveStick(Stick.Left, Lean(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                _gamepad.MoveStick(Stick.Right, Lean(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Pull(GamepadButton.LeftTrigger, motion);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Pull(GamepadButton.RightTrigger, motion);
                break;
        }
    }

    private Vector2 Lean(SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        var farthest = Vector2.Zero;
        foreach (var pad in _pads)
        {
            var lean = new Vector2(Read(pad, x), -Read(pad, y));
            if (lean.LengthSquared() > farthest.LengthSquared())
                farthest = lean;
        }

        return farthest;
    }

    private void Pull(GamepadButton trigger, in SDL_GamepadAxisEvent motion)
    {
        // The event's own value, for a quick pull may be over by now.
        var amount = Fraction(motion.value);
        foreach (var pad in _pads)
        {
            if (pad != motion.which)
                amount = Math.Max(amount, Read(pad, motion.Axis));
        }

        if (amount is > TriggerDown or < TriggerUp)
            _gamepad.Set(trigger, amount > TriggerDown);
    }
}
