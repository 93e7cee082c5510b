/*
 * Passes the config's numbers to the hero's laser step by step, each step pairing the figures it
 * shows with the effect that applies them. The base step equips the laser and sets its numbers;
 * the others change single properties on it.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero a charging laser, <see cref="AccumulLaserEquip"/>.</summary>
public sealed class AccumulLaserItem : BaseCard<AccumulLaserConfig>
{
    private static AccumulLaserEquip laser => hero.getEquipAccumulLaser();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseGap, config.baseDamage, config.baseAccumulDamage / config.baseGap, config.baseMaxDamage],
        effect = () =>
        {
            // Comes first, because the lines below write to the equipped laser.
            hero.equipAccumulLaser();
            laser.baseDamage = config.baseDamage;
            laser.accumulDamage = config.baseAccumulDamage;
            laser.atkGap = config.baseGap;
            laser.accumulMaxDamage = config.baseMaxDamage;
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [config.advanceMaxDamage],
        effect = () => laser.accumulMaxDamage = config.advanceMaxDamage,
    };

    /// <summary>
    /// The figure is growth per second, the effect growth per strike: 3 with a gap of 0.5 shows as
    /// 6.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceAccumulDamage / config.baseGap],
        effect = () => laser.accumulDamage = config.advanceAccumulDamage,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.finalBoomDamageScale],
        effect = () =>
        {
            laser.boom = true;
            laser.boomDamageScale = config.finalBoomDamageScale;
        },
    };
}
