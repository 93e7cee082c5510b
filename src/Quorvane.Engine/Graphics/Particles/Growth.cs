using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Graphics;

/// <summary>The usual ways for a particle's size to change over its life.</summary>
public static class Growth
{
    public static readonly Curve Steady = Curve.Linear((0, 1));

    public static readonly Curve Shrink = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0));

    /// <summary>Bursts to full size, then dwindles: fireballs, flames, flashes.</summary>
    public static readonly Curve Pop = Curve.Linear((0, 0.35f), (0.08f, 0.8f), (0.22f, 1), (0.6f, 0.75f), (1, 0));

    /// <summary>From nothing, fast at first: shock waves.</summary>
    public static readonly Curve Expand = Curve.Linear((0, 0.1f), (0.15f, 0.5f), (0.35f, 0.78f), (0.6f, 0.93f), (1, 1));

    /// <summary>From a third to full size: smoke.</summary>
    public static readonly Curve Swell = Curve.Linear((0, 0.35f), (0.3f, 0.75f), (1, 1));

    /// <summary>Spreads at once and stays: puddles.</summary>
    public static readonly Curve Spill = Curve.Linear((0, 0.3f), (0.03f, 0.9f), (0.1f, 1));
}
