namespace Quorvane.Game.Cards;

/// <summary>Makes the gun's hits weaken enemies, which then take more damage from everything.</summary>
public sealed class WeakBuffItem : BaseCard<WeakBuffConfig>
{
    private const float startDuration = 2;

    /// <summary>How often weakness stacks on one enemy.</summary>
    public static int weakLevelLimit { get; set; } = 1;

    /// <summary>Each weak level adds this, less 1, to the enemy's damage scale.</summary>
    public static float weakBuffDamageScale { get; set; } = 1;

    /// <summary>Seconds that weakness lasts from the last weakening hit.</summary>
    public static float weakDurationTime { get; private set; } = startDuration;

    protected override CardStep baseStep => new()
    {
        figures = [config.baseWeakDurationTime, exactPercent(config.baseWeakDamageScale - 1)],
        effect = () =>
        {
            weakLevelLimit = config.baseWeakLevelLimit;
            weakDurationTime = config.baseWeakDurationTime;
            weakBuffDamageScale = config.baseWeakDamageScale;
            bullets.haveWeakBuff = true;
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [exactPercent(config.advanceWeakDamageScale - 1)],
        effect = () => weakBuffDamageScale = config.advanceWeakDamageScale,
    };

    protected override CardStep advanceStep1 => new()
    {
        figures = [config.advanceWeakDurationTime],
        effect = () => weakDurationTime = config.advanceWeakDurationTime,
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [config.finalWeakLevelLimit],
        effect = () => weakLevelLimit = config.finalWeakLevelLimit,
    };

    public static void reset() => (weakLevelLimit, weakBuffDamageScale, weakDurationTime) = (1, 1, startDuration);
}
