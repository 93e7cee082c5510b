/*
 * The base step equips a drone, and the later steps reach that same drone through the hero and
 * start boosts that repeat on it. Figures come from the record values that the effects use, so
 * text and play agree.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero a drone, whose upgrades go on growing for the rest of the run.</summary>
public sealed class FlyRobotRewardItem : BaseCard<FlyRobotRewardConfig>
{
    private static FlyRobot drone => hero.getFlyRobot();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseShootGap],
        effect = () =>
        {
            // Must come first, as the next line asks the hero for the drone.
            hero.equipFlyRobot();
            drone.setShootGap(config.baseShootGap);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [config.advanceAddBuffGapTime, exactPercent(config.advanceAddDamageScale)],
        effect = () => drone.addDamageScale(config.advanceAddDamageScale, config.advanceAddBuffGapTime),
    };

    /// <summary>
    /// A scale below 1 shortens the gap: 0.8 shows as 25% more shots.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceAddBuffGapTime, rateGain(config.advanceShootGapScale)],
        effect = () => drone.addShootGap(config.advanceShootGapScale, config.advanceAddBuffGapTime),
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.ultimateAddPierceGapTime],
        effect = () => drone.addPierceNum(config.ultimateAddPierceGapTime),
    };
}
