/*
 * Builds the turret, together with the wreck and the burst that it is given for its death. The
 * Turret template stacks feet, head and muzzle parts under the root and hands them to a StandGun,
 * which turns the head and switches the effects. A separate child carries the trigger that enemies
 * can hit and points back to the StandGun, so it is added last.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The turret that the hero and the engineer drop.</summary>
internal static class SentryTemplate
{
    private const float BodyRadius = 0.7f;
    private const float BurstRadius = 3;

    private static readonly ParticleEffect Landing = new(
        Emitters.Shockwave(Palette.Ice, 3.4f),
        Emitters.GroundLight(Palette.Blue, 5));

    /// <summary>
    /// Pooled, since its short-lived bursts can be used again for the next turret. The offsets lift
    /// the pieces to the height of the body, or they would spring from the ground.
    /// </summary>
    private static readonly Template<VFXBase> Wreck = Vfx.Pooled("TurretWreck", new(
        Emitters.Debris(Palette.Blue, 6, size: 0.4f, speed: 7) with { Offset = Vector3.UnitY },
        Emitters.Debris(Palette.White, 5, size: 0.3f, speed: 6) with { Offset = Vector3.UnitY },
        Emitters.Sparks(Palette.Flame, 8, speed: 9) with { Offset = Vector3.UnitY },
        Emitters.Puffs(Palette.Concrete.WithAlpha(0.6f), 1.6f) with { Burst = 4, Offset = Vector3.UnitY * 0.6f, Radius = (0, 0.5f) }));

    private static readonly Template<NovaDamageBullet> Burst =
        new("TurretBurst", node => Blasts.AddBlast(node, BurstRadius, AddOnEffects.FireRing));

    public static readonly Template<StandGun> Turret = new(nameof(Turret), node =>
    {
        // The root floats at standHeight above the ground, so the feet go down by the same amount.
        // Everything visible hangs from them, and HeadHeight therefore counts from the ground and
        // not from the root.
        var feet = node.AddChild("Feet", -Vector3.UnitY * StandGun.standHeight);
        // Left switched on, unlike the muzzle flash and the smoke below, so that it plays as the
        // turret appears.
        feet.AddEffect(Landing);
        feet.Add(new SpotView(Brush.Ring, Palette.Blue.WithAlpha(0.7f), 2.5f));

        var head = feet.AddChild("Head", Vector3.UnitY * SentryModel.HeadHeight);
        // Base and head are collected here so that HitFlash lights both; a further mesh must join
        // this list to flash with them.
        List<MeshView> parts = [feet.AddSmallMesh(SentryModel.Base, ShadowMode.Blob), head.AddSmallMesh(SentryModel.Head)];
        var turret = node.Add(new StandGun
        {
            detector = node.AddEnemyDetector(),
            gunRotateModel = head,

            // Well behind the tip, or an enemy that presses on the turret would be shot past.
            fireStartPos = head.AddChild("Breech", SentryModel.Muzzle / 3),
            muzzleVFX = head.AddEffect(CommonEffects.MuzzleOf(Palette.Ice), 1.1f, SentryModel.Muzzle).SwitchedOff(),
            hitFlash = node.Add(new HitFlash { views = parts }),
            smokeVFX = head.AddEffect(CommonEffects.Smoke, 0.7f, lingers: true).SwitchedOff(),
            dieVFXPrefab = Wreck,
            dieBrokenPrefab = Burst,
        });

        // Sits at the root and not under the head, so the trigger stays put while the head turns.
        var body = node.AddChild("HurtBody");
        body.AddTrigger(Layer.EnemySensor, BodyRadius);
        body.Add(new StandGunHurtBody { standGun = turret });
        return turret;
    });
}
