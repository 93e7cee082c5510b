/*
 * Pairs each ordinary enemy kind with a look, a builder for its behaviour where the plain one will
 * not do, and, for those drawn by threat level, its weights and group limits. The looks are plain
 * data shared between rows, and a nest form copies one through a with-expression, so a change to
 * the base look reaches the nest form too unless it is overridden there. The looks must stay above
 * the table, because static fields are set from top to bottom and the table reads them while it is
 * being made. The builders run later, on a node whose body already exists, and attach whatever
 * extra parts the behaviour needs.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>The ordinary enemies.</summary>
public static class HordeTemplates
{
    /// <summary>
    /// The meshes, neck position and nest growth come from the model, so that heads and bodies
    /// which must fit together are changed in one place.
    /// </summary>
    private static readonly EnemyLook Walker = new(WalkerModel.Bodies)
    {
        Heads = WalkerModel.Heads,
        Neck = WalkerModel.NeckPosition,
        NestGrowth = WalkerModel.NestGrowth,
        SizeSpread = 0.07f,
    };

    private static readonly EnemyLook Brute = new(BruteModel.Body) { Height = 2.7f, GoreScale = 1.7f };

    /// <summary>
    /// Also the base of the nest spider, which swaps the mesh and raises the height from 1 to 1.4
    /// but keeps the size, shadow, gore and death sound given here.
    /// </summary>
    private static readonly EnemyLook Spider = new(SpiderModel.Body)
    {
        Height = 1,
        Size = 0.9f,
        SizeSpread = 0.1f,
        Shadow = ShadowMode.Blob,
        Gore = Gore.Ichor,
        GoreScale = 0.8f,
        DieSound = SoundType.SpiderDie,
    };

    /// <summary>
    /// The nest dog copies this and changes the mesh and the gore. Its height stays 1.4 and it
    /// still passes through.
    /// </summary>
    private static readonly EnemyLook Dog = new(DogModel.Body) { Height = 1.4f, PassesThrough = true, DieSound = SoundType.DogDie };

    /// <summary>
    /// The sac takes the place of a head: it is the one entry in the head list, and the neck is put
    /// where the sac sits on the body.
    /// </summary>
    private static readonly EnemyLook Bomber = new(BomberModel.Body)
    {
        Heads = [BomberModel.Sac],
        Neck = BomberModel.SacPosition,
        Size = 0.9f,
        Glow = Palette.Orange,
        Gore = Gore.Pus,
        GoreScale = 1.3f,
    };

    private static readonly EnemyLook Spitter = new(SpitterModel.Body)
    {
        Height = 2,
        Shadow = ShadowMode.Blob,
        Gore = Gore.Ichor,
        DieSound = SoundType.RangeDie,
    };

    private static readonly EnemyLook Mosquito = new(MosquitoModel.Body)
    {
        Height = 1.2f,
        Size = 1.15f,
        Shadow = ShadowMode.Blob,
        PassesThrough = true,
        GoreScale = 0.6f,
        DieSound = SoundType.RangeDie,
    };

    /// <summary>A row for each kind. Those with weights are drawn at each threat level in this order.</summary>
    public static readonly EnemyKind[] All =
    [
        EnemyTemplate.Of(CharacterType.NormalZomb, Walker) with
        {
            threat = [10, 10, 10, 8, 9, 9, 10, 10, 10, 10, 10, 10, 10, 10, 10],
            group = new(fewest: 1, most: 5),
        },
        EnemyTemplate.Of(CharacterType.SpiderZomb, Spider) with
        {
            threat = [0, 0, 4, 4, 4, 4, 5, 5, 5, 5, 5, 5, 5, 5, 5],
            group = new(fewest: 3, most: 6),
        },
        EnemyTemplate.Of(CharacterType.SpiderZombNest, Spider with { Meshes = [SpiderModel.NestGrown], Height = 1.4f }),
        EnemyTemplate.Of(CharacterType.RangeFly, Spitter, MakeSpitter) with
        {
            threat = [0, 0, 0, 0, 2, 2, 2, 2, 2, 2, 2, 2, 3, 3, 3],
            group = new(cap: 4),
        },
        EnemyTemplate.Of(CharacterType.DogZomb, Dog, MakeDog) with { threat = [0, 0, 0, 0, 0, 0, 0, 0, 2, 3, 2, 2, 2, 3, 3] },
        EnemyTemplate.Of(CharacterType.DogZombNest, Dog with { Meshes = [DogModel.NestGrown], Gore = Gore.Ichor }, MakeDog),
        EnemyTemplate.Of(CharacterType.BoomZomb, Bomber, (node, stats, body) => MakeBomber(node, stats, body, EnemyTemplate.Config.boomZomb)) with
        {
            threat = [0, 0, 0, 0, 0, 0, 3, 3, 3, 3, 3, 3, 3, 4, 4],
            group = new(cap: 3),
        },
        EnemyTemplate.Of(CharacterType.SuperNormalZomb, Brute, MakeBrute) with
        {
            threat = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 4],
        },
        EnemyTemplate.Of(CharacterType.Mosequito, Mosquito, MakeMosquito),
    ];

    /// <summary>
    /// The warning zone is the blast radius times the config's scale, so it follows any change to
    /// either: a scale of 1.5 gives a zone half as wide again. The config is a parameter, so that
    /// another bomber can share this method with figures of its own; the table passes the one for
    /// the ordinary kind.
    /// </summary>
    internal static BoomEnemy MakeBomber(Node node, EnemyConfig.KindInfo stats, EnemyBody body, BoomEnemy.Config config) => new()
    {
        stats = stats,
        body = body,
        config = config,
        boomRangeTips = node.AddDangerZone(EnemyEffects.BlastRadius * config.boomScale),
        tipSound = SoundType.RushBoomTip,
    };

    private static EnemyBase MakeBrute(Node node, EnemyConfig.KindInfo stats, EnemyBody body)
    {
        // This part goes on the same node as the enemy itself. The behaviour is the plain base
        // class, so this is what sets the brute's construction apart from that of a walker.
        node.Add(new ImpactBuildAttach());
        return new EnemyBase { stats = stats, body = body };
    }

    private static DogEnemy MakeDog(Node node, EnemyConfig.KindInfo stats, EnemyBody body) => new() { stats = stats, body = body };

    /// <summary>
    /// The charge effect hangs on the animated body rather than on the node, so it moves with the
    /// spout. It starts switched off, or it would show as soon as the enemy is built. The body must
    /// therefore have its animated part before this runs.
    /// </summary>
    private static RangeEnemy MakeSpitter(Node node, EnemyConfig.KindInfo stats, EnemyBody body) => new()
    {
        stats = stats,
        body = body,
        config = EnemyTemplate.Config.rangeFly,
        windUpVFX = body.aniBody.AddEffect(EnemyEffects.Charge, at: SpitterModel.SpoutPosition).SwitchedOff(),
    };

    /// <summary>
    /// The config is read when this runs, not when the table is made.
    /// </summary>
    private static MosquitoEnemy MakeMosquito(Node node, EnemyConfig.KindInfo stats, EnemyBody body) =>
        new() { stats = stats, body = body, config = EnemyTemplate.Config.mosquito };
}
