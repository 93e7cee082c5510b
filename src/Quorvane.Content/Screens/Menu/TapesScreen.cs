/*
 * Builds the tapes page on a ListSheet and hands its parts to a TapesPanel. Add lays out the
 * detail side once: the cassette label, the paragraph and a cover with a lock over the label's
 * band. It makes no rows itself; the panel gets the Row template and the sheet's row area to put
 * them in. AddReel gives each of the two reels its own looping clip.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The tapes list, with the chosen tape's label and its words beside it.</summary>
internal static class TapesScreen
{
    private const float Margin = 36;
    private const float LabelHeight = 132;
    private const float ReelTurnSeconds = 4;

    /// <summary>
    /// The quiet cassette stays as an empty slot. The amber one has the same size and centre, so it
    /// hides the quiet one while activeOb is on.
    /// </summary>
    private static readonly Template<TapesItem> Row = new("Tape", node =>
    {
        var row = node.AsWidget().High(68).AsTile().AsRow(gap: 16, paddingX: 18, align: Anchor.Left);
        var slot = row.Icon("Cassette", 42, Theme.Quiet.WithAlpha(0.3f));
        return node.Add(new TapesItem
        {
            button = row,
            activeOb = slot.Icon("Cassette", 42, Theme.Amber).At(Anchor.Center).Node,
            titleText = row.Label().Flex(),
            chooseLight = row.Frame(Theme.Amber).Node,
        });
    });

    public static TapesPanel Add(Canvas canvas)
    {
        var sheet = ListSheet.Add(canvas, "GameMenu.Tapes", "Cassette", listWidth: 600, menu => menu.setTapesPanel(false));
        var title = AddLabel(sheet.Detail);
        var words = sheet.Detail.Paragraph(size: 36).Aligned(Anchor.TopLeft);
        // The text starts at 132 + 36 + 28 = 196 from the top, which is 28 below the label's lower
        // edge at 168.
        words.Inset(left: Margin + 6, top: LabelHeight + Margin + 28, right: Margin + 6, bottom: 24);

        var missing = sheet.Detail.Area("Missing").Stretched();
        missing.Shape(Theme.Well.WithAlpha(0.55f)).Across(Anchor.Top, LabelHeight, y: -Margin, margin: Margin);
        missing.Icon(Theme.LockIcon, 200, Theme.Face).At(Anchor.Center, y: -110);

        return sheet.Root.Add(new TapesPanel
        {
            itemTemplate = Row,
            itemRoot = sheet.Rows,
            tally = sheet.Tally,
            titleText = title,
            contentText = words,
            lockOb = missing.Node,
        });
    }

    /// <summary>The paper label of a cassette, with the window through which the reels show.</summary>
    /// <returns>Its title.</returns>
    private static Label AddLabel(Image detail)
    {
        var paper = detail.Shape(Palette.Ivory).Across(Anchor.Top, LabelHeight, y: -Margin, margin: Margin)
            .AsRow(gap: 24, paddingX: 28, align: Anchor.Left);
        paper.Shape(Palette.Orange, radius: 0).Across(Anchor.Bottom, height: 10, y: 12);
        paper.Shape(Theme.Amber, radius: 0).Across(Anchor.Bottom, height: 6, y: 26);
        var title = paper.Label(size: 40, color: Theme.Ink).High(100).Flex();

        var window = paper.Shape(Theme.Card, Image.Round).Sized(230, 88);
        window.Shape(Theme.LockedFace, radius: 4).Sized(64, 36).At(Anchor.Center);
        // Reels 64 wide at -70 and 70 leave 6 on either side of the middle shape, which is also 64
        // wide.
        AddReel(window, x: -70);
        AddReel(window, x: 70);
        return title;
    }

    private static void AddReel(Image window, float x)
    {
        var reel = window.Shape(Palette.Ivory, Image.Round).Sized(64, 64).At(Anchor.Center, x);
        reel.Icon("Cog", 52, Theme.Card).At(Anchor.Center);
        // One turn in 4 seconds is 90 degrees a second. As 0 and 360 are the same angle, the loop
        // restarts without a jump; any other end angle must be a whole number of turns.
        var turn = new UiClip()
            .Track(Curve.Linear((0, 0), (ReelTurnSeconds, 360)), angle => reel.Node.LocalRotation = Quaternion.Euler(0, 0, angle));
        reel.Node.Add(new ClipPlayer(turn) { PlaysOnEnable = true, Loops = true });
    }
}
