namespace Quorvane.Content.Screens;

/// <summary>The face of one offered card. What is built white here takes the colour of the card's kind.</summary>
internal static class CardTile
{
    private const float Width = 400;
    private const float Height = 500;
    private const float Radius = 14;
    private const float Rim = 3;
    private const float DiscSize = 176;
    private const float Margin = 26;

    public static RewardItemGUI Add(UiRect row, RewardRouteTipsGUI route, float delay)
    {
        var tile = row.Area("Card").Sized(Width, Height).EaseIn(delay, from: new Vector2(0, -70));

        // Both lie behind the face and show only as its rim.
        var edge = tile.Shape(Color.White.WithAlpha(0.5f), Radius + Rim).Named("Edge").Stretched(-Rim);
        var halo = tile.Shape(Color.White, Radius + Rim).Named("Chosen").Stretched(-Rim).With(image => image.Glow = (56, 0.42f));
        tile.Node.Add(new SwellWith(halo.Node, scale: 1.055f));

        var face = tile.Shape(Theme.Card, Radius).Named("Face").Stretched();
        var wash = face.Shape(Color.White.WithAlpha(0.22f), Radius).Named("Wash").Stretched();
        wash.Gradient = new Gradient(Theme.Card.WithAlpha(0), End: 0.6f);
        var kind = face.Tab(null, Color.White);

        var disc = face.Shape(Theme.Well, Image.Round).Named("Disc").Sized(DiscSize, DiscSize).At(Anchor.Top, y: -74);
        var ring = disc.Frame(Color.White);
        var icon = disc.Icon(null, 112);
        var pair = disc.Row(gap: 0).At(Anchor.Center);
        var (first, second) = (pair.Icon(null, 68), pair.Icon(null, 68));
        var plate = disc.Shape(Color.White, Image.Round).Named("Plate").Sized(54, 54).At(Anchor.BottomRight, 2, 2);
        plate.Border = (4, Theme.Well);

        var button = tile.Shape(Color.Clear, Radius + Rim).Named("Button").Stretched(-Rim).Clickable();
        button.Node.Require<ControlLook>().HoverLight = 0.035f;

        return tile.Node.Add(new RewardItemGUI
        {
            button = button,
            rewardName = face.Heading().Sized(Width - 2 * Margin, 56).At(Anchor.Top, y: -272),
            rewardDescribe = face.Paragraph(size: 30).Sized(Width - 2 * Margin, 146).At(Anchor.Top, y: -336).Aligned(Anchor.Top),
            typeText = kind,
            rewardImage = icon,
            rewardExtraImage = plate.Icon(null, 40, Theme.Ink),
            uniteReward1Image = first,
            uniteReward2Image = second,
            singleIconRoot = icon.Node,
            uniteIconRoot = pair.Node,
            extraImageRoot = plate.Node,
            chooseLight = halo.Node,
            changeColorImages = [halo, wash, edge, kind.Holder.Node.Require<Image>(), ring, icon, first, second, plate],
            rewardRouteTipsGUI = route,
        });
    }
}
