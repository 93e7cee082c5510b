/*
 * Builds the projectiles that guns and drones fire, one template for each bullet type in the
 * table. Most go through a shared builder, which takes a radius and a method that dresses the
 * node, while the laser has its own because it is a long beam and not a small round body. Both
 * builders put the look, the trigger and the bullet component on one node and hand the component
 * the hit effects it may need. Those effects are pooled templates kept in static fields, and two
 * of them are open to other templates as well.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using BulletType = Quorvane.Game.Heroes.BulletFactory.BulletType;

namespace Quorvane.Content.Templates;

/// <summary>The projectiles of guns and drones. Their figures are in Bullets.json.</summary>
internal static class GunBullets
{
    public static readonly Template<VFXBase> HardHit = Vfx.Pooled(nameof(HardHit), CommonEffects.Sparks);
    public static readonly Template<VFXBase> BodyHit = Vfx.Pooled(nameof(BodyHit), ShotParticles.FleshHit);

    /// <summary>
    /// The drawn beam and its trigger both take their length from this, so what is seen and what is
    /// hit change together.
    /// </summary>
    private const float BeamLength = 15;
    private const float BeamWidth = 0.5f;

    private static readonly Template<VFXBase> PlainHit = Vfx.Pooled(nameof(PlainHit), new(Emitters.Glint(Palette.Yellow, 1)));

    private static readonly Template<VFXBase> LaserHit = Vfx.Pooled(nameof(LaserHit), new(
        Emitters.Glint(Palette.Ice, 2, 0.16f),
        Emitters.Sparks(Palette.Blue, 5, 8)));

    public static IReadOnlyDictionary<BulletType, Template<BulletBase>> All { get; } = new Dictionary<BulletType, Template<BulletBase>>
    {
        [BulletType.NormalBullet] = Bullet(BulletType.NormalBullet, radius: 0.25f, node => node.AddTracer(Palette.Gold, 0.4f, 2)),
        [BulletType.FlyRobotBullet] = Bullet(BulletType.FlyRobotBullet, radius: 0.2f, node => node.AddTracer(Palette.Ice, 0.32f, 1.4f)),
        [BulletType.RPGBullet] = Bullet(BulletType.RPGBullet, radius: 0.3f, DressRocket),
        [BulletType.LaserBullet] = new(nameof(BulletType.LaserBullet), BuildLaser),
    };

    /// <summary>
    /// The enum's name becomes the template's name. The dressing goes on first, then the trigger,
    /// then the component that is returned. Being a boom bullet follows from the type, so a second
    /// exploding bullet would need this test widened as well as a row in the table.
    /// </summary>
    private static Template<BulletBase> Bullet(BulletType type, float radius, Action<Node> dress) => new(type.ToString(), node =>
    {
        dress(node);
        node.AddTrigger(Layer.AllyShot, radius);
        return node.Add(new BulletBase
        {
            bulletType = type,
            isBoomBullet = type == BulletType.RPGBullet,
            hitObstacleVFX = HardHit,
            hitEnemyVFX = BodyHit,
            hitSimpleVFX = PlainHit,
        });
    });

    private static void DressRocket(Node node)
    {
        // The rocket's mesh sits 0.5 ahead of the node and the trail starts 0.2 behind it, so the
        // smoke comes out at the tail. The trail lingers, so it is not cut off along with the
        // rocket.
        node.AddChild("Rocket", new(0, 0, 0.5f)).Add(new MeshView(ProjectileModels.Rocket) { Shadow = ShadowMode.None });
        node.Add(new SpotView(Brush.Light, Palette.Flame.WithAlpha(0.6f), 4));
        node.AddEffect(CommonEffects.RocketTrail, at: new(0, 0, -0.2f), lingers: true);
    }

    private static LaserBullet BuildLaser(Node node)
    {
        // The beam starts 0.6 ahead and is shortened by the same 0.6, so it ends at 0.6 + 14.4 =
        // 15, level with the end of the trigger.
        var beam = node.AddChild("Beam", new(0, 0, 0.6f));
        beam.Add(new BeamView(Brush.Beam, Palette.Blue, BeamWidth * 2.4f, BeamLength - 0.6f));
        beam.Add(new BeamView(Brush.Beam, Palette.Ice, BeamWidth, BeamLength - 0.6f));
        // Centred at 7.5 with a length of 15, the trigger reaches from the node itself to the far
        // end, covering the gap before the drawn beam as well. Its radius of 0.25 matches the
        // bright core and leaves the wider blue glow harmless.
        node.AddTrigger(Layer.AllyShot, BeamWidth / 2, length: BeamLength, center: new(0, 0, BeamLength / 2));
        // The beam child is handed over for scaling, apart from the node, so resizing the picture
        // leaves the trigger as it is.
        return node.Add(new LaserBullet
        {
            bulletType = BulletType.LaserBullet,
            hitVFXInOther = true,
            hitObstacleVFX = LaserHit,
            hitEnemyVFX = LaserHit,
            hitSimpleVFX = PlainHit,
            scaleVFX = beam,
        });
    }
}
