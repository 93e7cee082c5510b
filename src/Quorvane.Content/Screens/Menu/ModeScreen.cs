/*
 * Builds the panel where a mode and a difficulty are chosen and the run is started. The
 * constructor lays out the card, with the picture above and the difficulties, the locked notice
 * and the start button below, then creates the ChapterDiffChoose that the arrows and the start
 * button call. The locked notice and the difficulties share the same area, and the chooser gets
 * both nodes to swap them. Link comes last, as it needs every button.
 */
using Quorvane.Content.Scenes;
using Quorvane.Content.Templates;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The panel of modes and difficulties: a wide picture between two arrows, over a row of difficulties.</summary>
internal sealed class ModeScreen
{
    private const float Width = 1440;
    private const float Padding = 32;

    private static readonly string[] DifficultyIcons = ["Walk", "RunFast", "Fire", "Skull", "Biohazard"];

    public ModeScreen(Canvas canvas)
    {
        var root = canvas.Area("Modes").Stretched().Hidden();
        root.Backdrop();
        var back = root.Button("GameMenu.Back", "ArrowLeft").At(Anchor.TopLeft, ChoiceScreen.Margin, -18);
        back.Underlined().Calls(menu => menu.selectDiffcultPanel(false));

        // Raised by 24 to make room for the row of gifts, which hangs 14 below the card's lower
        // edge.
        var card = root.Panel(Theme.Card).At(Anchor.Center, y: 24).Sized(Width, 900).EaseIn();
        var picture = card.Icon(null, size: 0).Across(Anchor.Top, ModePictures.Height).With(image => image.TopRadius = Theme.Radius);
        var caption = AddCaption(picture);
        // Each arrow is pinned by its inner edge, 28 outside the picture, so both stand beside the
        // card and not on it.
        var previous = picture.IconButton("ChevronLeft", 96).At(Anchor.Left, -28, pivot: Anchor.Right);
        var next = picture.IconButton("ChevronRight", 96).At(Anchor.Right, 28, pivot: Anchor.Left);

        var lower = card.Area("Lower").Inset(Padding, ModePictures.Height + 24, Padding, Padding);
        var difficulties = AddDifficulties(lower);
        // Ends 120 above the area's bottom, which keeps it 24 clear of the start button, 96 high.
        var locked = lower.Shape(Theme.Well).Inset(bottom: 120).AsRow(gap: 24);
        locked.Icon(Theme.LockIcon, 72, Theme.Warning);
        picture.Node.Add(new ShadedWhileLocked(picture, locked.Node));
        var start = lower.AmberButton("GameMenu.Fight", 46).Sized(400, 96).At(Anchor.BottomRight);
        var gifts = card.Row(gap: 14).At(Anchor.Bottom, y: -14, pivot: Anchor.Top);
        var giftsCaption = gifts.Label("GameMenu.Gifts", Theme.SmallSize, Theme.Quiet).InCapitals(0.08f);
        GiftSummary = gifts.Row(gap: 6);
        // The gifts are added after this constructor has run, so the caption's visibility is a
        // condition to be asked again, not a value fixed here.
        gifts.Node.Add(new ShownWhile(giftsCaption.Node, () => !GiftSummary.Node.Children.IsEmpty));

        Chooser = root.Node.Add(new ChapterDiffChoose
        {
            startBtn = start,
            diffGrounp = difficulties,
            mapImage = picture,
            mapSps = ModePictures.Sprites,
            pageMarks = AddPageMarks(picture),
            mapLockTip = locked.Node,
            lockCloseObs = [difficulties.Node],
            chapterTitle = caption.Title(),
            chapterDesc = caption.Paragraph(size: 30, color: Theme.Text),
            unlockDesc = locked.Label(size: 36),
        });
        previous.OnClick(() => Chooser.changeMap(isNext: false));
        next.OnClick(() => Chooser.changeMap(isNext: true));
        // Unlike the two lambdas above, which read Chooser on each click, this method group binds
        // to the Chooser of this moment. It must stay below the assignment.
        start.OnClick(Chooser.goPlayGame);
        Link(back, previous, next, [.. difficulties.Node.AllInChildren<Button>()], start);
    }

