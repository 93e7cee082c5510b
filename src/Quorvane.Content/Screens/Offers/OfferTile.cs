using Quorvane.Content.Effects;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The tile of the shop, cannon, summon and permanent-item panels: a card, with a price at its foot if it has one.</summary>
internal static class OfferTile
{
    private static readonly Vector2 FreeSize = new(420, 540);
    private static readonly Vector2 PricedSize = new(390, 580);

    public static (Node Node, OfferFace Face) Free(UiRect row, int index, string tabKey)
    {
        var frame = new CardFrame(row, index, FreeSize);
        frame.AddTab(tabKey);
        frame.Description.High(184);
        return (frame.Tile.Node, FaceOf(frame, cost: null));
    }

    /// <summary>Of the coin and the heart before the price, the heart starts hidden.</summary>
    public static (Node Node, OfferFace Face, Node Coin, Node Heart) Priced(UiRect row, int index, string? tabKey = null)
    {
        var frame = new CardFrame(row, index, PricedSize);
        if (tabKey is not null)
            frame.AddTab(tabKey);

        var tag = frame.Face.Shape(Theme.Well, Image.Round).Named("Price").At(Anchor.Bottom, y: 24)
            .High(64).AsRow(gap: 10, paddingX: 30).WideAtLeast(170);
        tag.Border = Theme.Border;
        var coin = tag.Icon(Theme.CoinIcon, 40, Theme.Gold);
        var heart = tag.Icon("Heart", 40, Theme.Health).Hidden();
        return (frame.Tile.Node, FaceOf(frame, tag.Label(size: 38)), coin.Node, heart.Node);
    }

    private static OfferFace FaceOf(CardFrame frame, Label? cost) => new()
    {
        button = frame.Button,
        canvas = frame.Face.Group(),
        titleText = frame.Name,
        rewardDesc = frame.Description,
        rewardImage = frame.Icon,
        chooseLight = frame.Highlight.SwitchedOff(),
        changeColorImages = [.. frame.Tinted, frame.Name],
        costText = cost,
    };
}
