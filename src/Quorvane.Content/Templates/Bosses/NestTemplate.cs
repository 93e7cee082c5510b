/*
 * Builds a nest as two things under one lot: the living nest, with its body, lights and spores,
 * and a ruin that starts switched off. AddTo makes both, then hands the ruin and the destruction
 * effect to AlienNest as dieObs and deathVFX. Nothing here switches the ruin on.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>Puts a nest and its ruin on a lot.</summary>
internal static class NestTemplate
{
    private static readonly EnemyLook Look = new(NestModel.Body)
    {
        Height = 5.5f,
        FlashesDimly = true,
        Gore = Gore.Ichor,
        GoreScale = 4,
        DieSound = SoundType.EliteDeath,
    };

    private static readonly Template<VFXBase> Destruction = BossEffects.Destruction(Palette.Violet, radius: 7);

    public static AlienNest AddTo(Node lot)
    {
        var node = lot.AddChild("Nest");
        var stats = EnemyTemplate.Config.getKind(CharacterType.AlienNest);
        var body = Look.Build(node, stats);
        // Build has to run first, for it makes the rigid body.
        body.rigid.Kind = BodyKind.Fixed;
        // The same rate as the halo's, so both lights beat about once in 1 / 0.83 = 1.2 seconds.
        node.Add(new SpotView(Brush.Light, Palette.Lamplight.WithAlpha(0.6f), 15) { Pulse = 0.3f, PulsesPerSecond = 0.83f });
        node.AddEffect(BossEffects.NestSpores, at: Vector3.UnitY * 3);
        node.AddChild("Halo", NestModel.HeartPosition)
            .Add(new SpotView(Brush.Soft, Palette.Magenta.WithAlpha(0.3f), 6) { Pulse = 0.5f, PulsesPerSecond = 0.83f });
        return node.Add(new AlienNest { stats = stats, body = body, dieObs = AddRuin(lot), deathVFX = Destruction });
    }

    /// <summary>
    /// Hangs the ruin on the lot and not on the nest's node, so that hiding the nest leaves the
    /// ruin in sight.
    /// </summary>
    private static Node AddRuin(Node lot)
    {
        var ruin = lot.AddChild("NestRuin").SwitchedOff();
        ruin.Add(new MeshView(NestModel.Ruin));
        ruin.Add(new SpotView(Brush.Scorch, Palette.Soot.WithAlpha(0.8f), 17));
        ruin.AddEffect(CommonEffects.Smoke, scale: 1.5f);
        // The gaps are 110, 130 and 120 degrees, which looks less regular than an even three.
        foreach (var yaw in (float[])[20, 130, 260])
            ruin.AddEffect(CommonEffects.Fire, scale: 1.2f, at: Vector3.FromYaw(yaw) * 2.8f + Vector3.UnitY * 0.3f);
        return ruin;
    }
}
