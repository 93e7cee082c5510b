/*
 * Equips the orbiting blades and then tunes them through CircleAtkEquip, whose setters write to
 * the whole blade array.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero orbiting blades, <see cref="CircleAtkEquip"/>.</summary>
public sealed class CircleAtkItem : BaseCard<CircleAtkConfig>
{
    private static CircleAtkEquip blades => hero.getCirATK();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseDamage],
        effect = () =>
        {
            hero.equipCirATK();
            // Also reaches blades that are not active yet, so one that appears later already has
            // the right damage.
            blades.setDamage(config.baseDamage);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [growth(config.advanceScale)],
        effect = () => blades.setScale(config.advanceScale),
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceDamage],
        effect = () => blades.setDamage(config.advanceDamage),
    };

    protected override CardStep ultimateStep => new()
    {
        effect = () =>
        {
            blades.setFireDamage(config.ultimateFireDamage);
            // Places two blades at 0 and 180 degrees and reactivates both, which brings in the
            // second one.
            blades.addCircle();
        },
    };
}
