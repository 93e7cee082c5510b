namespace Quorvane.Game.Cards;

/// <summary>Unites agility and aim: a faster gun, a stronger mark, and more damage up close.</summary>
public sealed class AimAndSkillItem : UniteCard<AimAndSkillConfig>
{
    protected override CardStep step => new()
    {
        figures =
        [
            shootSpeedGain(config.shootSpeedUpRatio),
            exactPercent(config.followAttackDamageScale),
            exactPercent(config.nearHeroDamageScaleAdd),
        ],
        effect = () =>
        {
            weapon.addShootGapRatio(config.shootSpeedUpRatio);
            hero.setNearDamageScale(config.nearHeroDamageScaleAdd);
            weapon.setAimFollowAttack(config.followAttackGap, config.followAttackDamageScale);
        },
    };
}
