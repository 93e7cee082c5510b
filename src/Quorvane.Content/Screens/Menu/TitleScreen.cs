/*
 * Builds the title screen under a Root that starts hidden. The constructor lays down the shade,
 * logo, tagline and Play button, and AddButton then appends further buttons one at a time. _last
 * carries the bottom button from one call to the next, so the order of calls sets both the order
 * on screen and the focus chain.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The first screen: the logo over a column of buttons, on the dark side of the street.</summary>
public sealed class TitleScreen
{
    private const float Margin = 130;
    private const float ButtonWidth = 420;

    private readonly UiRect _buttons;
    private Button _last;

    public TitleScreen(Canvas canvas)
    {
        Root = canvas.Area("Title").Stretched().Hidden();
        Root.Shape(Theme.Well.WithAlpha(0.86f), radius: 0).Stretched(margin: -8).FadeIn().Gradient =
            new Gradient(Theme.Well.WithAlpha(0), GradientDirection.Right, Start: 0.05f, End: 0.6f);

        Root.Icon(Logo.Name, size: 0).Sized(1040, 260).At(Anchor.Left, Margin - 40, 280).EaseIn(from: new Vector2(-80, 0));
        Root.Label("GameMenu.Tagline", 30, Theme.BodyText).InCapitals(0.24f).Outlined().At(Anchor.Left, Margin, 150).EaseIn(delay: 0.08f);

        // The pivot is the top left corner, so the column grows downwards and Play keeps its place
        // as buttons are added.
        _buttons = Root.Area("Buttons").At(Anchor.Left, Margin, 40, pivot: Anchor.TopLeft)
            .Wide(ButtonWidth).AsColumn(gap: 18).EaseIn(delay: 0.12f);
        _last = Play = _buttons.AmberButton("GameMenu.Play", 48).High(100).Calls(menu => menu.btnEnterMainMenu(true));
    }

    public UiRect Root { get; }

    public Button Play { get; }

    /// <summary>Adds a button at the bottom of the column.</summary>
    public Button AddButton(string key, string icon, Action<MainMenu> action)
    {
        var button = _buttons.Tile(Theme.Panel).Named(key).High(68).AsRow(gap: 18, paddingX: 26, align: Anchor.Left);
        button.Icon(icon, 34, Theme.Amber);
        button.Label(key, 32);
        // Play starts as _last, so adding A and then B links Play to A, and A to B.
        FocusLinks.Column(_last, button);
        return _last = button.Underlined().Calls(action);
    }
}
