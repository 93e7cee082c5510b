using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The parts of every pop-up that deals a row of tiles.</summary>
internal static class ChoicePage
{
    public const float ButtonHeight = 72;

    /// <summary>The stack stands every panel 50 units low, and these fill the screen.</summary>
    public static UiRect AsChoicePage(this Node node) => node.AsWidget().Stretched().Area("Page").Inset(top: -50, bottom: 50);

    extension(UiRect parent)
    {
        public Label PageTitle(string? key, float y) => parent.Title(key).At(Anchor.Center, y: y).EaseIn(from: new Vector2(0, 24));

        /// <summary>The corner that shows what the player has to pay with.</summary>
        public Image Purse() => parent.Panel().At(Anchor.TopRight, -28, -34).High(64).AsRow(gap: 26, paddingX: 22).FadeIn();

        public RefreshGUI RedrawButton(string key, Label money)
        {
            var button = parent.Button(key, "Refresh").High(ButtonHeight);
            button.Node.Require<ControlLook>().RestingOpacity = 1;
            return new RefreshGUI
            {
                refreshBtn = button,
                refreshGoldText = button.Price(Theme.TextSize),
                refreshRoot = button.Group(),
                curGoldText = money,
            };
        }
    }
}
