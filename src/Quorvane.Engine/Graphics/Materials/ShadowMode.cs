namespace Quorvane.Engine.Graphics;

public enum ShadowMode
{
    /// <summary>A true shadow, which draws the mesh's larger parts a second time.</summary>
    Cast,

    /// <summary>A soft patch on the ground, for two triangles and no draw call.</summary>
    Blob,

    /// <summary>For the ground itself, and for small things.</summary>
    None,
}
