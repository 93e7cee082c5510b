/*
 * Works virtual pads and checks what the game's gamepad reads of them through the feed. Nothing
 * set on a pad counts until Frame has passed the queued SDL events to the feed and updated the
 * devices, in that order. One test pulls the pad out in mid-press; the other has two pads and
 * moves the second barely off its rest.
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
        var pad = new VirtualPad();
        Frame(feed);

        pad.Set(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, down: true);
        // SDL's vertical axis grows downwards, so the lowest value is fully up, (0, 1) in the
        // game.
        pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame(feed);
        Assert.Equal(
            (true, true, Vector2.UnitY),
            (gamepad.IsDown(GamepadButton.X), gamepad.IsDown(GamepadButton.RightTrigger), gamepad.Read(Stick.Left)));

        pad.PullOut();
        Frame(feed);
        Assert.Equal(
            (false, false, Vector2.Zero),
            (gamepad.IsDown(GamepadButton.X), gamepad.IsDown(GamepadButton.RightTrigger), gamepad.Read(Stick.Left)));
        Assert.True(_devices.WasReset);
    }

    [Fact]
    public void A_second_pad_that_trembles_at_rest_does_not_cut_into_the_one_in_use()
    {
        var gamepad = _devices.Gamepad;
        using var feed = new GamepadFeed(gamepad);
        var (inUse, idle) = (new VirtualPad(), new VirtualPad());
        Frame(feed);
        inUse.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        inUse.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame(feed);

        // Both are slight: 2000 of 32767 is about 6 percent of the stick's way, and 4000 above a
        // trigger's rest at the lowest value is about 6 percent of 65535.
        idle.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 2000);
        idle.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MinValue + 4000);
        Frame(feed);

        Assert.Equal((Vector2.UnitX, true), (gamepad.Read(Stick.Left), gamepad.IsDown(GamepadButton.RightTrigger)));
    }

    private void Frame(GamepadFeed feed)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            feed.Handle(happened);
        _devices.Update();
    }
}
