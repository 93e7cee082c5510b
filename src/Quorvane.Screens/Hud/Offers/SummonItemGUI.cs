/*
 * Shows one thing that can be summoned and calls it into the run when the tile is clicked.
 * SummonPanel gives init a kind and an index; the pair decides the text and picture at once and,
 * on the click, which summon method giveReward runs. The index is kept as a plain number in
 * _secondaryType, and three properties cast it to the enumeration of each kind, so only the
 * property that matches sItemType has a meaning. After the summon, finishFreeChoice makes the
 * panel close.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Screens.Hud;

/// <summary>One thing that a summon chest can call.</summary>
public sealed class SummonItemGUI : OfferItemGUI
{
    private const float helicopterSeconds = 60;
    private const float aheadDistance = 3;
    private const int summonedElites = 2;
    private const int summonedRewardScale = 2;

    private static readonly Color s_flyColor = Color.Hex("#6CC8FF");
    private static readonly Color s_vehicleColor = Color.Hex("#FFC84A");
    private static readonly Color s_enemyColor = Color.Hex("#FF727C");

    private int _secondaryType;

    public enum SummonItemType
    {
        Enemy,
        Vehicle,
        Fly,
    }

    /// <summary>
    /// The values are indexes into the enemy names, descriptions and sprites of the summon config,
    /// so their order has to match those arrays.
    /// </summary>
    public enum SummonEnemyType
    {
        Boss,
        SuperEnemy,
        HightWave,
        EndMark,
    }

    /// <summary>
    /// SummonPanel draws from zero with EndMark as the bound, so a new vehicle goes before it, at
    /// the index its texts and sprite have in the config.
    /// </summary>
    public enum SummonVehicleType
    {
        Tank,
        ArmCar,
        SUV,
        EndMark,
    }

    public enum SummonFlyType
    {
        FlyBoom,
        FlyChest,
        ATKHelicopter,
        EndMark,
    }

    /// <summary>What an air drop holds.</summary>
    public required EnemyDieChestSpawn dieChest { get; init; }

    public required Template<FlyBoom> flyBoomPrefab { get; init; }
    public required Template<HelicopterShooter> helicopterPrefab { get; init; }

    /// <summary>
    /// Serves both as the figure in the description and as the length given to startSuperWave, so
    /// the two agree.
    /// </summary>
    public float superWaveTime { get; init; } = 30;

    public SummonItemType sItemType { get; private set; }

    private SummonEnemyType sEnemyType => (SummonEnemyType)_secondaryType;

    private SummonVehicleType sVehicleType => (SummonVehicleType)_secondaryType;

    private SummonFlyType sFlyType => (SummonFlyType)_secondaryType;

    /// <summary>
    /// The offset runs along the world's Z axis, whichever way the hero faces: a hero at Z 10 gives
    /// a point at Z 13.
    /// </summary>
    private static Vector3 ahead => run.getHeroPos() + Vector3.UnitZ * aheadDistance;

    private static AchievementInstance achievements => AchievementInstance.instance;

    /// <summary>The index is a value of the enumeration that belongs to the kind.</summary>
    public void init(SummonItemType getItemType, int getSecondaryTypeIndex)
    {
        (sItemType, _secondaryType) = (getItemType, getSecondaryTypeIndex);
        var config = ConfigInstance.instance.getSummonRewardConfig();
        // The three arrays of a kind are read at the same index, so each needs an entry for every
        // value that can be drawn.
        var (nameKeys, descKeys, sprites, color) = getItemType switch
        {
            SummonItemType.Fly => (config.flyNameKey, config.flyTypeDescStrKey, config.flyTypeSps, s_flyColor),
            SummonItemType.Vehicle => (config.vehicleNameKey, config.vehicleTypeDescStrKey, config.vehicleTypeSps, s_vehicleColor),
            _ => (config.enemyNameKey, config.enemyTypeDescStrKey, config.enemyTypeSps, s_enemyColor),
        };

        // One figure of seconds goes to every description: 60 for anything from the air, otherwise
        // superWaveTime, which is 30 unless set.
        var seconds = getItemType == SummonItemType.Fly ? helicopterSeconds : superWaveTime;
        show(Localization.Get(nameKeys[_secondaryType]), describe(descKeys[_secondaryType], seconds), sprites[_secondaryType], color);
    }

    protected override void giveReward()
    {
        if (sItemType == SummonItemType.Fly)
            summonFly();
        else if (sItemType == SummonItemType.Vehicle)
            summonVehicle();
        else
            summonEnemy();
        finishFreeChoice();
    }

    private void summonVehicle()
    {
        // SUV takes the default arm and arrives as a MilitaryCar.
        var vehicleType = sVehicleType switch
        {
            SummonVehicleType.Tank => VehicleType.Tank,
            SummonVehicleType.ArmCar => VehicleType.ArmCar,
            _ => VehicleType.MilitaryCar,
        };
        // The vehicle has to be placed first, because the effect takes its position from the
        // placed vehicle and not from the point asked for.
        run.hero.skillInstant.createSummonVFX(run.vehicleFactory.placeVehicle(vehicleType, ahead).pos);

        if (sVehicleType == SummonVehicleType.Tank)
            achievements.addCallTankAchieveCount();
        else if (sVehicleType == SummonVehicleType.ArmCar)
            achievements.addCallShootCarAchieveCount();
    }

    private void summonFly()
    {
        switch (sFlyType)
        {
            case SummonFlyType.FlyBoom:
                flyBoomPrefab.Create(run.getHeroPos());
                achievements.addCallFlyBoomAchieveCount();
                break;
            case SummonFlyType.FlyChest:
                dieChest.spawnChest(ahead);
                break;
            case SummonFlyType.ATKHelicopter:
                // The description quotes this same constant, so the time promised and the time
                // given stay equal.
                helicopterPrefab.Create(run.getHeroPos()).allDuration = helicopterSeconds;
                achievements.addCallHeliAchieveCount();
                break;
        }
    }

    private void summonEnemy()
    {
        var enemies = run.enemyManager;
        switch (sEnemyType)
        {
            case SummonEnemyType.Boss:
                enemies.generateEnemy(Rng.Rules.Pick(EnemyManager.bossTypes), absoluteGenerate: true, summonedRewardScale);
                break;
            case SummonEnemyType.SuperEnemy:
                // Each turn draws a type of its own, so the two elites may be alike or different.
                for (var i = 0; i < summonedElites; i++)
                    enemies.generateEliteEnemy(Rng.Rules.Pick(EnemyManager.eliteTypes), unitNum: 1, summonedRewardScale);
                break;
            case SummonEnemyType.HightWave:
                enemies.startSuperWave(superWaveTime);
                break;
        }
    }
}
