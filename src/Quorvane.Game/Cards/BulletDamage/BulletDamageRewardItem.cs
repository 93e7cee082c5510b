/*
 * Changes the shared bullet settings, and the weapon where damage or lifetime is concerned. Pierce
 * counts and ratios are added to what is there, while the stage limit is assigned. An effect that
 * ran twice would therefore add its increments twice.
 */
namespace Quorvane.Game.Cards;

/// <summary>Bullets that pierce, grow, and hit harder with every body that they pass through.</summary>
public sealed class BulletDamageRewardItem : BaseCard<BulletDamageRewardConfig>
{
    protected override CardStep baseStep => new()
    {
        figures = [config.basePierceAddNum],
        effect = () => bullets.pierceNum += config.basePierceAddNum,
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [percent(config.advanceBulletScaleAdd), percent(config.advanceBulletSpeedSub)],
        effect = makeBulletsHeavy,
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [percent(config.advancePierceAddRatio), config.advanceMaxPierceDamageStage],
        effect = () =>
        {
            bullets.pierceDamageAddRatio += config.advancePierceAddRatio;
            // The limit is assigned while the ratio above accumulates, so only the ratio keeps
            // earlier contributions.
            bullets.maxPierceDamageStage = config.advanceMaxPierceDamageStage;
        },
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [percent(config.ultimateDamageAddRatio), config.ultimatePierceAddNum, config.ultimatePierceDamageStage],
        effect = () =>
        {
            weapon.addBulletDamageRatio(config.ultimateDamageAddRatio);
            bullets.pierceNum += config.ultimatePierceAddNum;
            bullets.maxPierceDamageStage = config.ultimatePierceDamageStage;
        },
    };

    private void makeBulletsHeavy()
    {
        bullets.volumeScale += config.advanceBulletScaleAdd;
        // This must precede the lifetime sum, which divides by the reduced ratio. With a ratio of
        // 1, a cut of 0.2 and a lifetime of 2 seconds, the extra is 2 * 0.2 / 0.8 = 0.5, and 2.5 *
        // 0.8 covers the same distance as 2 * 1.
        bullets.moveSpeedRatio -= config.advanceBulletSpeedSub;

        // The slower bullets live longer, so that they reach as far as before.
        weapon.setAddBulletDurationTime(weapon.getBulletDurationTime() * config.advanceBulletSpeedSub / bullets.moveSpeedRatio);
    }
}
