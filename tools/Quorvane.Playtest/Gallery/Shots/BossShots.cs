/*
 * Lists the shots of the bosses and the nest, and stages the real fights that some of them need.
 * The sheets go straight to the studio, while the fights begin with StartRun, which puts a hero
 * who cannot be hurt at a crossroads. From there Attack, Death and Nest hold or move the enemies
 * and step the game with Wait, so that each Snap falls on a chosen moment. The run is handed from
 * helper to helper, so StartRun has to come first.
 */
using GameplayMode = Quorvane.Game.Run.GamePlayInstance.GameplayMode;

namespace Quorvane.Playtest;

/// <summary>The bosses and the nest: their models, their clips, and each attack and death in a real fight.</summary>
internal static class BossShots
{
    /// <summary>
    /// The mesh names, in lower case, end the names of the clip shots, so renaming a mesh also
    /// renames its shot.
    /// </summary>
    private static readonly Mesh[] Bodies = [ChargerModel.Body, GunnerModel.Body, RollerModel.Body, TrackerModel.Body];

    public static IEnumerable<Shot> All =>
    [
        new("boss-models", studio => studio.ModelSheet(Bodies)),
        new("boss-nest-models", studio => studio.ModelSheet(NestModel.Body, NestModel.Ruin)),
        .. Bodies.Select(body => new Shot($"boss-clips-{body.Name.ToLowerInvariant()}", studio => studio.ClipSheet(body))),
        new("boss-fight-charger", studio => Attack<BossMelee>(studio, CharacterType.BossMelee, boss => boss.rushWarning)),
        new("boss-fight-gunner", studio => Attack<BossRange>(studio, CharacterType.BossRange, boss => boss.fanWarning)),
        new("boss-fight-roller", studio => Attack<BossSpecial>(studio, CharacterType.BossSpecial, boss => boss.ringWarning)),
        new("boss-fight-tracker", studio => Attack<BossSpecial>(studio, CharacterType.BossNestTracker, boss => boss.boomWarning)),
        new("boss-death", Death),
        new("boss-nest", Nest),
    ];

    /// <summary>A run at a crossroads, with a hero who cannot be hurt.</summary>
    public static GamePlayInstance StartRun(Studio studio, GameplayMode mode = GameplayMode.Classic)
    {
        var run = studio.StartQuietRun(new() { Mode = mode });
        run.hero.noHurt = true;
        run.hero.Node.Position = CityBlocks.LotCenter - new Vector3(1, 0, 1) * MapGrid.cellLength / 2;
        studio.Wait(2);
        return run;
    }

    /// <summary>Worth nothing, so that no level-up covers the picture.</summary>
    public static void Surround(GamePlayInstance run, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Starting with the first, one in four is a spider: a count of 40 gives 10 spiders and
            // 30 walkers, each 8 to 20 from the hero in a random direction.
            var kind = i % 4 == 0 ? CharacterType.SpiderZomb : CharacterType.NormalZomb;
            run.enemyManager.generateEnemy(
                kind, run.hero.pos + Rng.Rules.Direction() * Rng.Rules.Range(8f, 20f), absoluteGenerate: true, rewardScale: 0);
        }
    }

    /// <summary>
    /// Prefers an enemy of this kind that the run already holds, so that no second boss is made
    /// beside it.
    /// </summary>
    private static EnemyBase Call(GamePlayInstance run, CharacterType kind) =>
        run.enemyManager.enemySet.FirstOrDefault(enemy => enemy.characterType == kind)
            ?? run.enemyManager.generateEnemy(kind, absoluteGenerate: true, rewardScale: 0)!;

    /// <summary>Holds the boss far off until the HUD's warning has gone, then in the picture until it winds up.</summary>
    private static void Attack<T>(Studio studio, CharacterType kind, Func<T, Node> warning) where T : BossBase
    {
        var run = StartRun(studio, kind == CharacterType.BossNestTracker ? GameplayMode.BroodWar : GameplayMode.Classic);
        // The cast throws unless the kind is made as a T, so the type argument and the kind in the
        // list above must agree.
        var boss = (T)Call(run, kind);
        run.enemyManager.enemyStopAction = true;
        studio.Wait(4);
        run.enemyManager.enemyStopAction = false;
        boss.gainDamage(boss.health / 3, needReaction: false, showDamageNum: false);
        // The place is set again on each pass of 0.02 s, because the boss is free to act and would
        // otherwise leave the picture. The warning is first read after one step, and its becoming
        // active ends the loop.
        do
        {
            boss.Node.Position = run.hero.pos + new Vector3(8.5f, 0, 3.5f);
            studio.Wait(0.02f);
        }
        while (!warning(boss).Active);

        Surround(run, 40);
        studio.Wait(0.45f);
        studio.Snap("warned");
        // Comes after the first picture; the second follows 0.45 + 0.7 = 1.15 s after the warning
        // appeared.
        SettingPanel.autoAtk = true;
        studio.Wait(0.7f);
        studio.Snap("struck");
    }

    private static void Death(Studio studio)
    {
        var run = StartRun(studio);
        run.enemyManager.enemyStopAction = true;
        var bosses = EnemyManager.bossTypes.Select(kind => Call(run, kind)).ToArray();
        // With three bosses the offsets in X are -11, 0 and 11, which centres the row on the hero.
        for (var i = 0; i < bosses.Length; i++)
            bosses[i].Node.Position = run.hero.pos + new Vector3(11 * (i - 1), 0, 4);
        studio.Wait(4);

        // One lies dead, one falls, and one is in its throes.
        foreach (var (boss, seconds) in bosses.Zip([0.75f, 0.8f, 0.5f]))
        {
            // The waits add up: at the end the first boss has been dying for 0.75 + 0.8 + 0.5 =
            // 2.05 s, the second for 1.3 s and the third for 0.5 s. Zip stops at the shorter list,
            // so a fourth boss would be left standing.
            boss.death();
            studio.Wait(seconds);
        }
    }

    private static void Nest(Studio studio)
    {
        var run = StartRun(studio, GameplayMode.BroodWar);
        run.enemyManager.enemyStopAction = true;
        // The hero must reach the arrow's destination, and a second must pass, before the active
        // nest is read below.
        run.hero.Node.Position = MapGrid.positionOf(run.mapCreator.curArrowDest);
        studio.Wait(1);
        var nest = AlienNest.s_curActiveNest!;
        run.hero.Node.Position = nest.pos + new Vector3(-7, 0, -2.5f);
        Surround(run, 30);
        studio.Wait(1);
        studio.Snap("standing");

        nest.rewardScale = 0;
        nest.death();
        studio.Wait(0.3f);
        studio.Snap("bursting");
        studio.Wait(5);
        studio.Snap("ruin");
    }
}
