namespace Quorvane.Engine.Graphics;

/// <summary>The turns in which meshes are drawn. Within a turn nothing is sorted by distance.</summary>
public enum RenderPass
{
    Opaque,

    /// <summary>On the ground, over its stains.</summary>
    Marks,

    Blended,

    /// <summary>After the effects, which show through it. Only its nearest surface is drawn.</summary>
    SeeThrough,

    /// <summary>Over everything else in the world.</summary>
    Above,
}
