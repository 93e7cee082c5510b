/*
 * Each step passes its record values straight to the hero, who carries the effects; the card keeps
 * no state of its own.
 */
namespace Quorvane.Game.Cards;

/// <summary>More health, a burst of speed after each wound, and at last regeneration.</summary>
public sealed class LifeRewardItem : BaseCard<LifeRewardConfig>
{
    protected override CardStep baseStep => new()
    {
        figures = [config.baseAddHealth],
        effect = () => hero.addExtraHealth(config.baseAddHealth),
    };

    /// <summary>
    /// The second ratio changes the gap between shots, so its text goes through a conversion to
    /// fire rate: with no run in progress, -0.2 shows as 25%.
    /// </summary>
    protected override CardStep advanceStep0 => new()
    {
        figures = [percent(config.hurtSpeedUpRatio), shootSpeedGain(config.hurtShootSpeedUpRatio), config.hurtBuffSecond],
        effect = () => hero.hurtAddMoveAndShootSpeed(config.hurtSpeedUpRatio, config.hurtShootSpeedUpRatio, config.hurtBuffSecond),
    };

    /// <summary>
    /// The ratio is added with the sign it has in the record.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceAddHealth, percent(config.speedDownRatio)],
        effect = () =>
        {
            hero.addExtraHealth(config.advanceAddHealth);
            hero.addMoveSpeedRatio(config.speedDownRatio);
        },
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.recoverHealthSecond],
        effect = () => hero.regularRecoverHealth(config.recoverHealthSecond),
    };
}
