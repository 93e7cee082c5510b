namespace Quorvane.Game.Cards;

/// <summary>Unites health and shield: more of both, and a far heavier burst when a block breaks.</summary>
public sealed class LifeAndShieldItem : UniteCard<LifeAndShieldConfig>
{
    protected override CardStep step => new()
    {
        figures = [config.lifeAddNum, config.shieldAddNum, config.shieldDamage],
        effect = () =>
        {
            hero.addExtraHealth(config.lifeAddNum);
            hero.addExtraBlock(config.shieldAddNum);
            hero.setShieldBrokenDamage(config.shieldDamage);
        },
    };
}
