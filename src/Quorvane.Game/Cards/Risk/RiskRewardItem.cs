/*
 * Pairs a loss with a gain in each of its four steps. The first three gains go through the
 * weapon's bullet damage ratio, while the last sets a separate final scale on the hero.
 */
namespace Quorvane.Game.Cards;

/// <summary>Trades health, speed and fire rate for damage, down to a single point of health.</summary>
public sealed class RiskRewardItem : BaseCard<RiskRewardConfig>
{
    private const int lastHealth = 1;

    protected override CardStep baseStep => new()
    {
        figures = [config.baseCutHealth, percent(config.baseBulletDamageRatio)],
        effect = () =>
        {
            // Added as it stands, so only a negative number in the record takes health away.
            hero.addExtraHealth(config.baseCutHealth);
            weapon.addBulletDamageRatio(config.baseBulletDamageRatio);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [percent(config.advanceBulletDamageRatio), percent(config.advanceCutMoveSpeedRatio)],
        effect = () =>
        {
            hero.addMoveSpeedRatio(config.advanceCutMoveSpeedRatio);
            weapon.addBulletDamageRatio(config.advanceBulletDamageRatio);
        },
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [percent(config.advanceBulletDamageRatio2), shootSpeedGain(config.advanceCutShootSpeedRatio)],
        effect = () =>
        {
            weapon.addShootGapRatio(config.advanceCutShootSpeedRatio);
            weapon.addBulletDamageRatio(config.advanceBulletDamageRatio2);
        },
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [percent(config.finalDamageScale), lastHealth],
        effect = () =>
        {
            // Worked out from the maximum at the moment the step is taken: with 80 it adds 1 - 80
            // = -79, which leaves 1.
            hero.addExtraHealth(lastHealth - hero.healthMax);
            hero.setFinalDamageScale(config.finalDamageScale);
        },
    };
}
