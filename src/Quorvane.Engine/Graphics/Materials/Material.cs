namespace Quorvane.Engine.Graphics;

/// <summary>How a mesh's surface is drawn. Share materials: each pair of a mesh and a material is a draw call.</summary>
public sealed record Material(RenderPass Pass)
{
    public static readonly Material Lit = new(RenderPass.Opaque);

    /// <summary>Solid and bright in any light, with just enough shading to show its facets: fireballs, shots.</summary>
    public static readonly Material Bright = Lit with { Shading = 0.35f };

    /// <summary>For the hero: the crowd and the blasts around him do not hide him.</summary>
    public static readonly Material Foremost = Lit with { Pull = 4.5f };

    /// <summary>Burnt out.</summary>
    public static readonly Material Charred = Lit with { Color = new Color(0.3f, 0.28f, 0.3f) };

    /// <summary>Lit, with the opacity of its colours.</summary>
    public static readonly Material Glass = new(RenderPass.Blended);

    /// <summary>Paint on the ground, over kerbs too: zones, warnings, progress rings.</summary>
    public static readonly Material Mark = new(RenderPass.Marks) { Shading = 0, Pull = DrawList.GroundPull };

    /// <summary>Adds its colour to what is behind it, and is seen from both sides.</summary>
    public static readonly Material Additive = new(RenderPass.Blended) { Shading = 0, Glow = 1 };

    /// <summary>A bubble that is clear in the middle and shines at its rim.</summary>
    public static readonly Material ForceField = Additive with { Rim = 0.95f };

    /// <summary>For what hurts the hero: nothing hides it.</summary>
    public static readonly Material Danger = new(RenderPass.Above) { Shading = 0.15f };

    /// <summary>For a building that stands between the camera and the hero. It keeps its shadow.</summary>
    public static readonly Material SeeThrough = new(RenderPass.SeeThrough) { Color = Color.White.WithAlpha(0.3f) };

    /// <summary>Multiplies the vertex colours, together with each view's own "_Color".</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>From 0, which ignores the light, to 1.</summary>
    public float Shading { get; init; } = 1;

    /// <summary>From 0, which covers what is behind, to 1, which only adds to it.</summary>
    public float Glow { get; init; }

    /// <summary>How much the faces that look at the camera fade away.</summary>
    public float Rim { get; init; }

    /// <summary>It counts as this much nearer to the camera in deciding what hides what.</summary>
    public float Pull { get; init; }

    public bool CastsShadow => Pass is RenderPass.Opaque or RenderPass.SeeThrough;
}
