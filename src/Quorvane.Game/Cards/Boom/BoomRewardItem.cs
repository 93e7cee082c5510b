/*
 * Describes each step of the bomb card as figures to show and an effect to run. Reading a step
 * only builds this description, and the launcher changes when the effect runs. The first step
 * equips the launcher, and the later ones adjust it.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero a bomb launcher, <see cref="BoomEquip"/>.</summary>
public sealed class BoomRewardItem : BaseCard<BoomRewardConfig>
{
    private static BoomEquip launcher => hero.getEquipBoom();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseGap, config.baseDamage],
        effect = () =>
        {
            // Equipping comes first, because launcher is looked up on the hero at each use.
            hero.equipBoom();
            launcher.startThrowBoom(config.baseGap);
            launcher.setDamage(config.baseDamage);
        },
    };

    /// <summary>
    /// Replaces the base damage and does not add to it.
    /// </summary>
    protected override CardStep advanceStep0 => new()
    {
        figures = [config.advanceDamage],
        effect = () => launcher.setDamage(config.advanceDamage),
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [growth(config.advanceScale)],
        effect = () => launcher.setScale(config.advanceScale),
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.ultimateGap],
        effect = () =>
        {
            launcher.setFire(config.ultimateFireDamage);
            launcher.startThrowBoom(config.ultimateGap);
        },
    };
}
