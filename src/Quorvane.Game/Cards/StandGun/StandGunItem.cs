/*
 * Sets up turret dropping through the hero, and keeps the traits shared by all turrets in
 * StandGun's static properties. Those are read while turrets run, so a step also changes turrets
 * that already stand.
 */
namespace Quorvane.Game.Cards;

/// <summary>Makes the hero drop a turret, <see cref="StandGun"/>, every few seconds.</summary>
public sealed class StandGunItem : BaseCard<StandGunConfig>
{
    protected override CardStep baseStep => new()
    {
        figures = [config.basePutGapTime, config.baseHealth, config.baseStandTime],
        effect = () =>
        {
            hero.startPutDownStandGun(config.basePutGapTime, config.baseHealth);
            StandGun.standTime = config.baseStandTime;
        },
    };

    /// <summary>
    /// Takes effect from the next shot: at 0.5 with three turrets standing, each has a damage ratio
    /// of 1 + 0.5 * 3 = 2.5, before any threat bonus.
    /// </summary>
    protected override CardStep advanceStep0 => new()
    {
        figures = [exactPercent(config.advanceIncreaseAtkRatio)],
        effect = () => StandGun.gunNumAtkIncrease = config.advanceIncreaseAtkRatio,
    };

    protected override CardStep advanceStep1 => new() { effect = () => StandGun.dieBroken = true };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.ultimatePutGapTime, config.ultimateStandTime, config.ultimateHealth],
        effect = () =>
        {
            hero.startPutDownStandGun(config.ultimatePutGapTime, config.ultimateHealth);
            StandGun.standTime = config.ultimateStandTime;
        },
    };
}
