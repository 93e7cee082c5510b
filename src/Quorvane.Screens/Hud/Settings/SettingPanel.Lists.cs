using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

// The two settings that are chosen from a list: language and resolution.
public sealed partial class SettingPanel
{
    /// <summary>Zero stands for the resolution found at start-up.</summary>
    public static IReadOnlyList<Vector2Int> resolutions { get; } =
    [
        new(1920, 1080), new(1366, 768), new(1536, 864), new(1440, 900), new(1280, 720), new(1600, 900), new(2560, 1440),
        Vector2Int.Zero,
    ];

    /// <summary>The columns of the localisation table.</summary>
    public static IReadOnlyList<string> languages { get; } = ["English", "Chinese", "ChineseTd", "Russian", "German"];

    public required ChoiceList chooseLanguagePanel { get; init; }
    public required ChoiceList resolutionPanel { get; init; }

    public static string getResolutionText(Vector2Int size) => $"{size.X} × {size.Y}";

    private static Vector2Int orOrigin(Vector2Int size) => size == Vector2Int.Zero ? originResolution : size;

    private static void bind(ChoiceList list, Action<bool> setOpen, Action<int> choose)
    {
        list.opener.Clicked += () => setOpen(true);
        list.dismisser.Clicked += () => setOpen(false);
        foreach (var (index, choice) in list.choices.Index())
            choice.Clicked += () => choose(index);
    }

    private void bindLists()
    {
        bind(chooseLanguagePanel, setLanguagePanel, index => setLanguage(languages[index]));
        bind(resolutionPanel, setResolutionPanel, setResolution);
    }

    private void setLanguagePanel(bool open) => setListOpen(chooseLanguagePanel, open);

    private void setResolutionPanel(bool open) => setListOpen(resolutionPanel, open);

    private void setLanguage(string languageStr)
    {
        GameInit.setLanguage(languageStr);
        setLanguagePanel(open: false);
    }

    private void setResolution(int index)
    {
        var size = orOrigin(resolutions[index]);
        Screen.SetResolution(size.X, size.Y);
        save.changeResolution(size);
        setResolutionPanel(open: false);
    }

    private void setListOpen(ChoiceList list, bool open)
    {
        Reset();
        list.root.Active = open;
        SoundType.ChooseChange.play(dodgeTime: 0);
        selectController.setCurFocusSelect(open ? list.choices[0] : list.opener);
    }

    /// <summary>Folds both lists away, and shows what is chosen in each.</summary>
    private void Reset()
    {
        chooseLanguagePanel.root.Active = resolutionPanel.root.Active = false;
        chooseLanguagePanel.valueText.Key = $"Language.{Localization.Language}";
        resolutionPanel.valueText.Text = getResolutionText(orOrigin(save.resolution));
    }

    /// <summary>The controls of a list that folds out.</summary>
    /// <param name="opener">Folds it out.</param>
    /// <param name="valueText">Names what is chosen.</param>
    /// <param name="root">All that shows while it is out.</param>
    /// <param name="choices">A button for each entry.</param>
    /// <param name="dismisser">Folds it away with nothing changed.</param>
    public sealed record ChoiceList(Button opener, Label valueText, Node root, Button[] choices, Button dismisser);
}
