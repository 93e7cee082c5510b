using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>The look that cards, wares and all other offers share. What is built white here takes the offer's colour.</summary>
internal sealed class CardFrame
{
    private const float Radius = 14;
    private const float Rim = 3;
    private const float DiscSize = 176;
    private const float Margin = 26;
    private const float DealSeconds = 0.05f;

    /// <param name="row">The row of tiles.</param>
    /// <param name="index">Its place in the row; they are dealt from the left.</param>
    /// <param name="size">What is higher than 500 leaves room at the foot.</param>
    public CardFrame(UiRect row, int index, Vector2 size)
    {
        Tile = row.Area("Card").Sized(size.X, size.Y).EaseIn(index * DealSeconds, from: new Vector2(0, -70));

        // It lies behind the face and shows only as its rim.
        var halo = Tile.Shape(Color.White, Radius + Rim).Named("Chosen").Stretched(-Rim).With(image => image.Glow = (56, 0.42f));
        Highlight = halo.Node;
        Tile.Node.Add(new SwellWith(Highlight, scale: 1.055f));

        Face = Tile.Shape(Theme.Card, Radius).Named("Back").Stretched().Area("Face").Stretched();
        var edge = Face.Shape(Color.White.WithAlpha(0.5f), Radius + Rim).Named("Edge").Stretched(-Rim).With(image => image.Stroke = Rim);
        var wash = Face.Shape(Color.White.WithAlpha(0.22f), Radius).Named("Wash").Stretched();
        wash.Gradient = new Gradient(Theme.Card.WithAlpha(0), End: 0.6f);

        Disc = Face.Shape(Theme.Well, Image.Round).Named("Disc").Sized(DiscSize, DiscSize).At(Anchor.Top, y: -74);
        var ring = Disc.Frame(Color.White);
        Icon = Disc.Icon(null, 112);
        Name = Face.Heading().Sized(size.X - 2 * Margin, 56).At(Anchor.Top, y: -272);
        Description = Face.Paragraph(size: 30).Sized(size.X - 2 * Margin, 146).At(Anchor.Top, y: -336).Aligned(Anchor.Top);
        Tinted = [halo, wash, edge, ring, Icon];

        Button = Tile.Shape(Color.Clear, Radius + Rim).Named("Button").Stretched(-Rim).Clickable();
        Button.Node.Require<ControlLook>().HoverLight = 0.035f;
    }

    public UiRect Tile { get; }

    /// <summary>All that is printed on the tile.</summary>
    public UiRect Face { get; }

    public Node Highlight { get; }

    public Image Disc { get; }

    public Image Icon { get; }

    public Label Name { get; }

    public Label Description { get; }

    public Button Button { get; }

    public List<Graphic> Tinted { get; }

    /// <summary>Hangs a tab from the top edge, in the offer's colour.</summary>
    public Label AddTab(string? key) => Face.Tab(key, Color.White).With(tab => Tinted.Add(tab.Holder.Node.Require<Image>()));
}
