/*
 * Runs an upgradable station that turns, shoots, raises domes and drops chests. MapGrid places it
 * at a tower and calls init with the cell; openPanel then shows the station's panel, and doLevelUp
 * carries out a purchase. Some upgrades act at once, some start a repeating routine, and the
 * hero's shield only stores a duration that onHeroHurt reads later. When the event for its own
 * cell arrives, onTowerDestDone calls stop, which ends the routines and the turning.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.AutoCannonConfig;

namespace Quorvane.Game.Map;

/// <summary>The station beside a tower or on the guarded core. It does nothing until upgrades are bought for it.</summary>
public sealed class AutoCannon() : InteractZone(SceneInteract.Tower)
{
    private const float domeHeight = 0.12f;
    private const float healthDropDistance = 2;
    private const float chestDropDistance = 6;

    private readonly Dictionary<AutoCannonType, int> _levels = [];
    private Routine? _shieldIE;
    /// <summary>
    /// Shared by the health and the chest upgrade, so buying either one ends the drops of the
    /// other.
    /// </summary>
    private Routine? _getRewardIE;
    /// <summary>
    /// Zero until HeroShield is first bought, and while it is zero onHeroHurt raises no dome.
    /// </summary>
    private float _heroIsoShiledDuration;
    private Vector2Int _destPos;

    /// <summary>The zone.</summary>
    public required Collider collider { get; init; }

    /// <summary>The part that turns, with all the turrets below it.</summary>
    public required Node cannonCore { get; init; }

    /// <summary>The turrets, hidden until the first of their upgrades.</summary>
    public required Node cannonRoot { get; init; }

    /// <summary>
    /// Switched on from the front, so their order here is the order in which they appear.
    /// </summary>
    public required Node[] extraCannon { get; init; }
    public required VehicleShooter[] cannonShooters { get; init; }
    public required Template<IsolateShield> isoShieldPrefab { get; init; }
    public required Node[] stopActiveObjs { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float coreRotateAngleSpeed { get; init; } = 1;

    public bool isStop { get; private set; }

    private static AutoCannonConfig config => ConfigInstance.instance.getAutoCannonConfig();

    /// <summary>Tells it the cell of its tower.</summary>
    public void init(Vector2Int destPos) => _destPos = destPos;

    /// <summary>How often an upgrade has been bought.</summary>
    public int getLevel(AutoCannonType type) => _levels.GetValueOrDefault(type);

    public void doLevelUp(AutoCannonType type)
    {
        // The level before the purchase is the index into the config: the first purchase reads
        // entry 0 and leaves the level at 1, the second reads entry 1. Each purchase needs an
        // entry, as an index past the end throws.
        var level = getLevel(type);
        _levels[type] = level + 1;
        switch (type)
        {
            case AutoCannonType.ImproveCannon:
                armTurrets(config.improveCannonLevelConfigs.levelDamage[level], config.improveCannonLevelConfigs.levelShootGap[level]);
                break;
            case AutoCannonType.AddCannon:
                // The number is a total, not an addition: with 2 at one level and 3 at the next,
                // the second purchase adds just the third turret.
                foreach (var cannon in extraCannon.Take(config.addCannonNumConfigs.levelCannonNum[level]))
                    cannon.Active = true;
                break;
            case AutoCannonType.CoreShield:
                var shield = config.coreShieldConfigs;
                // The routine holds on to this purchase's level, so its domes keep the same gap
                // and duration until the next purchase replaces it.
                repeat(ref _shieldIE, shield.levelGap[level], () => raiseDome(cannonCore.Position, shield.levelDuration[level]));
                break;
            case AutoCannonType.HeroShield:
                _heroIsoShiledDuration = config.heroShieldConfig.levelDuration[level];
                break;
            case AutoCannonType.GetHealth:
                repeat(ref _getRewardIE, config.getHealthConfigConfigs.levelGap[level], dropHealth);
                break;
            case AutoCannonType.GetChest:
                repeat(ref _getRewardIE, config.getChestConfigConfigs.levelGap[level], dropChest);
                break;
            case AutoCannonType.RecoverGuard:
                // Fired once per purchase; no routine or field carries the effect on.
                _evt.fireEvent(CommonEvent.ID.guardAddHealth, config.guardRecoverConfig.recoverRatio[level]);
                break;
        }
    }

    /// <summary>Shuts the station down for good.</summary>
    public void stop()
    {
        isStop = true;
        collider.Enabled = false;
        cannonCore.Active = false;
        showTips(false);
        // Ends the shield and reward routines. A dome that is already up counts down in its own
        // component.
        StopAllRoutines();
        foreach (var node in stopActiveObjs)
            node.Active = false;
    }

    protected override void OnCreate()
    {
        _evt.addListener(CommonEvent.ID.towerDestDone, onTowerDestDone);
        _evt.addListener(CommonEvent.ID.heroHurt, onHeroHurt);
    }

    protected override void OnFrame()
    {
        // The core turns by a fixed angle each frame, not by elapsed time, so without this test it
        // would go on turning while time stands still.
        if (isStop || Time.Scale == 0)
            return;

        base.OnFrame();
        cannonCore.Yaw += coreRotateAngleSpeed;
    }

    protected override void openPanel() => run.popupAutoCannonPanel(this);

    /// <summary>Does something now and then after every gap, in place of what the routine did before.</summary>
    private void repeat(ref Routine? routine, float gap, Action action)
    {
        // Without this the old routine would run on beside the new one, and a new level would add
        // to the old pace instead of replacing it.
        routine?.Stop();
        routine = StartRoutine(Volley.nowAndEvery(() => gap, action));
    }

    private void armTurrets(float damage, float fireGap)
    {
        cannonRoot.Active = true;
        foreach (var shooter in cannonShooters)
        {
            shooter.setDamage(damage);
            shooter.setShootGap(fireGap);
        }
    }

    private void raiseDome(Vector3 point, float duration) => isoShieldPrefab.Create(point with { Y = domeHeight }).open(duration);

    private void dropHealth() => drop(ChestReward.ChestType.gainHealth, healthDropDistance);

    private void dropChest() => drop(run.chestRewardManager.tryGetChest(), chestDropDistance);

    /// <summary>
    /// Puts the chest on a circle around the core, in a random direction: 2 units out for health, 6
    /// for the others.
    /// </summary>
    private void drop(ChestReward.ChestType kind, float distance) =>
        run.gridFactory.placeChest(kind, cannonCore.Position + Vector3.FromYaw(Rng.Rules.Range(0, 360)) * distance);

    private bool onTowerDestDone(CommonEvent done)
    {
        // The event carries the cell of the tower that is done, and other towers have stations
        // too, so only a match may shut this one down.
        if (done.data<Vector2Int>() == _destPos)
            stop();
        return false;
    }

    private bool onHeroHurt(CommonEvent hurt)
    {
        // Each hurt raises a dome of its own where the hero is at that moment, even if an earlier
        // one is still up.
        if (_heroIsoShiledDuration > 0)
            raiseDome(run.getHeroPos(), _heroIsoShiledDuration);
        return true;
    }
}
