using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>Quicker reloads, a larger magazine, and a fan of shots whenever it runs dry.</summary>
public sealed class BulletCapacityItem : BaseCard<BulletCapacityConfig>
{
    protected override CardStep baseStep => new()
    {
        figures = [reloadGain(config.baseReloadAddRatio)],
        effect = () => weapon.addReloadRatio(config.baseReloadAddRatio),
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [capacityGain(config.advanceCapacityAddRatio)],
        effect = () => weapon.addBulletCapacity(roundsFor(config.advanceCapacityAddRatio)),
    };

    protected override CardStep advanceStep1 => new()
    {
        effect = () => weapon.setCapacityEmptyShoot(),
    };

    protected override CardStep ultimateStep => new()
    {
        figures =
        [
            reloadGain(config.ultimateReloadAddRatio),
            capacityGain(config.ultimateCapacityAddRatio),
            shootSpeedGain(config.ultimateShootSpeedUpRatio),
        ],
        effect = () =>
        {
            weapon.addReloadRatio(config.ultimateReloadAddRatio);
            weapon.addBulletCapacity(roundsFor(config.ultimateCapacityAddRatio));
            weapon.addShootGapRatio(config.ultimateShootSpeedUpRatio);
        },
    };

    private static int roundsFor(float ratio) => (int)MathF.Ceiling(ratio * weapon.baseBulletCapacity);

    /// <summary>The rounds that the gun in hand gains. The main menu has no gun, and shows the share instead.</summary>
    private static object capacityGain(float ratio) => GamePlayInstance.instance is null ? percent(ratio) : roundsFor(ratio);
}
