/*
 * The base step mounts the gun, starts its main timer and sets its bullets; each later step
 * changes one part of that same gun.
 */
namespace Quorvane.Game.Cards;

/// <summary>Mounts a second gun, <see cref="FollowGun"/>, beside the hero's.</summary>
public sealed class FollowGunRewardItem : BaseCard<FollowGunRewardConfig>
{
    private static FollowGun gun => hero.getFollowGun();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseShootGap],
        effect = () =>
        {
            hero.equipFollowGun();
            gun.setGapAndFire(config.baseShootGap);
            gun.setBulletAdditon(new() { damageRatio = config.baseDamageRatio, moveSpeedRatio = config.baseBulletMoveSpeedRatio });
        },
    };

    /// <summary>
    /// Shows how much shorter the gap gets, not the gain in fire rate: from 1 to 0.75 gives 25%.
    /// </summary>
    protected override CardStep advanceStep0 => new()
    {
        figures = [percent((config.baseShootGap - config.advanceShootGap) / config.baseShootGap)],
        effect = () => gun.setGapAndFire(config.advanceShootGap),
    };

    /// <summary>
    /// The fork runs on a timer of its own beside the main one, and setting either gap restarts
    /// both.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceForkShootGap],
        effect = () => gun.setGapAndFireFork(config.advanceForkShootGap),
    };

    protected override CardStep ultimateStep => new()
    {
        effect = () =>
        {
            // Replaces the base step's damage and speed ratios with the main weapon's addition.
            gun.setBulletAdditon(bullets);
            gun.setBulletEqualHero();
        },
    };
}
