/*
 * Builds the settings page and gives its controls to a SettingPanel. Add creates the rows first,
 * then the focus links between them, then the panel, and last the volume steps, which need the
 * panel's handlers. AddList makes a row that shows a value and a separate sheet of entries, which
 * mark themselves through MarkedWhileChosen. A resolution of zero stands for the desktop's own
 * size, which IsSavedResolution, OrDesktop and NameResolution allow for.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The settings in two columns, with the controls beside them.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Two columns of 560, the controls' 400 and two gaps of 36 make 1592, or 1672 with the panel's
    /// padding of 40 on each side.
    /// </summary>
    private const float ColumnWidth = 560;
    private const float RowGap = 10;
    private const float RowPadding = 16;
    private const float VolumeStep = 0.05f;

    /// <summary>Adds the settings in the middle of the parent, hidden.</summary>
    public static SettingPanel Add(UiElement parent)
    {
        var root = parent.Area("Settings").Stretched();
        var panel = root.Panel(Theme.Card).At(Anchor.Center).AsColumn(gap: 28, padding: 40, stretch: false).EaseIn();
        panel.Title("Setting.Title");
        var columns = panel.Row(gap: 36, Anchor.Top);
        var close = panel.AmberButton("Setting.Back");

        var left = AddColumn(columns, "Setting.SoundAndScreen", ColumnWidth);
        // Tuples are evaluated from left to right, so the music row is added above the effects
        // row. The pairs of switches below rely on the same.
        var (music, effects) = (AddVolume(left, "Setting.Music"), AddVolume(left, "Setting.Effects"));
        var language = AddList(root, left, "Setting.Language", SettingPanel.languages,
            (label, name) => label.Key = $"Language.{name}", name => name == Localization.Language);
        var resolution = AddList(root, left, "Setting.Resolution", SettingPanel.resolutions, NameResolution, IsSavedResolution);
        var fullScreen = AddSwitch(left, "Setting.FullScreen");

        var right = AddColumn(columns, "Setting.Game", ColumnWidth);
        var (aim, attack) = (AddSwitch(right, "Setting.AutoAim"), AddSwitch(right, "Setting.AutoAttack"));
        var (numbers, simple) = (AddSwitch(right, "Setting.DamageNumbers"), AddSwitch(right, "Setting.SimpleEffects"));
        var camera = AddSwitch(right, "Setting.Orthographic");

        ControlHints.AddTable(AddColumn(columns, "Setting.Controls", width: 400));

        // The language opener and the close button each stand in two of these columns. A later
        // call can replace a link that an earlier one made for the same button and direction, so
        // keep the order.
        FocusLinks.Column(music.Louder, effects.Louder, language.opener);
        FocusLinks.Column(aim, attack, numbers, simple, camera, close);
        FocusLinks.Column(music.Softer, effects.Softer, language.opener, resolution.opener, fullScreen, close);
        FocusLinks.Row(music.Softer, music.Louder, aim);
        FocusLinks.Row(effects.Softer, effects.Louder, attack);
        FocusLinks.Row(language.opener, numbers);
        FocusLinks.Row(resolution.opener, simple);
        FocusLinks.Row(fullScreen, camera);

        var settings = root.Node.Add(new SettingPanel
        {
            bgmSlider = music.Slider,
            sfxSlider = effects.Slider,
            chooseLanguagePanel = language,
            resolutionPanel = resolution,
            fullScreenToggle = fullScreen,
            autoAimToggle = aim,
            autoAtkToggle = attack,
            needDamageToggle = numbers,
            simpleVFXToggle = simple,
            cameraToggle = camera,
            firstSelect = music.Softer,
            closeBtn = close,
        });
        music.StepsBy(settings.onBGMBtnChange);
        effects.StepsBy(settings.onSFXBtnChange);
        return settings.Hidden();
    }

    private static UiRect AddColumn(UiRect columns, string captionKey, float width)
    {
        var column = columns.Column(RowGap, Anchor.TopLeft).Wide(width);
        column.Caption(captionKey);
        return column;
    }

    private static Toggle AddSwitch(UiRect column, string key) => column.Shape(Theme.Face).AsColumn().Toggle(key);

    private static VolumeRow AddVolume(UiRect column, string key)
    {
        var row = column.Shape(Theme.Face).High(Theme.ButtonHeight).AsRow(gap: 18, RowPadding, align: Anchor.Left);
        row.Label(key).Flex();
        // Arguments are evaluated in order, which places minus, slider and plus from left to
        // right.
        return new VolumeRow(row.IconButton("Minus", 44), row.Slider(220), row.IconButton("Plus", 44));
    }

    private static SettingPanel.ChoiceList AddList<T>(
        UiRect root, UiRect column, string key, IReadOnlyList<T> entries, Action<Label, T> name, Func<T, bool> isChosen)
    {
        var opener = column.Shape(Theme.Face).Named(key).High(Theme.ButtonHeight).AsRow(gap: 6, RowPadding, align: Anchor.Left).Clickable();
        opener.Label(key).Flex();
        var value = opener.Label(color: Theme.Objective);
        opener.Icon("ChevronRight", 32, Theme.Quiet);

        // The sheet hangs from the root instead of the column, so it can stretch over the whole
        // page.
        var sheet = root.Area("List").Stretched().Hidden();
        sheet.Backdrop();
        var list = sheet.Panel(Theme.Card).Wide(480).AsColumn(RowGap, Theme.Padding).EaseIn();
        list.Heading(key);
        // The buttons get no key because the name callback writes their words. ToArray builds them
        // at once; a lazy query would add them below the back button, and again at each reading.
        var choices = entries.Select(entry => list.Button(null).With(button =>
        {
            name(button.Words, entry);
            var tick = button.Icon("Check", 30, Theme.Objective);
            // The test runs again whenever the entry is prepared, so the tick follows the setting
            // without being told of a change.
            button.Node.Add(new MarkedWhileChosen(button.Words, tick.Node, () => isChosen(entry)));
        })).ToArray();
        var back = list.Button("Setting.Back", "ArrowLeft");
        FocusLinks.Column([.. choices, back]);
        return new SettingPanel.ChoiceList(opener, value, sheet.Node, choices, back);
    }

    /// <summary>
    /// The first entry of the saved size, as the opener names it. The desktop's entry comes last, so it is marked only for
    /// a size that has no entry of its own.
    /// </summary>
    private static bool IsSavedResolution(Vector2Int size)
    {
        // Suppose the desktop is 1920 x 1080, that size has an entry and zero is saved. The 1920 x
        // 1080 entry is the first match and gets the mark. The zero entry resolves to the same
        // size but is not equal to that first match, so it stays unmarked.
        var saved = OrDesktop(DataSave.instance.resolution);
        foreach (var entry in SettingPanel.resolutions)
        {
            if (OrDesktop(entry) == saved)
                return entry == size;
        }

        // A saved size that matches no entry leaves the whole list unmarked.
        return false;
    }

    private static Vector2Int OrDesktop(Vector2Int size) => size == Vector2Int.Zero ? SettingPanel.originResolution : size;

    private static void NameResolution(Label label, Vector2Int size)
    {
        if (size == Vector2Int.Zero)
            label.Key = "Setting.NativeResolution";
        else
            label.Text = SettingPanel.getResolutionText(size);
    }

    /// <summary>Keys and gamepad cannot drag, so the slider stands between two buttons that step it.</summary>
    private sealed record VolumeRow(Button Softer, Slider Slider, Button Louder)
    {
        public void StepsBy(Action<float> step)
        {
            // The handler receives a difference, not a level: four clicks on Louder send 0.05 four
            // times. No limit is applied here.
            Softer.Clicked += () => step(-VolumeStep);
            Louder.Clicked += () => step(VolumeStep);
        }
    }
}
