/*
 * Each step bundles the figures handed to the card text with an effect that changes the hero's
 * launcher when it runs. The base step equips the launcher, sets its damage and starts its timer;
 * the later steps only adjust that launcher, so they rely on the base step having run.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero a forking laser, <see cref="SplitLaserEquip"/>.</summary>
public sealed class SplitLaserItem : BaseCard<SplitLaserConfig>
{
    private static SplitLaserEquip launcher => hero.getSplitLaser();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseGap, config.baseDamage],
        effect = () =>
        {
            hero.equipSplitLaser();
            launcher.damage = config.baseDamage;
            launcher.startShootLaser(config.baseGap);
        },
    };

    protected override CardStep advanceStep0 => splitStep(config.advanceSplitProbab, config.advanceSplitNum);

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceGap],
        effect = () => launcher.startShootLaser(config.advanceGap),
    };

    protected override CardStep ultimateStep => splitStep(config.ultimateSplitProbab, config.ultimateSplitNum);

    /// <summary>
    /// Both values are assigned, not added, so the ultimate step replaces the chance and count that
    /// advanceStep0 set.
    /// </summary>
    private static CardStep splitStep(float chance, int times) => new()
    {
        figures = [percent(chance), times],
        effect = () => (launcher.splitProbab, launcher.splitNum) = (chance, times),
    };
}
