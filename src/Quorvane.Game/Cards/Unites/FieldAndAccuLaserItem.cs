namespace Quorvane.Game.Cards;

/// <summary>Unites aura and charging laser: both hit harder, and the aura grows.</summary>
public sealed class FieldAndAccuLaserItem : UniteCard<FieldAndAccuLaserConfig>
{
    protected override CardStep step => new()
    {
        figures = [growth(config.accuLaserDamageScale), growth(config.fieldScale), config.fieldDamage],
        effect = () =>
        {
            hero.getDamageField().damage = config.fieldDamage;
            hero.getDamageField().scaleField(config.fieldScale);
            hero.getEquipAccumulLaser().allAttackDamageScale = config.accuLaserDamageScale;
        },
    };
}
