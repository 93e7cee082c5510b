/*
 * Overwrites the static weakness values and the hero's damage buff with higher-tier numbers. The
 * duration of weakness is not touched, so whatever WeakBuffItem last set stays in force.
 */
namespace Quorvane.Game.Cards;

/// <summary>Unites weakness and kill streak: both are stronger and stack higher.</summary>
public sealed class WeakAndDamageBuffItem : UniteCard<WeakAndDamageBuffConfig>
{
    protected override CardStep step => new()
    {
        figures = [growth(config.weakBuffDamageScale), config.weakLevelLimit, growth(config.damageBuffScale), config.damageBuffLevelLimit],
        effect = () =>
        {
            WeakBuffItem.weakLevelLimit = config.weakLevelLimit;
            WeakBuffItem.weakBuffDamageScale = config.weakBuffDamageScale;
            hero.getDamageBuff().damageScale = config.damageBuffScale;
            hero.getDamageBuff().maxLevel = config.damageBuffLevelLimit;
        },
    };
}
