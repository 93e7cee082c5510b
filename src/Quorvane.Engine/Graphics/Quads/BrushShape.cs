namespace Quorvane.Engine.Graphics;

/// <summary>The pictures that brushes paint with. Those that have a direction point up, which is forward when stretched.</summary>
public enum BrushShape
{
    /// <summary>A blurred dot.</summary>
    Soft,

    /// <summary>A blurred dot with a white-hot middle.</summary>
    Glow,

    /// <summary>A dot with a sharp edge.</summary>
    Disc,

    /// <summary>A dot that is solid up to a blurred edge.</summary>
    Blob,

    /// <summary>A thin circle.</summary>
    Ring,

    /// <summary>A circle that is bright at its edge and fades inward.</summary>
    Wave,

    /// <summary>A flare with four points.</summary>
    Star,

    /// <summary>A comet.</summary>
    Streak,

    /// <summary>An even band with a white-hot middle.</summary>
    Beam,

    /// <summary>A zigzag of lightning.</summary>
    Bolt,

    Flame,

    /// <summary>A lumpy cloud.</summary>
    Puff,

    /// <summary>A puddle with drops around it.</summary>
    Splat,

    /// <summary>A blot with ragged rays.</summary>
    Scorch,

    /// <summary>A plus sign.</summary>
    Cross,

    /// <summary>A crescent.</summary>
    Slash,
}
