namespace Quorvane.Game.Cards;

/// <summary>Unites the second gun and shock rounds: a hail of bullets, and wider novas.</summary>
public sealed class ElectrAndFollowGunItem : UniteCard<ElectrAndFollowGunConfig>
{
    protected override CardStep step => new()
    {
        figures = [config.followShootGap],
        effect = () =>
        {
            hero.getFollowGun().setGapAndFire(config.followShootGap);
            hero.getFollowGun().setGapAndFireFork(config.followShootGap);
            weapon.getElectrNovaAddition()!.scale = config.electrScale;
        },
    };
}
