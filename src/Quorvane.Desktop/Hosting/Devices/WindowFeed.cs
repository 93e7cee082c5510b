/*
 * Turns SDL's events into calls on the engine's keyboard, mouse, touchscreen and text entry.
 * DesktopPlatform calls FollowTextEntry before it pumps events, then Handle for each event in the
 * queue. Positions arrive with y running down from the top and leave through ToScreen as pixels
 * with y running up from the bottom. A key press can go two ways, to the text entry as a shortcut
 * and to the keyboard as a key.
 */
using Quorvane.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>Reports the keys, mouse, fingers and text that reach the window to the engine's devices.</summary>
internal sealed unsafe class WindowFeed(GameWindow window, InputDevices devices)
{
    /// <summary>
    /// The caret last reported to SDL, in engine pixels, or null while text input is off.
    /// </summary>
    private Vector2? _caret;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                devices.TextEntry.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                devices.TextEntry.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                devices.Mouse.MoveTo(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                devices.Mouse.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                devices.Touchscreen.Press((long)happened.tfinger.fingerID, ToScreen(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                devices.Touchscreen.MoveTo((long)happened.tfinger.fingerID, ToScreen(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                devices.Touchscreen.Release((long)happened.tfinger.fingerID);
                break;
        }
    }

    /// <summary>Has the system's input method on exactly while a text field listens, and next to its caret.</summary>
    public void FollowTextEntry()
    {
        Vector2? wanted = devices.TextEntry.IsActive ? devices.TextEntry.Caret : null;
        if (wanted == _caret)
            return;

        if (wanted is { } caret)
        {
            // The reverse of ToScreen: at density 2 in a window 1440 pixels high, a caret at y
            // 1240 gives (1440 - 1240) / 2 = 100 units from the top.
            var area = new SDL_Rect
            {
                x = (int)(caret.X / window.Density),
                y = (int)((window.Size.Y - caret.Y) / window.Density),
                w = 1,
                h = 1,
            };
            SDL_SetTextInputArea(window.Handle, &area, 0);
            // A caret that only moved needs the new area alone, since text input is already
            // running.
            if (_caret is null)
                SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }

        _caret = wanted;
    }

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // Comes before the lookup because shortcuts go by the layout's letter and not by the
        // scancode: on a French layout the key that types A is SDL_SCANCODE_Q. The press still
        // reaches the keyboard below, and a held Ctrl+V pastes again with each repeat.
        if (stroke.down && devices.TextEntry.IsActive)
            HandleEditingKey(stroke);
        if (KeyMap.Find(stroke.scancode) is not { } key)
            return;

        if (stroke.repeat)
            devices.Keyboard.Repeat(key);
        else
            devices.Keyboard.Set(key, stroke.down);
    }

    /// <summary>Select all and paste, by the letter that the layout puts on the key, with Ctrl, or Cmd on a Mac.</summary>
    private void HandleEditingKey(in SDL_KeyboardEvent stroke)
    {
        if ((stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) == 0)
            return;

        if (stroke.key == SDL_Keycode.SDLK_A)
            devices.TextEntry.SelectAll();
        else if (stroke.key == SDL_Keycode.SDLK_V && SDL_GetClipboardText() is { Length: > 0 } pasted)
            devices.TextEntry.Type(pasted);
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        if (KeyMap.Find(click.Button) is not { } button)
            return;

        // The pointer moves first, so that the press or release counts at the click's own
        // position.
        devices.Mouse.MoveTo(ToScreen(click.x, click.y));
        devices.Mouse.Set(button, click.down);
    }

    /// <summary>
    /// From window units to pixels: at density 2 and a height of 1440 pixels, y 100 becomes 1440 -
    /// 200 = 1240.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.Density, window.Size.Y - (y * window.Density));

    /// <summary>
    /// SDL gives fingers as fractions of the window, so the density plays no part: (0.25, 0.25) in
    /// 800 by 600 pixels becomes (200, 450).
    /// </summary>
    private Vector2 ToScreen(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * window.Size;
}
