/*
 * Fills a CardFrame with what a card needs beyond the shared look: a tab for its type, a pair of
 * icons for a unite, and a small plate on the disc. The parts then go to a RewardItemGUI on the
 * tile's node, together with the route bar that the caller has built. CardPanel calls Add once per
 * offer and links the focus afterwards.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Cards;

namespace Quorvane.Content.Screens;

/// <summary>The face of one offered card.</summary>
internal static class CardTile
{
    private static readonly Vector2 Size = new(400, 500);

    public static RewardItemGUI Add(UiRect row, RewardRouteTipsGUI route, int index)
    {
        var frame = new CardFrame(row, index, Size);
        var kind = frame.Face.Tab(null, Color.White);
        // Two icons of 68 take 136 of the disc's 176. The pair has a root of its own, so it can be
        // shown or hidden apart from the single icon.
        var pair = frame.Disc.Row(gap: 0).At(Anchor.Center);
        var (first, second) = (pair.Icon(null, 68), pair.Icon(null, 68));
        var plate = frame.Disc.Shape(Color.White, Image.Round).Named("Plate").Sized(54, 54).At(Anchor.BottomRight, 2, 2);
        plate.Border = (4, Theme.Well);

        return frame.Tile.Node.Add(new RewardItemGUI
        {
            button = frame.Button,
            rewardName = frame.Name,
            rewardDescribe = frame.Description,
            typeText = kind,
            typeImage = kind.Holder.Node.Require<Image>(),
            rewardImage = frame.Icon,
            rewardExtraImage = plate.Icon(null, 40, Theme.Ink),
            uniteReward1Image = first,
            uniteReward2Image = second,
            singleIconRoot = frame.Icon.Node,
            uniteIconRoot = pair.Node,
            extraImageRoot = plate.Node,
            chooseLight = frame.Highlight,
            changeColorImages = [.. frame.Tinted, first, second, plate],
            rewardRouteTipsGUI = route,
        });
    }
}
