/*
 * Equips the gun in the base step and alters that same gun in the later ones, so the base step has
 * to come first.
 */
namespace Quorvane.Game.Cards;

/// <summary>Mounts a flame thrower, <see cref="ShootFireGun"/>, on the hero's gun.</summary>
public sealed class ShootFireRewardItem : BaseCard<ShootFireRewardConfig>
{
    private static ShootFireGun thrower => hero.getFireGun();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseFireGap, config.baseDamage],
        effect = () =>
        {
            hero.equipFireGun(config.baseFireGap);
            thrower.setDamage(config.baseDamage);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [growth(config.advanceFireScale), config.advanceDamage],
        effect = () =>
        {
            thrower.setFireScale(config.advanceFireScale);
            thrower.setDamage(config.advanceDamage);
        },
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceFireGap],
        effect = () =>
        {
            thrower.setBodyFireDuff(config.advanceBodyFireDebuffDamage);
            // Restarts the cycle with the new gap, pause first: a gap of 3 waits 2.5 seconds, then
            // burns for 0.5.
            thrower.startFire(config.advanceFireGap);
        },
    };

    /// <summary>
    /// The setters reach inactive flames too, so those woken here already have the damage, scale
    /// and body fire of the earlier steps.
    /// </summary>
    protected override CardStep ultimateStep => new() { effect = () => thrower.startUpAllFire() };
}
