/*
 * Equips the kill counter and sets its thresholds, which DamageBuffEquip reads as kills come in.
 * Later steps replace single values and leave a running streak in place.
 */
namespace Quorvane.Game.Cards;

/// <summary>Rewards a kill streak with more damage, through <see cref="DamageBuffEquip"/>.</summary>
public sealed class DamageBuffItem : BaseCard<DamageBuffConfig>
{
    private static DamageBuffEquip streak => hero.getDamageBuff();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseAccumulateKillNum, exactPercent(config.baseDamageScale - 1), config.baseBuffDuration],
        effect = () =>
        {
            hero.equipDamageBuff();
            streak.accukillNum = config.baseAccumulateKillNum;
            streak.damageScale = config.baseDamageScale;
            streak.duration = config.baseBuffDuration;
            // With one level, a further batch of kills only renews the time left.
            streak.maxLevel = 1;
        },
    };

    /// <summary>
    /// Kills already counted are kept: with 8 counted and a new threshold of 5, the next kill
    /// completes the batch.
    /// </summary>
    protected override CardStep advanceStep0 => new()
    {
        figures = [config.advanceAccumulateKillNum],
        effect = () => streak.accukillNum = config.advanceAccumulateKillNum,
    };

    /// <summary>
    /// Applies from the next full batch, as the countdown already running is not extended.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceBuffDuration],
        effect = () => streak.duration = config.advanceBuffDuration,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.finalMaxLevel],
        effect = () => streak.maxLevel = config.finalMaxLevel,
    };
}
