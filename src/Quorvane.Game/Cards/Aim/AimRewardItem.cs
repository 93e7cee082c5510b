/*
 * Sets the weapon's spread growth and its marking of targets, each step showing the numbers that
 * its effect applies.
 */
namespace Quorvane.Game.Cards;

/// <summary>A steadier aim on the move, and bullets that mark their target for more damage.</summary>
public sealed class AimRewardItem : BaseCard<AimRewardConfig>
{
    /// <summary>
    /// The config holds the factor that remains, the figure what it takes away: 0.7 shows as a cut
    /// of 0.3.
    /// </summary>
    protected override CardStep baseStep => new()
    {
        figures = [exactPercent(1 - config.baseAimUpSpeedRatio)],
        effect = () => weapon.setAimRangeUpSpeedRatio(config.baseAimUpSpeedRatio),
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [exactPercent(1 - config.advanceAimUpSpeedRatio)],
        effect = () => weapon.setAimRangeUpSpeedRatio(config.advanceAimUpSpeedRatio),
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceFollowAttackGap, config.advanceFollowAttackDamageScale],
        effect = () => weapon.setAimFollowAttack(config.advanceFollowAttackGap, config.advanceFollowAttackDamageScale),
    };

    /// <summary>
    /// Uses the same setter as advanceStep1 with a complete pair of its own, and also sets the
    /// minimum aim range to 0, which the figures leave out.
    /// </summary>
    protected override CardStep ultimateStep => new()
    {
        figures = [config.ultimateFollowAttackGap, config.ultimateFollowAttackDamageScale],
        effect = () =>
        {
            weapon.setAimRangeMin(0);
            weapon.setAimFollowAttack(config.ultimateFollowAttackGap, config.ultimateFollowAttackDamageScale);
        },
    };
}