    public ChapterDiffChoose Chooser { get; }

    /// <summary>A row under the panel for the gifts that the player takes into the run, after a caption that names them.</summary>
    public UiRect GiftSummary { get; }

    private static UiRect AddCaption(Image picture)
    {
        // Fades the foot of the picture into the card's colour, so that the caption added over it
        // stays readable on any picture.
        picture.Shape(Theme.Card.WithAlpha(0), radius: 0)
            .Across(Anchor.Bottom, 220, margin: Theme.EdgeWidth).Gradient = new Gradient(Theme.Card, End: 0.85f);
        return picture.Area("Caption").At(Anchor.BottomLeft, Padding).Wide(Width - 280).AsColumn(gap: 0, align: Anchor.TopLeft);
    }

    private static Node[] AddPageMarks(Image picture)
    {
        var row = picture.Row(gap: 10).At(Anchor.BottomRight, -Padding, 14);
        // Each mark is an amber shape stretched over a dull one, and the amber node is what is
        // returned. Hiding it leaves the dull mark in place, so the row keeps its width.
        return [.. ModePictures.Sprites.Select(_ =>
            row.Shape(Theme.Edge, Image.Round).Sized(36, 10).Shape(Theme.Amber, Image.Round).Stretched().Node)];
    }

    private static DiffPanelGUI AddDifficulties(UiRect parent)
    {
        var rows = ConfigInstance.instance.getLevelConfig().diffStrInfo;
        var list = parent.Area("Difficulties").Stretched();
        // As many columns as difficulties, so they always form one row, and widthUnit below has to
        // match.
        var grid = list.Grid(rows.Length, cellWidth: 0, cellHeight: 132, gap: 16).Across(Anchor.Top, 132);
        foreach (var (index, row) in rows.Index())
        {
            var tile = grid.Tile().AsColumn(gap: 4, align: Anchor.Center);
            // Difficulties beyond the fifth reuse the last icon: index 5 gives Math.Min(5, 4) = 4,
            // the Biohazard.
            var icon = tile.Icon(DifficultyIcons[Math.Min(index, DifficultyIcons.Length - 1)], 64);
            tile.Label(row.titleKey);
            tile.AsChoice(icon);
        }

        // The lower area is 1440 - 64 = 1376 wide and the start button takes the right 400, from
        // 976 on. Texts of 920 stay 56 clear of it.
        var texts = list.Area("Texts").At(Anchor.BottomLeft).Wide(920).AsColumn(gap: 4, align: Anchor.TopLeft);
        return list.Node.Add(new DiffPanelGUI
        {
            widthUnit = rows.Length,
            titleText = texts.Heading(),
            descText = texts.Paragraph(),
            carryOutText = texts.Stat(Theme.CoinIcon, Theme.Gold, Theme.TextSize, Theme.Gold),
            carryOutMoneyKey = "DiffInfo.CarryOut",
        });
    }

    /// <summary>
    /// Sets the focus paths by hand, from back at the top through the arrows and the difficulties
    /// to start. There must be at least one difficulty, or the index below throws.
    /// </summary>
    private static void Link(Button back, Button previous, Button next, Button[] difficulties, Button start)
    {
        FocusLinks.Row(previous, next);
        FocusLinks.Row(difficulties);
        foreach (var tile in difficulties)
            (tile.Up, tile.Down) = (next, start);
        (back.Down, previous.Up, next.Up) = (previous, back, back);
        // Many tiles lead to one button, but a button can lead to only one tile, so the way back
        // goes to the first.
        previous.Down = next.Down = start.Up = difficulties[0];
        (start.Left, start.Right) = (previous, next);
    }
}
