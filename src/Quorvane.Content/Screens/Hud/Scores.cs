/*
 * Lays the score board and the pause tile in one row tied to the right edge, so a board that
 * widens with its numbers grows to the left.
 */
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>Kills, money and the pause button, in the top right corner.</summary>
internal static class Scores
{
    /// <summary>
    /// Maps adds this height to its offset, which keeps the corner map below the row.
    /// </summary>
    public const float Height = 64;

    public static ScoreBoardGUI Add(Canvas canvas)
    {
        var row = canvas.Row(gap: 8).At(Anchor.TopRight, -HudScreen.Margin, -HudScreen.Top);
        var board = row.Panel().High(Height).AsRow(gap: 24, paddingX: 20);

        var pause = row.Tile(Theme.Panel).Named("Pause").Sized(Height, Height);
        pause.Icon("Pause", 38, Theme.BodyText);
        pause.Node.Add(new MenuButton());

        return board.Node.Add(new ScoreBoardGUI { killEnemyNum = board.Stat("Skull", Theme.Text), gainMoneyNum = board.Price() });
    }
}
