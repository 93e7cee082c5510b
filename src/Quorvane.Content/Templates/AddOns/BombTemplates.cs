/*
 * Holds the templates for a thrown bomb, its launcher, a mine and its layer. The launcher and the
 * layer are handed the bomb and mine templates themselves rather than built nodes. The moving and
 * glowing parts are child nodes, and the mine's lights are switched by conditions that read the
 * mine's state.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The hero's explosives, and what throws and lays them.</summary>
internal static class BombTemplates
{
    private const float MineTriggerRadius = 1;

    private static readonly ParticleEffect BurningFuse = new(Emitters.Sparks(Palette.Flame, 0, speed: 4) with { Rate = 50 });

    /// <summary>Team-mates throw it too.</summary>
    public static readonly Template<BoomFlyObj> Bomb = new(nameof(Bomb), node =>
    {
        // The spin belongs to this child, so the node that carries BoomFlyObj does not turn with
        // it.
        var ball = node.AddChild("Ball", Vector3.UnitY * 0.45f);
        ball.AddSmallMesh(OrdnanceModels.Bomb, ShadowMode.Blob);
        ball.Add(new Spinner { DegreesPerSecond = 540 });
        ball.Add(new TrailView(Brush.Beam, Palette.Flame.WithAlpha(0.55f), 0.45f, 0.22f));
        // The sparks and the star hang at the fuse tip under the ball, so they whirl round with
        // it.
        ball.AddEffect(BurningFuse, at: OrdnanceModels.FuseTip, lingers: true)
            .Add(new SpotView(Brush.Star, Palette.Flame, 1.1f) { Spin = 500 });
        return node.Add(new BoomFlyObj());
    });

    /// <summary>
    /// The detector takes the default sight radius of 12, as no radius is passed.
    /// </summary>
    public static readonly Template<BoomEquip> Launcher = new("BombLauncher", node => node.Add(new BoomEquip
    {
        boomFlyObj = Bomb,
        detector = node.AddEnemyDetector(),
        muzzleVFX = Satellites.Add(node, GadgetModels.Mortar, bearing: -100, Palette.Flame, spin: 40),
    }));

    private static readonly Template<MineRewaedObj> Mine = new(nameof(Mine), node =>
    {
        // Created before the lamp because the conditions below capture it to read its fire damage
        // and fuse.
        var mine = node.Add(new MineRewaedObj { detectCollider = node.AddTrigger(Layer.EnemySensor, MineTriggerRadius) });
        node.AddSmallMesh(OrdnanceModels.Mine);
        node.AddEffect(new ParticleEffect(Emitters.Shockwave(Palette.Ice, 3, life: 0.35f)));
        // Sized from the trigger radius, 2.1 * 1 = 2.1, so a change of the radius also changes the
        // ring that players see.
        node.Add(new SpotView(Brush.Ring, Palette.Ice.WithAlpha(0.5f), 2.1f * MineTriggerRadius) { Pulse = 0.6f });

        var lamp = node.AddChild("Lamp", Vector3.UnitY * 0.5f);
        lamp.Add(new SpotView(Brush.Soft, Palette.Amber.WithAlpha(0.7f), 0.8f) { Pulse = 0.8f });
        lamp.AddShownWhile("Pilot", () => mine.fireDamage > 0).AddEffect(AddOnEffects.PilotFlame, 1.2f);

        // Appears once the mine is fused. Both spots pulse 8 times a second, one beat every 0.125
        // seconds, and need the same rate to flash together.
        var alarm = lamp.AddShownWhile("Alarm", () => mine.isFused);
        alarm.Add(new SpotView(Brush.Star, Palette.Flash, 2) { Pulse = 1, PulsesPerSecond = 8 });
        alarm.Add(new SpotView(Brush.Light, Palette.Flame.WithAlpha(0.5f), 4) { Pulse = 0.8f, PulsesPerSecond = 8 });
        return mine;
    });

    public static readonly Template<MineRewardEquip> MineLayer =
        new(nameof(MineLayer), node => node.Add(new MineRewardEquip { mineObj = Mine }));
}
