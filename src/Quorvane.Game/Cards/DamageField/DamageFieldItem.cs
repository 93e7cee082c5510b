/*
 * Equips the aura and adjusts its damage, tick gap, size and slow. Damage and slow are assigned,
 * while size is multiplied.
 */
namespace Quorvane.Game.Cards;

/// <summary>Surrounds the hero with an aura, <see cref="DamageFieldEquip"/>.</summary>
public sealed class DamageFieldItem : BaseCard<DamageFieldConfig>
{
    private static DamageFieldEquip aura => hero.getDamageField();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseGap, config.baseDamage],
        effect = () =>
        {
            hero.equipDamageField();
            aura.damage = config.baseDamage;
            aura.fieldDamageGap = config.baseGap;
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [growth(config.advanceScale)],
        effect = () => aura.scaleField(config.advanceScale),
    };

    /// <summary>
    /// The ratio is negative for a slow, so the figure flips its sign: -0.3 is shown as 0.3. Only
    /// enemies that enter afterwards get the new value.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [exactPercent(-config.advanceSlowReduce)],
        effect = () => aura.enemySlowRatio = config.advanceSlowReduce,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.baseGap, config.finalDamage, growth(config.finalScale)],
        effect = () =>
        {
            // Compounds with advanceStep0: 1.5 there and 1.2 here make 1.8 times the first size.
            aura.scaleField(config.finalScale);
            aura.damage = config.finalDamage;
        },
    };
}
