using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>What lies around the choice lists: the bar along the top, and the start button at the hero's feet.</summary>
public sealed class ChoiceScreen
{
    public const float BarHeight = 96;
    public const float Margin = 40;

    /// <summary>The middle of the gap between the lists, which are not equally wide.</summary>
    private const float GapCenter = (ChoiceLists.LeftWidth - ChoiceLists.RightWidth) / 2;

    private readonly Image _bar;
    private readonly UiRect _buttons;
    private readonly List<Selectable> _cornerButtons = [];

    public ChoiceScreen(Canvas canvas)
    {
        Root = canvas.Area("Choices").Stretched().Hidden();
        _bar = Root.Shape(Theme.Well.WithAlpha(0.82f), radius: 0).Across(Anchor.Top, BarHeight).AsRow(gap: 28, paddingX: Margin);
        _bar.EaseIn(from: new Vector2(0, BarHeight));
        Back = _bar.Button("GameMenu.Back", "ArrowLeft").Underlined().Calls(menu => menu.btnEnterMainMenu(false));
        _bar.Spacer();
        _buttons = _bar.Row(gap: 16);
        Gold = _bar.Price(38);

        Start = Root.AmberButton("GameMenu.Start", 52).Sized(500, 100).At(Anchor.Bottom, GapCenter, Margin).EaseIn(delay: 0.1f);
        Start.Calls(menu => menu.createGiftShow()).Calls(menu => menu.selectDiffcultPanel(true));
        LockTip = Root.Label(size: 28, color: Theme.Warning).Outlined().Sized(620, 40).At(Anchor.Bottom, GapCenter, Margin + 116).Hidden();
    }

    public UiRect Root { get; }
    public Button Back { get; }
    public Button Start { get; }
    public Label LockTip { get; }
    public Label Gold { get; }

    public Selectable[] CornerButtons => [.. _cornerButtons];

    /// <summary>Adds a button to the bar, right of the others and left of the gold.</summary>
    public Button AddButton(string key, string icon, Action<MainMenu> action) =>
        Link(_buttons.Button(key, icon, Theme.Amber).Calls(action));

    /// <summary>Ends the bar with the offer of gold for an ad. It comes after all other buttons, and the menu writes on it.</summary>
    public Button AddRewardButton() => Link(_bar.Button(key: null, "PlayBox").Named("RewardAd").Calls(menu => menu.AddRewardCoin()));

    private Button Link(Button button)
    {
        FocusLinks.Row(_cornerButtons.LastOrDefault(Back), button);
        _cornerButtons.Add(button);
        return button.Underlined();
    }
}
