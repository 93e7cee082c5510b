using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The frame of a panel over the main menu: a dimmed screen, and on it a card with a heading and a close button.</summary>
/// <param name="Root">Starts hidden. The panel's controller goes on it.</param>
/// <param name="Header">A row. What is added to it stands at its right end, before the close button.</param>
/// <param name="Body">A column under the header, for the panel's content.</param>
/// <param name="Close">Has no focus links yet.</param>
public sealed record MenuSheet(UiRect Root, UiRect Header, Image Body, Button Close)
{
    private const float Padding = 36;

    /// <summary>The sheet is as high as its content.</summary>
    public static MenuSheet Add(UiElement parent, string titleKey, string icon, float width, Action<MainMenu> close)
    {
        var root = parent.Area(titleKey).Stretched().Hidden();
        root.Backdrop();
        var body = root.Panel(Theme.Card).At(Anchor.Center).Wide(width).AsColumn(gap: 20, Padding, Anchor.TopLeft).EaseIn();

        var top = body.Row(gap: 16);
        top.Icon(icon, 52, Theme.Amber);
        top.Label(titleKey, 52).InCapitals(0.05f).Flex();
        var sheet = new MenuSheet(root, top.Row(gap: 24), body, top.IconButton("Close").Calls(close));
        body.Divider();
        return sheet;
    }
}
