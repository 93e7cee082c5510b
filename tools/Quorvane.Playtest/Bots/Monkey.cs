/*
 * Feeds random input to the keyboard, gamepad, mouse, touchscreen and text entry. The constructor
 * builds a table of weighted deeds, and Act draws from it a random number of times per frame. The
 * choices come from one seeded generator, so adding, removing or reordering a draw changes what
 * follows for a given seed.
 */
namespace Quorvane.Playtest;

/// <summary>Presses anything on any device at any time, several things in one frame too.</summary>
public sealed class Monkey : IBot
{
    private const float DeedsPerFrame = 0.3f;
    /// <summary>
    /// Few enough that a press, a move and a release often concern the same finger.
    /// </summary>
    private const int Fingers = 3;
    private const int WheelNotches = 5;

    /// <summary>The pause keys are held back, or no run would last long enough to get anywhere.</summary>
    private const float PauseChance = 0.03f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] GameKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Space, Key.E, Key.F, Key.Escape];
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();
    private static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();
    /// <summary>
    /// Markup, a format placeholder, escapes, characters beyond ASCII and a very wide word each
    /// strain text handling in a different way.
    /// </summary>
    private static readonly string[] Texts = ["a", " ", "Zoë", "<size=900>", "{0}", "名字", "\"\\\n", "🙂", new('W', 80)];

    private readonly Rng _rng;
    private readonly Action[] _deeds;
    private readonly int[] _weights;

    public Monkey(ulong seed)
    {
        _rng = new Rng(~seed);
        (int Weight, Action Deed)[] habits =
        [
            (20, () => Work(Devices.Keyboard, _rng.Pick(GameKeys), pauses: Key.Escape)),
            (4, () => Work(Devices.Keyboard, _rng.Pick(AllKeys), pauses: Key.Escape)),
            (16, () => Work(Devices.Gamepad, _rng.Pick(PadButtons), pauses: GamepadButton.Start)),
            (6, () => Work(Devices.Mouse, _rng.Pick(MouseButtons), pauses: null)),
            (8, () => Devices.Gamepad.MoveStick(_rng.Chance(0.5f) ? Stick.Left : Stick.Right, _rng.InCircle(1).XZ)),
            (6, () => Devices.Mouse.MoveTo(AnyPoint())),
            (4, () => Devices.Mouse.Click(AnyPoint())),
            (8, ClickAnyControl),
            (2, () => Devices.Mouse.Scroll(new Vector2(0, _rng.Range(-WheelNotches, WheelNotches + 1)))),
            (2, () => Devices.Touchscreen.Press(_rng.Range(0, Fingers), AnyPoint())),
            (2, () => Devices.Touchscreen.MoveTo(_rng.Range(0, Fingers), AnyPoint())),
            (4, () => Devices.Touchscreen.Release(_rng.Range(0, Fingers))),
            (2, () => Devices.TextEntry.Type(_rng.Pick(Texts))),
            (1, Hands.LetGo),
        ];
        // The two arrays must keep the same order, as the index drawn by weight picks the deed.
        // The weights add up to 85, so a weight of 20 is a chance of about 24%.
        _weights = [.. habits.Select(habit => habit.Weight)];
        _deeds = [.. habits.Select(habit => habit.Deed)];
    }

    /// <summary>
    /// False while time stands still, so pause keys and aimed clicks are not held back then.
    /// </summary>
    private static bool IsFighting => GamePlayInstance.instance is { gameIsOver: false } && Time.Scale > 0;

    public void Act()
    {
        // Each pass has a 30% chance of happening: 70% of frames get no deed, 21% get one and 9%
        // get more.
        while (_rng.Chance(DeedsPerFrame))
            _deeds[_rng.Weighted(_weights)]();
    }

    private Vector2 AnyPoint() => new(_rng.Range(0, Screen.Width), _rng.Range(0, Screen.Height));

    private void Work<TButton>(ButtonDevice<TButton> device, TButton button, TButton? pauses) where TButton : struct, Enum
    {
        // During a fight a pause key gets through 3 times in 100, and otherwise the deed is spent
        // on nothing. A null never equals a button, so mouse buttons are not held back.
        if (button.Equals(pauses) && IsFighting && !_rng.Chance(PauseChance))
            return;

        // The other half of the time the button is flipped, so it may stay down for many frames.
        if (_rng.Chance(0.5f))
            device.Tap(button);
        else
            device.Set(button, !device.IsDown(button));
    }

    /// <summary>Blind clicks seldom hit a small control, so some are aimed, at covered and disabled ones too.</summary>
    private void ClickAnyControl()
    {
        if (IsFighting)
            return;

        var controls = World.Current.FindAll<Selectable>().Where(control => control.IsLive).ToList();
        if (controls.Count > 0)
            Devices.Mouse.Click(_rng.Pick(controls).Rect.ScreenBounds.Center);
    }
}
