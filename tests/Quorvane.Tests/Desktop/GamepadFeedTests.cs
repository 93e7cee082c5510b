/*
 * Plugs a virtual SDL pad in after the feed has been made, works it and pulls it out again. Each
 * change is followed by Frame, which hands the queued SDL events to the feed and then updates the
 * devices; the game's gamepad is read after that. Pulling the pad out must let go of everything
 * held and count as a reset.
 */
using Quorvane.Desktop.Hosting;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

public sealed unsafe class GamepadFeedTests
{
    private readonly InputDevices _devices = new();

    [Fact]
    public void A_pad_plugged_in_late_is_read_and_pulling_it_out_lets_go()
    {
        var gamepad = _devices.Gamepad;
        using var feed = new GamepadFeed(gamepad);
        var id = PlugInPad();
        Frame(feed);

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL counts this axis downwards, so its lowest value is the stick pushed fully up, read
        // as (0, 1).
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame(feed);
        Assert.Equal((true, true, Vector2.UnitY), (gamepad.IsDown(GamepadButton.X), gamepad.IsDown(GamepadButton.RightTrigger), gamepad.Read(Stick.Left)));

        SDL_DetachVirtualJoystick(id);
        Frame(feed);
        Assert.Equal((false, false, Vector2.Zero), (gamepad.IsDown(GamepadButton.X), gamepad.IsDown(GamepadButton.RightTrigger), gamepad.Read(Stick.Left)));
        Assert.True(_devices.WasReset);
    }

    private static SDL_JoystickID PlugInPad()
    {
        // The button count is the last index plus one, so the right of the D-pad still exists.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    private void Frame(GamepadFeed feed)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            feed.Handle(happened);
        _devices.Update();
    }
}
