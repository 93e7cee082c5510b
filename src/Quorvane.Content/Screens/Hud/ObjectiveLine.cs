/*
 * Stacks two lines in a column that shows only while HudScreen.IsRunOn holds. The first carries
 * the objective and its progress; the second, the key reminder, starts hidden and is handed to the
 * same InfoPanelGUI as moveChestTips.
 */
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>What to do next, under the hero's status, and below it the reminder of a key.</summary>
internal static class ObjectiveLine
{
    public static InfoPanelGUI Add(Canvas canvas)
    {
        // The column begins 34 + 92 + 20 = 146 below the top edge, which is 20 below the level
        // badge.
        var column = canvas.Area("Objectives").At(Anchor.TopLeft, HudScreen.Margin, -HudScreen.Top - HeroStatus.Height - 20);
        column.AsColumn(gap: 8, align: Anchor.TopLeft, stretch: false);
        canvas.Node.Add(new ShownWhile(column.Node, () => HudScreen.IsRunOn));
        var (objective, key) = (AddLine(column), AddLine(column).Hidden());

        key.Icon(GoalMarks.KeyIcon, 30, GoalMarks.KeyColor);
        key.Paragraph("InfoPanel.MoveChest", 24, GoalMarks.KeyColor);

        return objective.Node.Add(new InfoPanelGUI
        {
            mainIconImage = objective.Icon(GoalMarks.TowerIcon, 32, Theme.Objective),
            objectiveText = objective.Label(size: 26),
            progressText = objective.Paragraph(size: 26),
            guardDefenseImage = new Sprite(GoalMarks.CoreIcon),
            moveChestTips = key.Node,
        });
    }

    private static Image AddLine(UiRect column) => column.Panel().High(52).AsRow(gap: 10, paddingX: 16).EaseIn(from: new Vector2(-40, 0));
}
