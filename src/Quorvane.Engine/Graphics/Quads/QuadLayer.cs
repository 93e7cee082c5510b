namespace Quorvane.Engine.Graphics;

/// <summary>Where a brush paints. Each layer is one draw call, however much is in it.</summary>
public enum QuadLayer
{
    /// <summary>Into the light itself: it brightens or shades the ground and whatever stands there.</summary>
    Light,

    /// <summary>Dirt on the ground.</summary>
    Stains,

    /// <summary>Signs on the ground, over the dirt.</summary>
    Marks,

    /// <summary>In the air, behind the <see cref="Effects"/>.</summary>
    Smoke,

    Effects,

    /// <summary>Over everything else in the world.</summary>
    Above,
}
