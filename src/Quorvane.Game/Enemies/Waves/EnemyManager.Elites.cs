/*
 * Spawns elites and bosses through spawn, which does not look at the enemy cap but gives null once
 * the run is over. enterStage calls for elites when the threat level rises, calculateStage calls
 * for a boss at each further stage after the final one, and generateBoss answers for a single cell
 * of the map. Elites have a limit of their own, _eliteMaxNum, held against _curEliteNum, which
 * spawn raises and enemyDieNotify lowers.
 */
using System.Collections.Immutable;
using Quorvane.Engine.Collections;
using Quorvane.Engine.Maths;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

// Elites and bosses, which come whatever the cap.
public sealed partial class EnemyManager
{
    public static readonly ImmutableArray<CharacterType> bossTypes =
        [CharacterType.BossMelee, CharacterType.BossRange, CharacterType.BossSpecial];

    public static readonly ImmutableArray<CharacterType> eliteTypes =
        [CharacterType.BigSpider, CharacterType.FlyDragon, CharacterType.UnderGroundWorm, CharacterType.FlyBoom];

    private const int _flyBoomNum = 3;

    /// <summary>The stage at which an elite group is as likely to be doubled as not.</summary>
    private const int evenOddsStage = 15;

    private static readonly CharacterType[] destBossTypes = [CharacterType.BossMelee, CharacterType.BossRange];

    /// <summary>
    /// Bosses called by the final stages and still alive. enemyDieNotify takes the dead ones out,
    /// which makes room for the next.
    /// </summary>
    private readonly OrderedSet<EnemyBase> _finalStageBossSet = [];
    private readonly List<CharacterType> _bossRemainType = [];
    private readonly HashSet<CharacterType> _inGameBossType = [];
    private readonly HashSet<Vector2Int> _bossGenerateGridPos = [];
    private int _eliteEnemyBaseNum = 1;
    private int _eliteMaxNum;

    /// <summary>The living elites, summoned ones included.</summary>
    private int _curEliteNum;

    /// <summary>A unit is one elite, or a flight of flying bombs.</summary>
    public void generateEliteEnemy(CharacterType enemyType, int unitNum, int rewardScale = 1)
    {
        // Two units of FlyBoom are six enemies; two units of another kind are two.
        var count = enemyType == CharacterType.FlyBoom ? unitNum * _flyBoomNum : unitNum;
        for (var i = 0; i < count; i++)
            spawn(enemyType, getGenerateEnemyPos(), rewardScale);
    }

    /// <summary>Calls the boss of a tower or a nest, once for each cell. The fewer are left, the worse it gets.</summary>
    public void generateBoss(Vector2Int destPos)
    {
        if (!_bossGenerateGridPos.Add(destPos))
            return;

        // With two or more left, one drawn boss comes; with one left, BossSpecial. With none left,
        // BossSpecial is joined by one of destBossTypes, or by both from the highest threat level
        // on.
        var remainDest = run.getRemainDest();
        spawnBoss(remainDest > 1 ? drawDestBoss() : CharacterType.BossSpecial);
        if (remainDest > 0)
            return;

        if (curStage < ThreatTables.maxThreaLevel)
        {
            spawnBoss(Rng.Rules.Pick(destBossTypes));
            return;
        }

        foreach (var kind in destBossTypes)
            spawnBoss(kind);
    }

    private static bool isInCharacterTypeArray(ImmutableArray<CharacterType> kinds, CharacterType kind) => kinds.Contains(kind);

    private CharacterType drawDestBoss()
    {
        // Kinds are drawn without replacement and the list is refilled only when empty, so both
        // have come before either comes again.
        if (_bossRemainType.Count == 0)
            _bossRemainType.AddRange(destBossTypes);

        var kind = Rng.Rules.Take(_bossRemainType);
        _inGameBossType.Add(kind);
        return kind;
    }

    private void generateStageEliteEnemy()
    {
        var room = _eliteMaxNum - _curEliteNum;
        if (room <= 0)
            return;

        // The roll runs from 0 to curStage + 14, and the top curStage values double the group:
        // never at stage 0, 5 in 20 at stage 5, 15 in 30 at stage 15.
        var doubled = Rng.Rules.Range(0, curStage + evenOddsStage) >= evenOddsStage;
        var units = doubled ? _eliteEnemyBaseNum * 2 : _eliteEnemyBaseNum;
        generateEliteEnemy(Rng.Rules.Pick(eliteTypes), Math.Min(units, room));
    }

    private void generateFinalStageBoss()
    {
        // The count is checked first, so no boss is spawned while enough of them live. A null from
        // spawnBoss is not added.
        if (_finalStageBossSet.Count < _eliteEnemyBaseNum && spawnBoss(Rng.Rules.Pick(bossTypes)) is { } boss)
            _finalStageBossSet.Add(boss);
    }

    private EnemyBase? spawnBoss(CharacterType kind) => spawn(kind, getGenerateEnemyPos(), rewardScale: 1);
}
