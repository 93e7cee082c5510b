using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Effects;

/// <summary>What things in flight look like. None of it costs a draw call.</summary>
public static class ShotLooks
{
    extension(Node node)
    {
        /// <summary>A bright dash along +z with a faint halo. Most of it lies ahead, so that it never pokes out behind the gun.</summary>
        public void AddTracer(Color color, float width, float length)
        {
            var tracer = node.AddChild("Tracer", new(0, 0, length * 0.4f));
            tracer.Add(new BeamView(Brush.Streak, color, width, -length));
            tracer.Add(new BeamView(Brush.Streak, Color.White, width / 2, -length * 0.6f));
            node.Add(new SpotView(Brush.Soft, color.WithAlpha(0.35f), width * 3));
        }

        /// <summary>A glowing ball that lights the ground and leaves a trail.</summary>
        public void AddOrb(Brush brush, Color color, float size, float trailSeconds)
        {
            node.Add(new SpotView(Brush.Light, color.WithAlpha(0.6f), size * 4));
            node.Add(new TrailView(brush with { Shape = BrushShape.Beam }, color.WithAlpha(0.5f), size * 0.8f, trailSeconds));
            node.Add(new SpotView(brush with { Shape = BrushShape.Soft }, color, size * 2.2f) { Pulse = 0.35f, PulsesPerSecond = 6 });
            node.Add(new SpotView(brush with { Shape = BrushShape.Disc }, color, size));
            node.Add(new SpotView(brush with { Shape = BrushShape.Blob }, Color.White, size * 0.6f));
        }
    }
}
