using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>What many things in the city carry: lights, fires, zones, and the knack of turning see-through.</summary>
public static class Fixtures
{
    extension(Node node)
    {
        /// <summary>A pool of light on the ground below a point.</summary>
        public void AddPool(Vector3 at, Color color, float size) => node.AddChild("Pool", at).Add(new SpotView(Brush.Light, color, size));

        /// <summary>A lamp's halo, with its pool below.</summary>
        public void AddLight(Vector3 at, Color color, float poolSize)
        {
            var light = node.AddChild("Light", at);
            light.Add(new SpotView(Brush.Glow, color.WithAlpha(0.55f), 2.2f));
            light.Add(new SpotView(Brush.Light, color.WithAlpha(0.75f), poolSize));
        }

        public void AddFire(Vector3 at, float scale = 1) =>
            node.AddEffect(CityEffects.Embers, scale, at)
                .Add(new SpotView(Brush.Light, Palette.Flame.WithAlpha(0.65f), 9) { Pulse = 0.25f, PulsesPerSecond = 3.3f });

        /// <summary>
        /// Makes the views see-through while they hide the hero. The box that tells is fitted to them, roofs, towers
        /// and signs included, and reaches half the margin farther on each side.
        /// </summary>
        public void AddOccluder(Vector3 margin, params MeshView[] views) => node.Add(new OcclusionAlphaGroup
        {
            meshs = views,
            transparentM = Material.SeeThrough,
            sightBox = node.AddTrigger(Layer.VisualOcclusion, Vector3.Zero),
            margin = margin,
        });

        /// <summary>A zone to stand in. A fine ring shows its edge, and the dial on it runs down.</summary>
        public StandProgress AddStandZone(Vector3 at, float radius, Mesh dial, Color color)
        {
            var zone = node.AddChild("Zone", at);
            zone.AddTrigger(Layer.HeroZone, radius);

            var mark = zone.AddChild("Mark");
            mark.SetUniformScale(radius);
            mark.Add(new MeshView(dial, Material.Mark) { Color = color.WithAlpha(0.22f) });
            return zone.Add(
                new StandProgress { progressSp = mark.Add(new MeshView(dial, Material.Mark) { Color = color.WithAlpha(0.85f) }) });
        }
    }
}
