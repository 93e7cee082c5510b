/*
 * Builds the small widgets that stand for cards, as templates for other screens and as extensions
 * that turn a widget into one. Both share their builders: AsMark serves Mark and the parents of a
 * unite row, AsUniteMark serves UniteMark and the middle of that row, and both get their face from
 * MarkButton. A unite row starts dark and hands its images and hidden frames to GainUniteInfoItem.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Cards;

namespace Quorvane.Content.Screens;

/// <summary>The small pictures of cards: marks with their description box, slots, and the rows of unite recipes.</summary>
public static class CardMarks
{
    public const float MarkSize = 72;
    public const float SlotSize = 60;

    private const float DescBoxWidth = 420;

    private static readonly Color Unlit = Color.Hex("#4A586B");

    public static readonly Template<GainRewardMarkItem> Mark = new("Mark", node => node.AsWidget().Sized(MarkSize, MarkSize).AsMark());

    public static readonly Template<GainRewardMarkItem> UniteMark =
        new("UniteMark", node => node.AsWidget().Sized(MarkSize, MarkSize).AsUniteMark(iconSize: 32));

    public static readonly Template<GUIActor> DescBox = new("DescBox", node => node.AsWidget().AsDescBox());

    public static readonly Template<BuildSlotGUI> Slot = SlotOfSize(SlotSize);

    public static readonly Template<GainUniteInfoItem> UniteRow = new("UniteRow", BuildUniteRow);

    /// <summary>
    /// Corner and icon follow the size: 60 gives a radius of 10 and an icon of 37.2. The icon
    /// starts hidden, so a new slot is an empty box.
    /// </summary>
    public static Template<BuildSlotGUI> SlotOfSize(float size) => new("Slot", node =>
    {
        var slot = node.AsWidget().Sized(size, size);
        node.Add(new Image { Color = Theme.Panel, Radius = size / 6, Border = Theme.Border });
        return node.Add(new BuildSlotGUI { buildImage = slot.Icon(null, size * 0.62f).Hidden() });
    });

    extension(UiRect rect)
    {
        /// <summary>Makes a square widget the mark of one step of a card.</summary>
        public GainRewardMarkItem AsMark(Color? face = null)
        {
            // Read from the widget, which must therefore be sized first: 72 gives an icon of
            // 44.64. The button stays first in the initializer because it adds the face on which
            // the icons lie.
            var size = rect.OwnSize.X;
            return rect.Node.Add(new GainRewardMarkItem
            {
                button = rect.MarkButton(face),
                iconImage = rect.Icon(null, size * 0.62f),
                frameImage = rect.Icon(null, size * 0.34f).At(Anchor.BottomRight, -1, 1),
            });
        }

        /// <summary>Makes the widget a description box that stands above its parent.</summary>
        public GainRewardMarkDescBox AsDescBox()
        {
            // The bottom edge is pinned 16 above the parent's top, so a taller box extends upward.
            // RouteTips calls At again to place it beside a bar.
            rect.At(Anchor.Top, y: 16, pivot: Anchor.Bottom).Wide(DescBoxWidth).AsColumn(gap: 6, padding: 20, Anchor.TopLeft);
            rect.Node.Add(new Overlay());
            rect.Node.Add(new StayOnScreen());
            rect.Node.Add(new Image { Color = Theme.Well, Radius = Theme.Radius, Border = (Theme.EdgeWidth, Theme.Quiet) });
            return rect.Node.Add(new GainRewardMarkDescBox { titleText = rect.Label(size: 32), descText = rect.Paragraph(size: 26) });
        }

        // The icons stand half their size to either side of the centre, and so touch: 32 puts them
        // at -16 and 16, 64 wide in a mark of 72. The frame picture has size zero, which fills the
        // field but shows nothing.
        private GainRewardMarkItem AsUniteMark(float iconSize) => rect.Node.Add(new GainRewardMarkItem
        {
            button = rect.MarkButton(),
            iconImage = rect.Icon(null, iconSize).At(Anchor.Center, -iconSize / 2),
            iconImage2 = rect.Icon(null, iconSize).At(Anchor.Center, iconSize / 2),
            frameImage = rect.Icon(null, size: 0),
        });

        // A clear colour still counts as a face; without one the widget becomes a card-coloured
        // tile.
        private Button MarkButton(Color? face = null) =>
            face is { } color ? rect.Node.Add(new Image { Color = color, Radius = Theme.Radius }).Clickable() : rect.AsTile(Theme.Card);
    }

    /// <summary>The two parents stand at the ends, each joined by a wire to the unite between them.</summary>
    private static GainUniteInfoItem BuildUniteRow(Node node)
    {
        var row = node.AsWidget().Sized(270, MarkSize);
        var (first, second) = (ParentPart(row, side: -1), ParentPart(row, side: 1));

        var mark = row.Area("Unite").Sized(100, 62).AsUniteMark(iconSize: 38);
        var frame = mark.Frame(Unlit, Theme.EdgeWidth);
        var unite = Part(mark, [mark.iconImage, mark.iconImage2!, frame], RewardItemGUI.ItemType.uniteItem);
        return node.Add(new GainUniteInfoItem
        {
            item1 = first.Mark,
            item2 = second.Mark,
            uniteItem = unite.Mark,
            imageLight1 = first.Lights,
            imageLight2 = second.Lights,
            uniteImageLight2 = unite.Lights,
            frameLight1 = first.Frame,
            frameLight2 = second.Frame,
            uniteFrameLight = unite.Frame,
        });
    }

    private static RowPart ParentPart(UiRect row, int side)
    {
        // Centred 66 out and 40 long, the wire runs from 46 to 86. It overlaps the unite, which
        // ends at 50, and the parent, which begins at 75, and is added before both so that they
        // lie over its ends.
        var wire = row.Shape(Unlit, radius: 0).Named("Wire").Sized(40, 4).At(Anchor.Center, side * 66);
        var mark = row.Area("Parent").Sized(46, 46).At(Anchor.Center, side * 98).AsMark();
        mark.showTips = false;

        // It is only a picture here, and should not light up under the pointer.
        mark.Group().Interactable = false;
        return Part(mark, [mark.iconImage, wire], RewardItemGUI.ItemType.maxItem);
    }

    /// <summary>
    /// Darkens the lights and adds a hidden frame in the colour of whenComplete, which is maxItem
    /// for a parent and uniteItem for the unite.
    /// </summary>
    private static RowPart Part(GainRewardMarkItem mark, Image[] lights, RewardItemGUI.ItemType whenComplete)
    {
        foreach (var light in lights)
            light.Color = Unlit;

        var frameLight = mark.Frame(RewardItemGUI.getItemFrameColor(whenComplete), width: 3).Hidden();
        return new RowPart(mark, lights, frameLight.Node);
    }

    private sealed record RowPart(GainRewardMarkItem Mark, Image[] Lights, Node Frame);
}
