using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The colours of a plain body. Whatever else a person wears is their gear.</summary>
public sealed record Outfit(Color Skin, Color Top, Color Trousers, Color Boots)
{
    public Color Sleeves { get; init; } = Top;
    public Color Forearms { get; init; } = Top;
    public Color Hands { get; init; } = Skin;
    public Color Shins { get; init; } = Trousers;
    public Color Soles { get; init; } = Palette.Rubber;
    public Color Belt { get; init; } = Palette.Rubber;

    /// <summary>Scales the thickness of the limbs and the chest.</summary>
    public float Bulk { get; init; } = 1;
}
