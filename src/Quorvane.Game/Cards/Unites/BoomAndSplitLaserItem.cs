namespace Quorvane.Game.Cards;

/// <summary>Unites bomb and forking laser: both hit harder, and fire backward too.</summary>
public sealed class BoomAndSplitLaserItem : UniteCard<BoomAndSplitLaserConfig>
{
    protected override CardStep step => new()
    {
        figures = [exactPercent(config.damageRatioAdd)],
        effect = () =>
        {
            strengthen(hero.getEquipBoom());
            strengthen(hero.getSplitLaser());
        },
    };

    private void strengthen(CrowdSeekingEquip addOn)
    {
        addOn.damage *= 1 + config.damageRatioAdd;
        addOn.setBackShoot();
    }
}
