/*
 * Builds the panel that lists a run's slots, cards, permanent cards and unites, from top to bottom
 * in one column. The containers are left empty here: GainRewardShowRootGUI receives their nodes
 * together with the CardMarks templates for what goes into them. Cards and permanents lie on
 * scrolling shelves from AddShelf, while slots shrink to fit their row and unites stand in a plain
 * grid.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Cards;

namespace Quorvane.Content.Screens;

/// <summary>What the run has gathered. It takes the right of the screen, and leaves the left to the pause menu.</summary>
public static class RewardsOverview
{
    public const float Width = 1240;

    private const float InnerWidth = Width - 2 * Theme.Padding;
    private const int MarksPerRow = 14;
    private const int UnitesPerRow = 4;
    private const float MarkGap = 10;

    /// <summary>Adds the overview to the run's scene, hidden.</summary>
    public static GainRewardShowRootGUI Add(Node root)
    {
        var canvas = root.AddChild("RewardsOverview").AddCanvas(CanvasOrder.Overview);
        // Twice the pause menu's reach in height and set in by its margin, so changes to PauseMenu
        // carry over to this panel.
        var panel = canvas.Panel().Sized(Width, 2 * PauseMenu.Reach).At(Anchor.Right, -PauseMenu.Margin)
            .AsColumn(padding: Theme.Padding, align: Anchor.TopLeft).EaseIn();

        var header = panel.Row().High(Theme.ButtonHeight);
        var difficulty = header.Heading();
        header.Spacer();
        var stopAutoPick = header.Button("Overview.StopAutoPick", "Close");

        panel.Caption("Overview.Slots");
        var slots = panel.Area("Slots").Sized(InnerWidth, CardMarks.SlotSize).Row(MarkGap).At(Anchor.Left);
        // The row has one line of fixed width, so too many slots are made smaller instead of
        // running out of the panel.
        slots.Node.Add(new ShrinkToWidth(InnerWidth));

        panel.Caption("Overview.Cards");
        var cards = AddShelf(panel, rows: 3);

        panel.Caption("Overview.Permanent");
        var permanents = AddShelf(panel, rows: 1);

        panel.Caption("Overview.Unites");
        var unites = panel.Grid(UnitesPerRow, cellWidth: 0, CardMarks.MarkSize, gap: 8);

        // The component sits on the canvas node, and hiding that node hides the whole overview
        // with it.
        return canvas.Node.Add(new GainRewardShowRootGUI
        {
            baseBuildRoot = cards.Node,
            permanentBuildRoot = permanents.Node,
            uniteBuildRoot = unites.Node,
            buildSlotGUIRoot = slots.Node,
            markTemplate = CardMarks.Mark,
            uniteMarkTemplate = CardMarks.UniteMark,
            uniteRowTemplate = CardMarks.UniteRow,
            buildSlotTemplate = CardMarks.Slot,
            diffText = difficulty,
            closeAutoChooseBtn = stopAutoPick,
        }).Hidden();
    }

    /// <summary>A sunken grid of marks, which scrolls when a long run has filled it.</summary>
    private static UiRect AddShelf(UiElement panel, int rows)
    {
        // One gap for each row and one more for the far edge: three rows give 3 * 82 + 10 = 256,
        // one row gives 92.
        var height = rows * (CardMarks.MarkSize + MarkGap) + MarkGap;
        var scroller = panel.Shape(Theme.Well.WithAlpha(0.6f)).Named("Shelf").Sized(InnerWidth, height).Scroller().Stretched();
        return scroller.Content.Grid(MarksPerRow, CardMarks.MarkSize, CardMarks.MarkSize, MarkGap);
    }
}
