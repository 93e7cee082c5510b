/*
 * Turns the config's ratios into changes to the hero's movement and near damage and to the
 * weapon's firing, each step listing its figures beside the effect that applies them.
 */
namespace Quorvane.Game.Cards;

/// <summary>Faster feet and a faster trigger, more damage up close, and shots that cost no round.</summary>
public sealed class AgileRewardItem : BaseCard<AgileRewardConfig>
{
    protected override CardStep baseStep => new()
    {
        figures = [percent(config.baseMoveSpeedUpRatio), shootSpeedGain(config.baseShootSpeedUpRatio)],
        effect = () =>
        {
            hero.addMoveSpeedRatio(config.baseMoveSpeedUpRatio);
            weapon.addShootGapRatio(config.baseShootSpeedUpRatio);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [shootSpeedGain(config.advanceStandShootSpeedUpRatio)],
        effect = () => weapon.setStandShootSpeedUp(config.advanceStandShootSpeedUpRatio),
    };

    /// <summary>
    /// The config holds only the added part, so the figure adds 1 to show the whole: 0.5 goes to
    /// percent as 1.5, while the hero receives 0.5.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [percent(config.advanceNearHeroDamageScaleAdd + 1)],
        effect = () => hero.setNearDamageScale(config.advanceNearHeroDamageScaleAdd),
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [percent(config.noCostBulletProbably)],
        effect = () => weapon.setNoCostBulletProbably(config.noCostBulletProbably),
    };
}
