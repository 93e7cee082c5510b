/*
 * Gives the hero extra blocks, their regular recovery, a burst on breaking and a speed bonus, with
 * each step's figures beside its effect. The ultimate step calls the same hero methods as the base
 * step and advanceStep0, with numbers of its own.
 */
namespace Quorvane.Game.Cards;

/// <summary>Shield blocks that grow back, burst when they break, and speed the hero up while they hold.</summary>
public sealed class BlockRewardItem : BaseCard<BlockRewardConfig>
{
    /// <summary>
    /// Both burst damages are set here and not in the config; figure and effect read the same
    /// constant, so they stay equal.
    /// </summary>
    private const float burstDamage = 50;
    private const float ultimateBurstDamage = 100;

    protected override CardStep baseStep => new()
    {
        figures = [config.baseRecoverShieldSecond, config.baseAddShield],
        effect = () =>
        {
            hero.addExtraBlock(config.baseAddShield);
            hero.regularRecoverBlock(config.baseRecoverShieldSecond);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [burstDamage],
        effect = () => hero.setShieldBrokenDamage(burstDamage),
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [percent(config.shieldSpeedUpRatio), shootSpeedGain(config.shieldShootSpeedUpRatio)],
        effect = () => hero.shieldAddMoveAndShootSpeed(config.shieldSpeedUpRatio, config.shieldShootSpeedUpRatio),
    };

    /// <summary>
    /// The shield comes before the seconds here, the reverse of the base step's figures, so a text
    /// that places them by position must follow each step's own order.
    /// </summary>
    protected override CardStep ultimateStep => new()
    {
        figures = [config.ultimateAddShield, config.ultimateRecoverShieldSecond, ultimateBurstDamage],
        effect = () =>
        {
            hero.addExtraBlock(config.ultimateAddShield);
            hero.regularRecoverBlock(config.ultimateRecoverShieldSecond);
            hero.setShieldBrokenDamage(ultimateBurstDamage);
        },
    };
}
