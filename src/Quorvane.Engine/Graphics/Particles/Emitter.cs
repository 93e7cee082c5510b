using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// One kind of particle in an effect, and how it is let loose. Lengths are in the space of the effect's node, so they
/// follow its turn and scale; times are scaled seconds.
/// </summary>
public sealed record Emitter
{
    /// <summary>Painted particles, which cost no draw call.</summary>
    public Emitter(Brush brush) => Brush = brush;

    /// <summary>Tumbling solids such as <see cref="Primitives.Ball"/>. Opaque ones cannot fade, so they shrink away.</summary>
    public Emitter(Mesh mesh, Material material) => (Mesh, Material, Growth) = (mesh, material, Graphics.Growth.Shrink);

    public Brush Brush { get; init; }

    public Mesh? Mesh { get; }

    public Material Material { get; } = Material.Lit;

    /// <summary>How many come at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The diameter at a <see cref="Growth"/> of 1.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The size over the life, which runs from 0 to 1.</summary>
    public Curve Growth { get; init; } = Graphics.Growth.Steady;

    /// <summary>The colours that it passes through, spread evenly over its life. A painted particle also fades out at the end.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life after which a painted particle begins to fade out.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    /// <summary>The share of its life that a painted particle takes to fade in.</summary>
    public float FadeIn { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>How far from the offset it starts, in any level direction. Equal ends make a ring.</summary>
    public Between Radius { get; init; }

    public Between Speed { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees it may stray from the direction: 90 fills half a ball.</summary>
    public float Spread { get; init; }

    /// <summary>Level speed away from the middle, on top of the other; negative draws it in.</summary>
    public Between Outward { get; init; }

    /// <summary>Pulls down to the ground and no further; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Slows it so that it flies speed ÷ drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees that it starts turned by. A flat brush counts from the effect's heading.</summary>
    public Between Turn { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, a painted particle points the way it flies and is this many times as long as wide.</summary>
    public float Stretch { get; init; }

    /// <summary>It moves along with the effect's node instead of staying behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>How many particles it has let loose by some time after the effect's start.</summary>
    internal int CountBy(double seconds) => seconds < Delay ? 0 : Burst + (int)Math.Ceiling(Rate * Math.Min(seconds - Delay, Duration));

    internal Color ColorAt(float age)
    {
        var place = age * (Colors.Length - 1);
        var color = Color.Lerp(Colors[(int)place], Colors[Math.Min((int)place + 1, Colors.Length - 1)], place % 1);
        var fade = (age > FadeFrom ? (1 - age) / (1 - FadeFrom) : 1) * (age < FadeIn ? age / FadeIn : 1);
        return color.WithAlpha(color.A * fade);
    }
}
