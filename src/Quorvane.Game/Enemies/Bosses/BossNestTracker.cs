using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>
/// The hunter of BroodWar. While a nest stands it only seems to die, and rises again stronger. Its death after the last
/// nest has fallen wins the run.
/// </summary>
public sealed class BossNestTracker : BossSpecial
{
    private const int lastNestLevels = 10;
    private const int lastRebornSeconds = 10;

    /// <summary>Keeps the mark clear of its tall body.</summary>
    private const float arrowLift = 2.5f;

    private readonly EventHelper _evt = new();
    private IObjectiveMark? _arrowGUIMark;
    private bool _trackerInit;
    private int _level = 1;
    private int _lastRebornTime = -1;
    private bool _canKill;

    public required Sprite arrowImage { get; init; }

    protected override string titleKey => "BossName.Tracker";
    protected override string runFlag => BossClips.sprint;

    private static LevelInfoConfig.NestModeDiffParam difficulty =>
        ConfigInstance.instance.getLevelConfig().nestDiffChangeParam[DataSave.instance.curGameChooseDiffLevel];

    public override void init()
    {
        levelInit();
        base.init();
        if (_trackerInit)
            return;

        _trackerInit = true;
        _evt.addListener(CommonEvent.ID.nestDestroyDone, onNestDestroyDone);
        _arrowGUIMark = run.spawnArrowGUI(isMoveChest: false);
        _arrowGUIMark.setImage(arrowImage);
    }

    public override void death()
    {
        if (isDead)
            return;

        if (_canKill)
            dieForGood();
        else
            feignDeath();
    }

    protected override void deathUpdate()
    {
        // The body lies where it fell until it rises.
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _arrowGUIMark?.setPos(pos + Vector3.UnitY * arrowLift);
    }

    private void levelInit() => health = originHealth + difficulty.trackerRebornLevelHealthScale * _level * run.DPS;

    private void dieForGood()
    {
        _evt.removeAllListener();
        run.gemeWinComplete();
        run.returnArrowGUI(_arrowGUIMark!);
        (_arrowGUIMark, _trackerInit) = (null, false);
        base.death();
        destroySelf();
    }

    private void feignDeath()
    {
        fallDown();
        showDefeat();
        canAim = false;
        StartRoutine(renewContactsIE());

        _level++;
        StartRoutine(waitReborn(_lastRebornTime > 0 ? _lastRebornTime : difficulty.trackerRebornLevelTime * _level));
        if (!deathDoneGetEXP)
            giveEXP(rewardScale * _level);
    }

    private IEnumerator<Wait> waitReborn(int waitTime)
    {
        _evt.fireEvent(CommonEvent.ID.nestTrackerRebornCount, waitTime);
        yield return Wait.Seconds(waitTime);

        // Behind the result screen it stays down: it would only bring its bar and its alarm.
        if (run.gameIsOver)
            yield break;

        init();
        animator.ResetTrigger(EnemyClips.death);
        animator.SetTrigger(BossClips.reborn);
        StartRoutine(renewContactsIE());
    }

    /// <summary>Whatever aims at enemies judges one only as it enters, so the body leaves and comes back when it falls or rises.</summary>
    private IEnumerator<Wait> renewContactsIE()
    {
        setColliderParked(true);
        yield return Wait.Seconds(2 * Time.Step);
        setColliderParked(false);
    }

    private bool onNestDestroyDone(CommonEvent e)
    {
        _lastRebornTime = lastRebornSeconds;
        _level += lastNestLevels;
        run.enemyManager.generateBoss(default);
        death();
        _canKill = true;
        return true;
    }
}
