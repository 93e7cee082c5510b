/*
 * Attaches a virtual joystick to SDL on construction and keeps the id that SDL returns, by which
 * both setters look the joystick up on each call and PullOut detaches it.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>A gamepad that SDL takes for a real one. It is plugged in when made.</summary>
internal sealed unsafe class VirtualPad
{
    private readonly SDL_JoystickID _id;

    public VirtualPad()
    {
        // Button indices start at zero, so the count is the last button's value plus one.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
        };
        _id = SDL_AttachVirtualJoystick(&description);
    }

    public void Set(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(_id), (int)button, down);

    public void Set(SDL_GamepadAxis axis, short value) => SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(_id), (int)axis, value);

    public void PullOut() => SDL_DetachVirtualJoystick(_id);
}
