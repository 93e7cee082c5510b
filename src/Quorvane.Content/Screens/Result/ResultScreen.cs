/*
 * Builds the screen that ends a run, as a tree of widgets under the run's root node. Add picks the
 * node name, colour, icon and background from the won flag, then stacks the icon, title, sheet of
 * figures, row of finds and button in one column. AddLine and AddSum lay out the lines of the
 * sheet and return their labels without figures in them. Add hands those labels to a
 * GameOverPanel, which it puts on the canvas node and returns hidden, so showing and filling the
 * screen is left to the holder of that panel.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The two result screens: what the run achieved, what that paid, and the gold that goes home.</summary>
internal static class ResultScreen
{
    private const float Width = 860;
    private const float LineSeconds = 0.08f;
    private const float FindSize = 68;

    private static readonly Gradient RedEdges = new(Theme.Health.Shaded(0.5f).WithAlpha(0.5f), GradientDirection.Outward, 0.5f, 1.5f);

    /// <summary>
    /// One tile in the row of finds. The icon starts as null and the label without text, since both
    /// depend on the find that a copy stands for. The label's left edge is pinned 10 beyond the
    /// tile's right edge, so it stands beside the picture and not on it.
    /// </summary>
    private static readonly Template<GameOverItem> Find = new("Find", node =>
    {
        var tile = node.AsWidget().Sized(FindSize, FindSize).AsPanel(Theme.Face).PopIn();
        return node.Add(new GameOverItem
        {
            mainIcon = tile.Icon(null, FindSize * 0.62f),
            frame = tile.Frame(Color.White, width: 3),
            shortText = tile.Label().At(Anchor.Right, 10, pivot: Anchor.Left),
        });
    });

    /// <summary>Adds one of the two screens to the run's scene, hidden.</summary>
    public static GameOverPanel Add(Node root, bool won)
    {
        var canvas = root.AddChild(won ? "Victory" : "Defeat").AddCanvas(CanvasOrder.Result);
        var mood = won ? Theme.Gold : Theme.Health;
        canvas.Backdrop();
        if (won)
            RewardRays.Build(canvas);
        else
            canvas.Shape(mood.WithAlpha(0), radius: 0).Stretched().FadeIn().Gradient = RedEdges;

        var page = canvas.Area("Page").At(Anchor.Center).AsColumn(gap: 18, stretch: false);
        page.Icon(won ? "Trophy" : "SkullCrossbones", 120, mood).PopIn().Gradient = new Gradient(mood.Shaded(0.75f));
        var title = page.Title(color: mood).EaseIn(from: new Vector2(0, 24));

        var sheet = page.Panel(Theme.Card).Wide(Width).AsColumn(gap: 10, Theme.Padding, Anchor.TopLeft).EaseIn();
        var kills = AddLine(sheet, "Skull", "Result.Kills", order: 1);
        var time = AddLine(sheet, "TimerOutline", "Result.Time", order: 2);
        // This line has no fixed key because its wording varies. The name label goes to the panel
        // as destText, and its holder as destRoot.
        var goals = AddLine(sheet, "FlagVariant", key: null, order: 3);
        sheet.Divider();
        var total = AddSum(sheet, "Result.Money", "Result.MoneyNote", Theme.BodyText, size: 34, order: 4);
        var carried = AddSum(sheet, "Result.CarryOut", "Result.CarryOutNote", Theme.Text, size: 60, order: 5);
        // The curve starts and ends at 1, so the sum is back at its normal size once the clip has
        // run. It swells to 1.15 by 0.2, holds until 1.8, peaks at 1.3 at 2 and is back at 2.2.
        var swell = carried.Holder.ScaleClip(Curve.Smooth((0, 1), (0.2f, 1.15f), (1.8f, 1.15f), (2, 1.3f), (2.2f, 1)));

        // The initializers run from top to bottom, and two of them add widgets to the page.
        // AddFinds must stay ahead of AmberButton, or the row of finds would land below the
        // button.
        return canvas.Node.Add(new GameOverPanel
        {
            isWinPanel = won,
            titleText = title,
            killEnemyText = kills.Figure,
            killMoneyText = kills.Money,
            durationTimeText = time.Figure,
            timeMoneyText = time.Money,
            destRoot = goals.Name.Holder.Node,
            destText = goals.Name,
            unlockTowerText = goals.Figure,
            towerMoneyText = goals.Money,
            moneyText = total,
            carryOutMoneyText = carried,
            ani = carried.Node.Add(new ClipPlayer(swell)),
            gameoverItemRoot = AddFinds(page),
            itemTemplate = Find,
            tapeSp = new Sprite("Cassette"),
            firstSelectable = page.AmberButton("Result.Done").EaseIn(),
        }).Hidden();
    }

    /// <summary>The row of what the run earned besides gold, said in words before the icons. Shown once it has one.</summary>
    private static Node AddFinds(UiRect page)
    {
        var row = page.Row(gap: 8).Hidden();
        // The words go in first, so tiles added later to the returned node follow them.
        row.Label("Result.Finds", Theme.TextSize, Theme.Quiet);
        return row.Node;
    }

    /// <summary>
    /// Lays out icon, name, figure and money from left to right. A null key leaves the name for the
    /// caller to fill.
    /// </summary>
    private static (Label Name, Label Figure, Label Money) AddLine(Image sheet, string icon, string? key, int order)
    {
        var line = sheet.Row(gap: 16).High(56).EaseIn(order * LineSeconds);
        line.Icon(icon, 38, Theme.Quiet);
        // Flex lets the name take the spare width, which pushes the figure and the money to the
        // right.
        var name = line.Paragraph(key, 32).Flex();
        // The fixed width and right alignment make the money line up from one line of the sheet to
        // the next.
        return (name, line.Label(size: 40), line.Label(size: 32, color: Theme.Gold).Wide(240).Aligned(Anchor.Right));
    }

    /// <summary>
    /// Lays out a caption over a small note on the left and the price on the right. Only the price
    /// label is returned, since the words come from fixed keys.
    /// </summary>
    private static Label AddSum(Image sheet, string key, string noteKey, Color color, float size, int order)
    {
        var line = sheet.Row().High(80).EaseIn(order * LineSeconds);
        var words = line.Column(gap: 0, Anchor.Left).Flex();
        words.Label(key, 32, color);
        words.Paragraph(noteKey, Theme.SmallSize, Theme.Quiet);
        return line.Price(size);
    }
}
