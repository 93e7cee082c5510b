namespace Quorvane.Playtest;

/// <summary>Works the screens with a gamepad, one press at a time. Asked again in every frame, it gets there.</summary>
public sealed class Hands
{
    /// <summary>Leaves a press the time to land and its screen the time to answer.</summary>
    private const float SecondsPerPress = 0.09f;

    /// <summary>The cancel key is tried this often on an unknown screen for each time that confirm is.</summary>
    private const int CancelsPerConfirm = 3;

    /// <summary>Down comes first: a card shows its route only while selected, so the way down from its neighbour always looks as short.</summary>
    private static readonly (GamepadButton Button, Func<Selectable, Selectable?> Link)[] Directions =
    [
        (GamepadButton.Down, control => control.Down),
        (GamepadButton.Right, control => control.Right),
        (GamepadButton.Left, control => control.Left),
        (GamepadButton.Up, control => control.Up),
    ];

    private double _nextPress;
    private int _backOuts;

    /// <summary>Releases whatever is held on any device.</summary>
    public static void LetGo()
    {
        Devices.Gamepad.Unplug();
        foreach (var key in Enum.GetValues<Key>())
            Devices.Keyboard.Release(key);
        foreach (var button in Enum.GetValues<MouseButton>())
            Devices.Mouse.Release(button);
        foreach (var touch in Devices.Touchscreen.Touches)
            Devices.Touchscreen.Release(touch.Id);
    }

    public void Tap(GamepadButton button)
    {
        if (Time.RealNow < _nextPress)
            return;

        _nextPress = Time.RealNow + SecondsPerPress;
        Devices.Gamepad.MoveStick(Stick.Left, Vector2.Zero);
        Devices.Gamepad.Tap(button);
    }

    /// <summary>Cancels, and now and then confirms instead, to get past a screen that has no known way out.</summary>
    public void BackOut()
    {
        if (Time.RealNow >= _nextPress)
            Tap(++_backOuts % (CancelsPerConfirm + 1) == 0 ? GamepadButton.A : GamepadButton.B);
    }

    /// <summary>Moves the focus a step toward a control, or submits it once there. False if no links lead to it.</summary>
    public bool Press(Selectable control)
    {
        if (FirstPressToward(control) is not { } button)
            return false;

        Tap(button);
        return true;
    }

    private static GamepadButton? FirstPressToward(Selectable goal)
    {
        if (UiSystem.Focus is not { } focus)
            return null;

        HashSet<Selectable> seen = [focus];
        Queue<(Selectable Control, GamepadButton? FirstPress)> frontier = new([(focus, null)]);
        while (frontier.TryDequeue(out var way))
        {
            if (way.Control == goal)
                return way.FirstPress ?? GamepadButton.A;

            foreach (var (button, link) in Directions)
            {
                if (SelectController.firstShown(way.Control, link) is { } next && seen.Add(next))
                    frontier.Enqueue((next, way.FirstPress ?? button));
            }
        }

        return null;
    }
}
