/*
 * Applies its one step to the weapon and to the shared bullet values, building on what earlier
 * cards left there, except for the pierce count, which it overwrites.
 */
namespace Quorvane.Game.Cards;

/// <summary>Unites piercing and critical bullets: larger, harder ones that nothing stops.</summary>
public sealed class SuperBulletItem : UniteCard<SuperBulletConfig>
{
    private const int endlessPierce = 99999;

    protected override CardStep step => new()
    {
        figures =
        [
            exactPercent(config.bulletDamageRatioAdd),
            exactPercent(config.critiDamageRatioAdd),
            exactPercent(config.bulletVolumeScaleAdd),
        ],
        effect = () =>
        {
            weapon.addBulletDamageRatio(config.bulletDamageRatioAdd);
            bullets.pierceNum = endlessPierce;
            // Grows in proportion: a scale of 2 with 0.5 becomes 3, while the volume scale below
            // simply gains its number.
            bullets.criticalDamageScale *= 1 + config.critiDamageRatioAdd;
            bullets.volumeScale += config.bulletVolumeScaleAdd;
        },
    };
}
