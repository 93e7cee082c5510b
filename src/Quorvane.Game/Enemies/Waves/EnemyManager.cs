using Quorvane.Engine.Collections;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

/// <summary>
/// The run's threat clock and spawner. The clock gives a stage, and the stage decides how fast enemies come, how many
/// may live, of which kinds they are and how much health they have.
/// </summary>
public sealed partial class EnemyManager : Component
{
    /// <summary>From this stage on the horde grows by leaps, and each further stage calls a boss.</summary>
    public const int finalStage = 17;

    private const int _stageEnemyNumMaxLimit = 600;
    private const int _stateEnemyAddNum = 25;
    private const float _originGenerateEnemyGap = 1;
    private const float gapCutPerStage = 0.071428575f;
    private const float shortestGenerateGap = 0.01f;

    private readonly OrderedSet<EnemyBase> _enemySet = [];
    private float _stageSecond = 70;
    private int _preThreaLevel;
    private int _stageEnemyNumMax = 30;
    private int _curEnemyNumMax;
    private float _generateEnemyGap = _originGenerateEnemyGap;
    private float _nestThreaMaxDistance;

    /// <summary>Raised for every enemy that dies, with or without reward.</summary>
    public event Action<EnemyBase>? enemyDieNotifyEvent;

    /// <summary>The living enemies that count toward the cap, and the nest nearby, which joins them as it stands up.</summary>
    public OrderedSet<EnemyBase> enemySet => _enemySet;

    /// <summary>The living mosquitoes of group rushes.</summary>
    public OrderedSet<EnemyBase> groupEnemySet { get; } = [];

    /// <summary>While set, enemies neither move nor attack.</summary>
    public bool enemyStopAction { get; set; }

    /// <summary>While set, the threat clock stands still and nothing new comes.</summary>
    public bool pause { get; set; }

    public float curThreaTime { get; private set; }
    public int curStage { get; private set; }
    public int curThreaLevel => Math.Min(curStage, ThreatTables.maxThreaLevel);
    public float stageSecond => _stageSecond * DebugTool.stageTimeScale;
    public float stageAddHealthRatio { get; private set; } = 1;

    /// <summary>Enemies killed with reward.</summary>
    public int killEnemyCount { get; private set; }

    public float gameDurationTime => run.runSeconds;
    public string gameDurationTimeStr => ClockText.of((int)gameDurationTime);

    private static GamePlayInstance run => GamePlayInstance.instance!;
    private static bool inBroodWar => GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar;

    private int _finalStageScale => curStage < finalStage ? 1 : (curStage - finalStage) * 2 + 2;

    public void init()
    {
        var levels = ConfigInstance.instance.getLevelConfig();
        var difficulty = levels.getDiffChangeParam(GamePlayInstance.gameplayMode, DataSave.instance.curGameChooseDiffLevel);
        stageAddHealthRatio = difficulty.enemyStageAddHealthRatio;
        _stageSecond = difficulty.enemyManagerStageSecond;
        _eliteEnemyBaseNum = difficulty.eliteEnemyBaseNum;
        _eliteMaxNum = difficulty.eliteEnemyMaxNum;
        _curEnemyNumMax = _stageEnemyNumMax;
        _nestThreaMaxDistance = levels.destCellDistanceMax * MapGrid.cellLength;

        StartRoutine(generateEnemyIE());
        StartRoutine(generateGroupRushIE());
        StartRoutine(enemyAmbSoundLoopPlayIE());
        if (inBroodWar)
            generateEnemy(CharacterType.BossNestTracker);
    }

    /// <summary>Stops the clock and all spawning for good.</summary>
    /// <param name="clearKill">Whether the enemies that are left die too, without reward.</param>
    public void gameOver(bool clearKill)
    {
        Enabled = false;
        StopAllRoutines();
        run.stopRunClock();
        run.threatenGUI.gameOver();
        if (clearKill)
            killAllEnemys();
    }

    public void killAllEnemys()
    {
        foreach (var enemy in enemySet.ToArray())
        {
            enemy.rewardScale = 0;
            enemy.death();
        }

        _finalStageBossSet.Clear();
    }

    public void enemyDieNotify(EnemyBase enemy, bool heroKill)
    {
        if (heroKill)
            countHeroKill(enemy);

        _enemySet.Remove(enemy);
        groupEnemySet.Remove(enemy);
        _finalStageBossSet.Remove(enemy);
        if (isInCharacterTypeArray(eliteTypes, enemy.getCharacterType()))
            _curEliteNum--;
        enemyDieNotifyEvent?.Invoke(enemy);
    }

    public void addStageDirect(int addStageNum) => curThreaTime += stageSecond * addStageNum;

    public float getEnemyHealth(float originHealth, float stageAddHealth, float stageAddSecondDPSHealth, float addDPSSecondMax) =>
        originHealth + getStageAddHealth(stageAddHealth) + getEnemyDynamicHP(stageAddSecondDPSHealth, addDPSSecondMax);

    public float getStageAddHealth(float addHealth) => stageAddHealthRatio * addHealth * curStage * _finalStageScale;

    /// <summary>The health that answers the hero's own strength: so many seconds of his damage.</summary>
    public float getEnemyDynamicHP(float stageAddSecondDPSHealth, float addDPSSecondMax) =>
        run.DPS * MathF.Min(addDPSSecondMax, curStage * stageAddSecondDPSHealth) * _finalStageScale;

    protected override void OnStep()
    {
        if (GamePlayInstance.instance is not null && !pause)
            calculateStage();
    }

    private void calculateStage()
    {
        if (inBroodWar)
        {
            curThreaTime = stageSecond * finalStage * getNestThreat();
            enterStage();
            return;
        }

        curThreaTime += Time.Step;
        if (curThreaTime / stageSecond <= curStage + 1)
            return;

        if (curStage >= finalStage)
        {
            run.showFianlStageWarning();
            generateFinalStageBoss();
        }

        enterStage();
    }

    /// <summary>From 0 to 1. It rises as the hero nears a nest, and the higher the fewer nests are left.</summary>
    private float getNestThreat()
    {
        var map = run.mapCreator;
        if (map.getRemainDest() == 0)
            return 1;

        var distance = _nestThreaMaxDistance;
        for (var i = 0; i < map.curTowerPosSet.Count; i++)
            distance = MathF.Min(distance, Vector3.Distance(run.getHeroPos(), MapGrid.positionOf(map.curTowerPosSet[i])));

        var nestsTakenOn = map.originDestNum - map.getRemainDest() + 1;
        return (1 - distance / _nestThreaMaxDistance) * nestsTakenOn / map.originDestNum;
    }

    private void enterStage()
    {
        curStage = (int)(curThreaTime / stageSecond);
        if (_preThreaLevel < curThreaLevel)
        {
            run.threatenGUI.showThreatenUpTips();
            generateStageEliteEnemy();
        }

        _preThreaLevel = curThreaLevel;
        generateThreaProbab();
        _generateEnemyGap = MathF.Max(_originGenerateEnemyGap - curStage * gapCutPerStage, shortestGenerateGap);
        _stageEnemyNumMax = Math.Min(_stateEnemyAddNum * (curStage + 1) * _finalStageScale, _stageEnemyNumMaxLimit);
        _curEnemyNumMax = _stageEnemyNumMax;
    }

    private void countHeroKill(EnemyBase enemy)
    {
        AchievementInstance.instance.checkKillEnemyAchieve(++killEnemyCount);
        if (_inGameBossType.Contains(enemy.getCharacterType()))
            AchievementInstance.instance.achieveOnce(AchieveType.FirstKillBoss);
    }
}
