/*
 * Writes critical-hit settings into the shared bullet settings, one group for each step. The base
 * step sets chance and damage, and the next ones add fragments and a better chance. Values are
 * assigned, so each step overrides what stood there.
 */
namespace Quorvane.Game.Cards;

/// <summary>Critical hits, whose kills later burst into fragments.</summary>
public sealed class BulletCriticalItem : BaseCard<BulletCriticalConfig>
{
    /// <summary>
    /// Used both for the figure shown and for the effect, so the two cannot drift apart.
    /// </summary>
    private const int fragmentNum = 6;

    protected override CardStep baseStep => new()
    {
        figures = [percent(config.baseCriticalProb), percent(config.baseCriticalDamageScale)],
        effect = () =>
        {
            bullets.criticalProb = config.baseCriticalProb;
            bullets.criticalDamageScale = config.baseCriticalDamageScale;
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [percent(config.advanceDisperseDamageRatio), fragmentNum],
        effect = () =>
        {
            bullets.criticalDisperseNum = fragmentNum;
            bullets.criticalDisperseDamageRatio = config.advanceDisperseDamageRatio;
        },
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [percent(config.advanceCriticalProb)],
        effect = () => bullets.criticalProb = config.advanceCriticalProb,
    };

    /// <summary>
    /// Changes only the fragments' damage share, so the count set by advanceStep0 stands.
    /// </summary>
    protected override CardStep ultimateStep => new()
    {
        figures = [percent(config.ultimateDisperseDamageRatio)],
        effect = () => bullets.criticalDisperseDamageRatio = config.ultimateDisperseDamageRatio,
    };
}
