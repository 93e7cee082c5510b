using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// One steady dab of a brush at its node: a lamp's halo, its pool of light, a ring under the hero. It costs no draw call.
/// </summary>
public sealed class SpotView(Brush brush, Color color, float size) : Drawable
{
    public Color Color { get; set; } = color;

    /// <summary>The diameter, before the node's scale.</summary>
    public float Size { get; set; } = size;

    /// <summary>The share of its opacity that it loses at the low point of each pulse.</summary>
    public float Pulse { get; init; }

    public float PulsesPerSecond { get; init; } = 1;

    /// <summary>In pulses; lets two lights take turns.</summary>
    public float PulsePhase { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected internal override void Draw(DrawList list)
    {
        var matrix = Node.DrawMatrix;
        var dimming = Pulse == 0 ? 0 : Pulse * (0.5f + 0.5f * Motion.Wave((float)(Time.Now * PulsesPerSecond % 1), phase: PulsePhase));
        var turn = (float)(Time.Now * Spin % 360) + (brush.IsFlat ? matrix.Z.AsVector3().Yaw : 0);
        list.Quads.AddSpot(brush, matrix.Translation, Size * matrix.X.Length(), turn, Color.WithAlpha(Color.A * (1 - dimming)));
    }
}
