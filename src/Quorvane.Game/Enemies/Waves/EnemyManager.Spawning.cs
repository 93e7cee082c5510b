/*
 * Feeds the horde. generateEnemyIE calls generateNextGroup at each gap, which picks a kind, a size
 * and one point, and generateEnemyInRange then spawns the group around that point until _enemySet
 * reaches _curEnemyNumMax. The cap, the gap and _totalThreaProbab are set anew by enterStage, so
 * they follow the stage. Group rushes run on a routine of their own and stay outside the cap.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

// The ordinary horde: where and how many.
public sealed partial class EnemyManager
{
    private const float _checkHeroDistBlinkRadius = 30;
    private const float _generateHeroRadius = 30;
    private const float guardGenerateMargin = 15;
    private const float groupScatterRadius = 3;
    private const float leastScatter = 0.5f;
    private const float nestGrownChance = 0.5f;
    private const float stagesPerGroupGrowth = 3;
    private const int superWaveScale = 2;
    private const int groupRushSize = 20;
    private const float groupRushRadius = 15;

    private Routine? _superWave;
    private int _totalThreaProbab;

    /// <summary>An enemy farther than this from the hero is brought back.</summary>
    public static float checkDestroyRadius => _checkHeroDistBlinkRadius;

    private ThreatTables threatTables => run.characterFactory.threatTables;

    private bool _inSuperWave => _superWave is { IsRunning: true };
    private bool isFull => _enemySet.Count >= _curEnemyNumMax;

    /// <summary>One enemy at the mode's spawn point.</summary>
    public EnemyBase? generateEnemy(CharacterType enemyType, bool absoluteGenerate = false, int rewardScale = 1) =>
        generateEnemy(enemyType, getGenerateEnemyPos(), absoluteGenerate, rewardScale);

    /// <summary>One enemy on the ground at a point; none when the cap is reached, unless the spawn is absolute.</summary>
    public EnemyBase? generateEnemy(CharacterType enemyType, Vector3 generatePos, bool absoluteGenerate = false, int rewardScale = 1) =>
        absoluteGenerate || !isFull ? spawn(enemyType, generatePos, rewardScale) : null;

    public void generateEnemyInRange(
        CharacterType enemyType, Vector3 generatePos, int num, float rangeRadius, bool absoluteGenerate = false, int rewardScale = 1)
    {
        // Late groups ask for thousands, so stop at the cap rather than have each one refused.
        for (var i = 0; i < num && (absoluteGenerate || !isFull); i++)
        {
            // A random angle and a distance from leastScatter up to rangeRadius spread the group
            // around the point without putting anyone right on it.
            var direction = Vector3.FromYaw(Rng.Rules.Range(0, 360));
            spawn(enemyType, generatePos + direction * Rng.Rules.Range(leastScatter, rangeRadius), rewardScale);
        }
    }

    /// <summary>For a while, groups are twice as large and worth twice as much.</summary>
    public void startSuperWave(float duration)
    {
        // The cap in force is doubled but held to the overall limit: 30 becomes 60, and 400
        // becomes 600.
        _curEnemyNumMax = Math.Min(superWaveScale * _curEnemyNumMax, _stageEnemyNumMaxLimit);
        // An older timer left running would end the new wave early. The timer reads
        // _stageEnemyNumMax only when it fires, so a stage reached meanwhile gets its own cap.
        _superWave?.Stop();
        _superWave = After(Wait.Seconds(duration), () => _curEnemyNumMax = _stageEnemyNumMax);
    }

    /// <summary>A swarm of mosquitoes that flies straight through where the hero stands now.</summary>
    public void generateGroupRush(int enemyNum)
    {
        // The swarm does not go through spawn, so it needs its own check for the end of the run.
        // It is kept in groupEnemySet, which isFull does not count.
        if (run.gameIsOver)
            return;

        SoundType.GroupRushTip.play();
        var center = getSurroundHeroGenerateEnemyPos();
        // One heading, from the centre to the hero, serves the whole swarm, so the mosquitoes fly
        // side by side instead of converging on him.
        var heading = (run.getHeroPos() - center).Normalized;
        for (var i = 0; i < enemyNum; i++)
        {
            var mosquito = (MosquitoEnemy)run.characterFactory.getCharacter(CharacterType.Mosequito);
            mosquito.Node.Position = (center + Rng.Rules.Direction() * Rng.Rules.Range(0, groupRushRadius)).Flat;
            mosquito.init();
            // This must follow init, which sets the mosquito's flight force back to zero.
            mosquito.setOriginForce(heading);
            groupEnemySet.Add(mosquito);
        }
    }

    public Vector3 getGenerateEnemyPos() => GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.GuardBase
        ? getGuardDefenseGenerateEnemyPos()
        : getSurroundHeroGenerateEnemyPos();

    public Vector3 getSurroundHeroGenerateEnemyPos() => run.getHeroPos() + Rng.Rules.Direction() * _generateHeroRadius;

    /// <summary>
    /// The ring lies 15 outside the base's outer radius and is centred on the base, wherever the
    /// hero is.
    /// </summary>
    public Vector3 getGuardDefenseGenerateEnemyPos() =>
        run.mapCreator.guardBaseCenter + Rng.Rules.Direction() * (run.mapCreator.guardBaseOusideRadius + guardGenerateMargin);

    /// <summary>
    /// findGenerateType rolls below this total, so it must be renewed whenever the threat level
    /// changes; enterStage does so.
    /// </summary>
    public void generateThreaProbab() => _totalThreaProbab = threatTables.totalAt(curThreaLevel);

    /// <summary>
    /// In BroodWar, half of the SpiderZomb and DogZomb rolls turn into their nest kinds; other
    /// rolls stay as they are.
    /// </summary>
    public CharacterType findGenerateType() => threatTables.kindAt(curThreaLevel, Rng.Rules.Range(0, _totalThreaProbab)) switch
    {
        CharacterType.SpiderZomb when inBroodWar && Rng.Rules.Chance(nestGrownChance) => CharacterType.SpiderZombNest,
        CharacterType.DogZomb when inBroodWar && Rng.Rules.Chance(nestGrownChance) => CharacterType.DogZombNest,
        var kind => kind,
    };

    /// <summary>The size of one group of a kind at this stage.</summary>
    public int getEnemyTypeGenerateNum(CharacterType kind)
    {
        // Growth goes up by one every three stages, and the final scale multiplies before rounding
        // up: stage 0 gives 1, stage 3 gives 2, and stage 17 gives 18 / 3 * 2 = 12.
        var growth = (int)MathF.Ceiling((curStage + 1) / stagesPerGroupGrowth * _finalStageScale);
        var group = run.characterFactory.groupOf(kind);
        // The + 1 lets the roll reach group.most. With 2 to 4 and a growth of 2, the size is 4, 6
        // or 8; a group that does not roll is as large as the growth.
        var size = group.rolls ? Rng.Rules.Range(group.fewest, group.most + 1) * growth : growth;
        return group.cap is { } cap ? getNumInterval(size, 1, cap) : size;
    }

    private static int getNumInterval(int source, int min, int max) => Math.Clamp(source, min, max);

    /// <summary>Every enemy of the run comes through here, and none once the run is won, lost or left.</summary>
    private EnemyBase? spawn(CharacterType kind, Vector3 point, int rewardScale)
    {
        if (run.gameIsOver)
            return null;

        var enemy = run.characterFactory.getCharacter(kind);
        var stats = enemy.stats;
        // Health is worked out from the stage and the hero's DPS at the moment of spawning.
        enemy.health = getEnemyHealth(enemy.originHealth, stats.stageAddHealth, stats.stageAddSecondDPSHealth, stats.addSecondDPSMax);
        enemy.Node.Position = point.Flat;
        enemy.init();
        enemy.rewardScale = rewardScale;
        _enemySet.Add(enemy);
        // enemyDieNotify lowers the count by the same eliteTypes test. The two must agree, or the
        // room left for elites drifts.
        if (isInCharacterTypeArray(eliteTypes, kind))
            _curEliteNum++;
        return enemy;
    }

    /// <summary>
    /// The gap is passed as a function because enterStage shortens it while this routine runs.
    /// </summary>
    private IEnumerator<Wait> generateEnemyIE() => Volley.every(() => _generateEnemyGap, generateNextGroup);

    private IEnumerator<Wait> generateGroupRushIE() => Volley.every(() => Rng.Rules.Range(20, 40), () =>
    {
        if (!pause)
            generateGroupRush(groupRushSize);
    });

    private IEnumerator<Wait> enemyAmbSoundLoopPlayIE() => Volley.every(() => Rng.Looks.Range(5f, 10f), () =>
    {
        if (!pause)
            SoundType.ZombAmbSound.play();
    });

    private void generateNextGroup()
    {
        if (pause)
            return;

        var kind = findGenerateType();
        var scale = _inSuperWave ? superWaveScale : 1;
        // The doubling comes after the group's own cap, so in a super wave a kind capped at 5 can
        // come as 10, each with a reward scale of 2.
        var num = getEnemyTypeGenerateNum(kind) * scale;
        generateEnemyInRange(kind, getGenerateEnemyPos(), num, groupScatterRadius, rewardScale: scale);
    }
}
