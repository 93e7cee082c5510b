/*
 * Pictures the common enemies and the elites, first as models and clips, then in live runs. Name
 * and mesh tables feed the sheets, with Wearing turning each set of meshes into one dressed node.
 * The live shots go through StartRun, which pauses the enemy manager so that Spawn decides who
 * appears, where and when. Timing carries these shots: enemies called at different moments reach
 * the wanted stage of an attack or a death together.
 */
namespace Quorvane.Playtest;

/// <summary>The horde and the elites: their models, their clips, and what they look like in a fight.</summary>
internal static class EnemyShots
{
    /// <summary>
    /// Meshes listed together are worn by one node, as with the bomber and its sac. The names also
    /// end the names of the clip shots.
    /// </summary>
    private static readonly (string Name, Mesh[] Meshes)[] Horde =
    [
        ("brute", [BruteModel.Body]),
        ("spider", [SpiderModel.Body]),
        ("nest-spider", [SpiderModel.NestGrown]),
        ("dog", [DogModel.Body]),
        ("nest-dog", [DogModel.NestGrown]),
        ("bomber", [BomberModel.Body, BomberModel.Sac]),
        ("spitter", [SpitterModel.Body]),
        ("mosquito", [MosquitoModel.Body]),
    ];

    private static readonly (string Name, Mesh[] Meshes)[] Elites =
    [
        ("dragon", [DragonModel.Body]),
        ("big-spider", [BigSpiderModel.Body]),
        ("worm", [WormModel.Body]),
        ("flying-bomb", [FlyingBombModel.Body]),
    ];

