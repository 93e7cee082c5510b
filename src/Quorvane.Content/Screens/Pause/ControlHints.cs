using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Input;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>What the keys, the buttons or a finger do in a run, for the device in use.</summary>
internal static class ControlHints
{
    /// <summary>Taking what is chosen on a panel: a click or the confirm key, or the gamepad's confirm button.</summary>
    private static readonly Hint Take = new("RewardPanel.Take", "Control.LeftClick", "A", "Control.Tap");

    private const string Automatic = "Control.Automatic";

    /// <summary>The actions up to the skill, which are all that a run's first seconds need.</summary>
    private const int OpeningHints = 4;

    private static readonly Hint[] All =
    [
        new("Control.Move", "WASD", "LS", "Control.Drag"),
        new("Control.Aim", "Control.Mouse", "RS", "Control.DragRight") { IsAutomatic = AimIsAutomatic },
        new("Control.Attack", "Control.LeftClick", "RT", "Control.HoldRight") { IsAutomatic = AttackIsAutomatic },
        new("Control.Skill", "Control.RightClickOrSpace", "LB", "Control.Tap"),
        new("Control.Vehicle", "E", "X", "Control.Tap"),
        new("Control.Use", "F", "Y", "Control.Tap"),
        new("Control.Pause", "Esc", "Start", "Control.Tap"),
    ];

    /// <summary>Every action on a line of its own, for a column.</summary>
    public static void AddTable(UiElement column) => AddForEachDevice(column, control =>
    {
        var table = column.Column(gap: 4, Anchor.TopLeft);
        foreach (var hint in All)
        {
            var line = table.Row();
            line.Paragraph(hint.Action, 24).Flex();
            AddCap(line, hint, control);
        }

        return table;
    });

    /// <summary>
    /// The strip at the bottom of the screen when a run begins. It is made with the HUD, before the run has read the
    /// settings, so what it names is looked up while it shows.
    /// </summary>
    public static void AddOpeningTip(Canvas canvas)
    {
        var strip = canvas.Shape(Theme.Panel).Named("OpeningTip").At(Anchor.Bottom, y: HudScreen.Margin).High(64).AsRow(paddingX: 24);
        strip.Node.Add(new StartGameOpearteTips { delayTime = 7, destroyDelayTime = 0.5f, dropSpeed = 260 });
        AddForEachDevice(strip, control =>
        {
            var row = strip.Row(gap: 28);
            foreach (var hint in All.Take(OpeningHints))
                AddCap(row, hint, control).Paragraph(hint.Action, 24);
            return row;
        });
    }

    /// <summary>
    /// How to take the chosen tile of a panel that has no button for it. A finger needs no telling: it taps the tile.
    /// </summary>
    public static void AddChoiceTip(UiRect parent) => AddForEachDevice(parent, control =>
    {
        var row = parent.Row(gap: 12);
        if (control(Take) is var key && key != Take.Touch)
        {
            AddCap(row, key);
            if (key == Take.Keyboard)
                AddCap(row, "Enter");
            row.Paragraph(Take.Action, 24);
        }

        return row;
    });

    /// <summary>A row on the rim of a round button that names its key, for as long as one device is in use.</summary>
    public static Image AddTag(UiElement button, Color rim, DeviceKind device)
    {
        var tag = button.Shape(Theme.Face, Image.Round).Named("Keys").At(Anchor.Top, y: 4, pivot: Anchor.Center).Hidden();
        tag.High(34).AsRow(gap: 2, paddingX: 12).Border = (Theme.EdgeWidth, rim);
        button.Node.Add(new ShownWhile(tag.Node, () => Devices.All.LastUsed == device));
        return tag;
    }

    /// <summary>Tags a round button with the key and the gamepad's button of an action.</summary>
    public static void AddTags(UiElement button, Color rim, string action)
    {
        var hint = All.Single(hint => hint.Action == action);
        AddTag(button, rim, DeviceKind.KeyboardAndMouse).Label(size: Theme.SmallSize).Showing(hint.Keyboard);
        AddTag(button, rim, DeviceKind.Gamepad).Label(size: Theme.SmallSize).Showing(hint.Gamepad);
    }

    /// <summary>As a run reads the setting, or in the main menu as the next run will take it over from the save.</summary>
    private static bool AimIsAutomatic() => GamePlayInstance.instance is null ? DataSave.instance.autoAim : PlayerSettings.autoAim;

    /// <inheritdoc cref="AimIsAutomatic"/>
    private static bool AttackIsAutomatic() => GamePlayInstance.instance is null ? DataSave.instance.autoAtk : PlayerSettings.autoAtk;

    private static void AddForEachDevice(UiElement parent, Func<Func<Hint, string>, UiRect> addHints) =>
        parent.Node.Add(new InputHints
        {
            keyboard = addHints(hint => hint.Keyboard).Node,
            gamepad = addHints(hint => hint.Gamepad).Hidden().Node,
            touch = addHints(hint => hint.Touch).Hidden().Node,
        });

    private static UiRect AddCap(UiRect parent, string control)
    {
        var cap = parent.KeyHint(control);
        NamesControl.Show(cap.Node.GetInChildren<Label>()!, control);
        return cap;
    }

    /// <summary>A cap that names the action's control on a device, or says that the game does it, as the settings stand.</summary>
    private static UiRect AddCap(UiRect parent, Hint hint, Func<Hint, string> control)
    {
        var cap = parent.KeyHint("");
        var label = cap.Node.GetInChildren<Label>()!;
        cap.Node.Add(new NamesControl(label, () => hint.IsAutomatic() ? Automatic : control(hint)));
        return cap;
    }

    /// <summary>An action and its control on each device: what is printed on the key, or the key of a text that describes it.</summary>
    private sealed record Hint(string Action, string Keyboard, string Gamepad, string Touch)
    {
        /// <summary>Whether the settings leave the action to the game.</summary>
        public Func<bool> IsAutomatic { get; init; } = () => false;
    }
}
