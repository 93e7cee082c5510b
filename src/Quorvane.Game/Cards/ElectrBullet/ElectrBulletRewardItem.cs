/*
 * Gives the weapon one nova description and upgrades that same object in later steps. The first
 * step fills in damage and chance before handing it over.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>Gives the gun's hits a chance to set off an electric nova.</summary>
public sealed class ElectrBulletRewardItem : BaseCard<ElectrBulletRewardConfig>
{
    /// <summary>
    /// Later steps write here without registering it again, so they count on the weapon holding
    /// this very object. Replacing the instance would cut that link.
    /// </summary>
    private readonly BulletConfig.ElectrNovaAddition nova = new();

    protected override CardStep baseStep => new()
    {
        figures = [percent(config.baseProbaby), config.baseDamage],
        effect = () =>
        {
            nova.damage = config.baseDamage;
            nova.probaby = config.baseProbaby;
            weapon.addElectrNovaAddition(nova);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [exactPercent(config.advanceScale - 1)],
        effect = () => nova.scale = config.advanceScale,
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [percent(config.advanceProbaby)],
        effect = () => nova.probaby = config.advanceProbaby,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [percent(config.ultimateProbaby), config.ultimateDamage],
        effect = () =>
        {
            nova.damage = config.ultimateDamage;
            nova.probaby = config.ultimateProbaby;
            // This setting goes to the weapon itself, not into the nova description.
            weapon.setElectrDieTrans();
        },
    };
}
