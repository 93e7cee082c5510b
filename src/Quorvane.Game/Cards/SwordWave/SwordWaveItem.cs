/*
 * The base step equips the sword, fills in its values and starts its burst routine. Later steps
 * only write properties, which that routine reads again for each wave, so they apply without a
 * restart and leave the timer alone.
 */
namespace Quorvane.Game.Cards;

/// <summary>Gives the hero sword waves, through <see cref="SwordWaveEquip"/>.</summary>
public sealed class SwordWaveItem : BaseCard<SwordWaveConfig>
{
    private static SwordWaveEquip sword => hero.getEquipSwordWave();

    protected override CardStep baseStep => new()
    {
        figures = [config.baseShootGap, config.baseNum, config.baseDamage],
        effect = () =>
        {
            hero.equipSwordWave();
            sword.damage = config.baseDamage;
            sword.waveNum = config.baseNum;
            sword.waveSpeed = config.baseSpeed;
            // Comes last because it starts a burst at once, which needs the damage, count and
            // speed above.
            sword.startShootWave(config.baseShootGap);
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [growth(config.advanceScale)],
        effect = () => sword.scale = config.advanceScale,
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceNum],
        effect = () => sword.waveNum = config.advanceNum,
    };

    /// <summary>
    /// The speed figure is relative to the base: from 4 to 6, growth receives 1.5. The config check
    /// that baseSpeed is positive keeps the divisor off zero.
    /// </summary>
    protected override CardStep ultimateStep => new()
    {
        figures = [config.finalDamage, growth(config.finalSpeed / config.baseSpeed)],
        effect = () =>
        {
            sword.damage = config.finalDamage;
            sword.waveSpeed = config.finalSpeed;
        },
    };
}
