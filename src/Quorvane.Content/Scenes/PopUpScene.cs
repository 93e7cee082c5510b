/*
 * Gives a run its pop-ups: a table from panel type to template, and a manager on a canvas of its
 * own. GameScene passes both to the controller.
 */
using Quorvane.Content.Screens;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Scenes;

/// <summary>The pop-up stack of a run, and which template each of its panels is made from.</summary>
internal static class PopUpScene
{
    /// <summary>
    /// A panel type can be made only if it has an entry here, so a new GUIType needs its line too.
    /// </summary>
    public static GUIFactory Factory() => new()
    {
        guiTypeDict = new()
        {
            [GUIFactory.GUIType.rewardPopUpPanel] = CardPanel.Template,
            [GUIFactory.GUIType.gameMenuPopUpPanel] = PauseMenu.Template,
            [GUIFactory.GUIType.gainRewardMarkDescBox] = CardMarks.DescBox,
            [GUIFactory.GUIType.permanentPopUpPanel] = OfferPanels.Permanent,
            [GUIFactory.GUIType.summonPopUpPanel] = OfferPanels.Summon,
            [GUIFactory.GUIType.shopPanel] = OfferPanels.Shop,
            [GUIFactory.GUIType.cannonPanel] = OfferPanels.Cannon,
        },
    };

    public static PopUpManager AddStack(Node root, SelectController focus)
    {
        // The canvas has its own order among the canvases. The backdrop is added before the rays,
        // and both start hidden.
        var canvas = root.AddChild("PopUps").AddCanvas(CanvasOrder.PopUps);
        return canvas.Node.Add(new PopUpManager
        {
            popUpBG = canvas.Backdrop().Hidden().Node,
            rewardVFX = RewardRays.Build(canvas).Hidden().Node,
            selectController = focus,
        });
    }
}
