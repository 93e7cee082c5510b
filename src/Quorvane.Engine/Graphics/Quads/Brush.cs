namespace Quorvane.Engine.Graphics;

/// <summary>How a particle, spot, beam or trail is painted. Vary the ready ones with <c>with</c>.</summary>
/// <param name="Additive">From 0, which covers what is behind, to 1, which only adds light to it.</param>
/// <param name="IsFlat">Lies level instead of facing the camera.</param>
public readonly record struct Brush(BrushShape Shape, QuadLayer Layer = QuadLayer.Effects, float Additive = 1, bool IsFlat = false)
{
    public static readonly Brush Soft = new(BrushShape.Soft);
    public static readonly Brush Glow = new(BrushShape.Glow);
    public static readonly Brush Star = new(BrushShape.Star);
    public static readonly Brush Streak = new(BrushShape.Streak, Additive: 0.7f);
    public static readonly Brush Beam = new(BrushShape.Beam, Additive: 0.7f);
    public static readonly Brush Bolt = new(BrushShape.Bolt);
    public static readonly Brush Flame = new(BrushShape.Flame, Additive: 0.55f);
    public static readonly Brush Cross = new(BrushShape.Cross, Additive: 0.4f);
    public static readonly Brush Slash = new(BrushShape.Slash, Additive: 0.7f, IsFlat: true);
    public static readonly Brush Drop = new(BrushShape.Disc, Additive: 0);
    public static readonly Brush Smoke = new(BrushShape.Puff, QuadLayer.Smoke, Additive: 0);

    public static readonly Brush Ring = new(BrushShape.Ring, QuadLayer.Marks, Additive: 0.5f, IsFlat: true);
    public static readonly Brush Wave = new(BrushShape.Wave, QuadLayer.Marks, Additive: 0.8f, IsFlat: true);
    public static readonly Brush Disc = new(BrushShape.Disc, QuadLayer.Marks, Additive: 0.3f, IsFlat: true);
    public static readonly Brush Splat = new(BrushShape.Splat, QuadLayer.Stains, Additive: 0, IsFlat: true);
    public static readonly Brush Scorch = new(BrushShape.Scorch, QuadLayer.Stains, Additive: 0, IsFlat: true);

    /// <summary>A pool of light straight below, however high the source is.</summary>
    public static readonly Brush Light = new(BrushShape.Soft, QuadLayer.Light, IsFlat: true);

    /// <summary>A patch of shade straight below; paint it black.</summary>
    public static readonly Brush Shade = new(BrushShape.Blob, QuadLayer.Light, Additive: 0, IsFlat: true);

    /// <summary>For what hurts the hero: over everything, and solid enough to keep its colour on a blast.</summary>
    public Brush Above => this with { Layer = QuadLayer.Above, Additive = Math.Min(Additive, 0.3f) };

    /// <summary>The ground's layers drop whatever is painted in them to y = 0.</summary>
    internal bool IsOnGround => Layer <= QuadLayer.Marks;
}
