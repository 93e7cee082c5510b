/*
 * Equips the energy-ball launcher and sets the values that it copies into each ball. Balls already
 * in flight keep what they were launched with.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero an energy-ball launcher, <see cref="EnergyBallEquip"/>.</summary>
public sealed class EnergyBallItem : BaseCard<EnergyBallConfig>
{
    private static EnergyBallEquip launcher => hero.getEquipEnergyBall();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseGap, config.baseDamage, config.baseKillBoomNum, config.baseBoomDamage],
        effect = () =>
        {
            hero.equipEnergyBall();
            launcher.boomDamage = config.baseBoomDamage;
            launcher.damage = config.baseDamage;
            launcher.destroyHurtNum = config.baseKillBoomNum;
            launcher.scale = config.baseScale;
            // Comes last because starting the timer also fires at once, and that first ball needs
            // the values above.
            launcher.startShootEnergyBall(config.baseGap);
        },
    };

    /// <summary>
    /// Both scales are absolute, so the growth is their ratio: from 2 to 3 is a factor of 1.5.
    /// </summary>
    protected override CardStep advanceStep0 => new()
    {
        figures = [growth(config.advanceScale / config.baseScale)],
        effect = () => launcher.scale = config.advanceScale,
    };

    /// <summary>
    /// The running timer keeps the gap it was started with, so a new gap needs a restart, which
    /// also fires at once.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceGap],
        effect = () => launcher.startShootEnergyBall(config.advanceGap),
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.finalDamage, config.finalBoomDamage],
        effect = () =>
        {
            launcher.boomDamage = config.finalBoomDamage;
            launcher.damage = config.finalDamage;
        },
    };
}