    /// <summary>
    /// The plain walkers share one name, so only the first gets a clip shot; more would repeat the
    /// shot's name.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("enemies-horde", studio => Models(studio, [.. Walkers, .. Horde])),
        new("enemies-elites", studio => Models(studio, Elites)),
        .. Walkers.Take(1).Concat(Horde).Concat(Elites)
            .Select(model => new Shot($"enemy-clips-{model.Name}", studio => studio.ClipSheet(model.Meshes))),
        new("enemies-attacks", Attacks),
        new("enemies-debuffs", Debuffs),
        new("fight-30", studio => Fight(studio, stage: 0, enemies: 30)),
        new("fight-300", studio => Fight(studio, stage: 11, enemies: 300)),
    ];

    /// <summary>
    /// One walker for each head, with the bodies repeating when they run out: given three bodies,
    /// the fourth head is back on the first.
    /// </summary>
    private static IEnumerable<(string Name, Mesh[] Meshes)> Walkers =>
    [
        .. WalkerModel.Heads.Select((head, i) => ("walker", new[] { WalkerModel.Bodies[i % WalkerModel.Bodies.Length], head })),
        ("overgrown walker", [WalkerModel.Bodies[1], WalkerModel.Heads[0], WalkerModel.NestGrowth]),
    ];

    private static void Models(Studio studio, (string Name, Mesh[] Meshes)[] models) =>
        studio.ModelSheet([.. models.Select(model => (model.Name, Wearing(model.Meshes)))]);

    private static Action<Node> Wearing(Mesh[] meshes) => node => Array.ForEach(meshes, mesh => node.Add(new MeshView(mesh)));

    /// <summary>
    /// Returns the manager still paused. The hero cannot be hurt, whether he shoots or not.
    /// </summary>
    private static EnemyManager StartRun(Studio studio, bool shooting)
    {
        var run = studio.Game.StartRun(new() { Weapon = EquipFactory.MainWeaponType.autoRifle });
        SettingPanel.autoAtk = shooting;
        run.hero.noHurt = true;
        run.enemyManager.pause = true;
        studio.Wait(1);
        return run.enemyManager;
    }

    /// <summary>Worth nothing, so that no level-up covers the picture.</summary>
    private static EnemyBase Spawn(CharacterType kind, Vector3 offset) =>
        GamePlayInstance.instance!.enemyManager.generateEnemy(
            kind, GamePlayInstance.instance!.getHeroPos() + offset, absoluteGenerate: true, rewardScale: 0)!;

    private static void Fight(Studio studio, int stage, int enemies)
    {
        var manager = StartRun(studio, shooting: true);
        // The manager runs for only 0.1 s at the new stage. It is paused before the field is
        // cleared, so that no newcomer slips in between and the count stays as asked.
        manager.addStageDirect(stage);
        manager.pause = false;
        studio.Wait(0.1f);
        manager.pause = true;
        manager.killAllEnemys();

        // The first to come fall to the hero and leave their marks on the street.
        GamePlayInstance.instance!.hero.permanentDamageScale = 5;
        // The ring winds outwards by 50 degrees and 0.8 a step, from 6 away for the first to 16.4
        // for the last, so they arrive one after another.
        for (var i = 0; i < 14; i++)
            Spawn(CharacterType.NormalZomb, Vector3.FromYaw(i * 50) * (6 + i * 0.8f));
        studio.Wait(7.2f);

        // Walkers come in the most groups, and in large ones.
        for (var i = 0; i < enemies; i++)
        {
            // At least half are walkers on average, since the manager may pick that kind as well.
            var kind = Rng.Rules.Chance(0.5f) ? CharacterType.NormalZomb : manager.findGenerateType();
            // The ring is squeezed to three quarters in depth: a distance of 26 stays 26 along X
            // but becomes 19.5 along Z.
            Spawn(kind, Rng.Rules.Direction() * Rng.Rules.Range(12f, 26f) * new Vector3(1, 0, 0.75f));
        }

        studio.Wait(1.95f);
    }

    /// <summary>Each is called so that its warning shows in the first picture and its attack in the second.</summary>
    private static void Attacks(Studio studio)
    {
        // At the first picture the dragon has had 3.35 s, the fly and the big spider 2.85 s, and
        // the last three 1.85 s. Changing one wait shifts all that were called before it.
        StartRun(studio, shooting: false);
        Spawn(CharacterType.FlyDragon, new(17, 0, 11));
        studio.Wait(0.5f);
        Spawn(CharacterType.RangeFly, new(-8, 0, 5));
        Spawn(CharacterType.BigSpider, new(-21, 0, -6));
        studio.Wait(1);
        Spawn(CharacterType.UnderGroundWorm, new(12, 0, -5));
        Spawn(CharacterType.FlyBoom, new(3, 0, -8));
        Spawn(CharacterType.BoomZomb, new(-5.5f, 0, 1));
        studio.Wait(1.85f);
        studio.Snap("warned");
        studio.Wait(0.45f);
        studio.Snap("struck");
    }

    private static void Debuffs(Studio studio)
    {
        StartRun(studio, shooting: false).enemyStopAction = true;
        // Looks at the middle row: the columns stand 9, 6 and 3 beyond the hero.
        studio.Look(GamePlayInstance.instance!.getHeroPos() + Vector3.UnitZ * 6, distance: 22);
        CharacterType[] kinds = [CharacterType.NormalZomb, CharacterType.SpiderZomb, CharacterType.BoomZomb];
        // Spawns its three enemies when called, so each column starts its life at the line that
        // names it.
        EnemyBase[] Column(float x) => [.. kinds.Select((kind, row) => Spawn(kind, new(x, 0, 9 - 3 * row)))];

        Array.ForEach(Column(-9), enemy => enemy.setFireDebuff(1));
        Array.ForEach(Column(-6), enemy => enemy.addWeakDebuff());
        Array.ForEach(Column(-3), enemy => enemy.startFollowAttackDebuff(5, 2));
        // The deaths run from right to left, and the later waits age the earlier ones. In the last
        // frame the column at 9 has been dying for 1.21 s, the one at 6 for 0.51 s and the one at
        // 3 for 0.16 s, while the one at 0 was hit 0.06 s ago.
        Array.ForEach(Column(9), enemy => enemy.death());
        studio.Wait(0.7f);
        Array.ForEach(Column(6), enemy => enemy.death());
        studio.Wait(0.35f);
        Array.ForEach(Column(3), enemy => enemy.death());
        studio.Wait(0.1f);
        Array.ForEach(Column(0), enemy => enemy.gainDamage(1));
        studio.Wait(0.06f);
    }
}
