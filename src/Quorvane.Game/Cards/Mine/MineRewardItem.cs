/*
 * The base step equips the layer and starts it; later steps only change settings, which the
 * running layer reads for each new mine.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero a mine layer, <see cref="MineRewardEquip"/>.</summary>
public sealed class MineRewardItem : BaseCard<MineRewardConfig>
{
    private static MineRewardEquip layer => hero.getEquipMinePut();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseGap, config.baseDamage],
        effect = () =>
        {
            hero.equipMinePut();
            layer.damage = config.baseDamage;
            layer.putGap = config.baseGap;
            // The first mine drops at once, so damage and gap must be set before this.
            layer.startPut();
        },
    };

    protected override CardStep advanceStep0 => new() { effect = () => layer.fireDamage = config.advanceFireDamage };

    /// <summary>
    /// A scale of 1.5 shows as 50%.
    /// </summary>
    protected override CardStep advanceStep1 => new()
    {
        figures = [growth(config.advanceScale)],
        effect = () => layer.scale = config.advanceScale,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.finalGap, config.finalDamage],
        effect = () =>
        {
            // Mines already laid keep their old damage.
            layer.damage = config.finalDamage;
            layer.putGap = config.finalGap;
        },
    };
}
