using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>More chests, arrows that lead to them, and towers that fall sooner. The map reads its values.</summary>
public sealed class ExploreRewardItem : BaseCard<ExploreRewardConfig>
{
    /// <summary>The health that a captured tower gives back once <see cref="rewardRecoverLife"/> is set.</summary>
    public const int recoveredLife = 1;

    private const float never = -1;

    private readonly EventHelper _evt = new();

    /// <summary>The chests that appear when <see cref="extraProbability"/> comes true.</summary>
    public static int extraChestNum { get; private set; }

    public static float extraProbability { get; private set; } = never;

    /// <summary>A factor on the time that a tower takes to capture.</summary>
    public static float standProgressRatio { get; private set; } = 1;

    public static bool showArrowGUI { get; private set; }

    public static bool rewardRecoverLife { get; private set; }

    protected override CardStep baseStep => new()
    {
        figures = [exactPercent(config.baseExtraProbability), config.baseExtraChestNum],
        effect = () =>
        {
            extraChestNum = config.baseExtraChestNum;
            extraProbability = config.baseExtraProbability;
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [exactPercent(config.advanceStandProgressRatio)],
        effect = () => standProgressRatio = config.advanceStandProgressRatio,
    };

    protected override CardStep advanceStep1 => new()
    {
        effect = () =>
        {
            showArrowGUI = true;
            _evt.fireEvent(CommonEvent.ID.chestArrowCheck, true);
        },
    };

    protected override CardStep ultimateStep => new()
    {
        figures = [exactPercent(config.finalStandProgressRatio), recoveredLife],
        effect = () =>
        {
            rewardRecoverLife = true;
            standProgressRatio = config.finalStandProgressRatio;
        },
    };

    public static void reset()
    {
        extraChestNum = 0;
        extraProbability = never;
        standProgressRatio = 1;
        showArrowGUI = false;
        rewardRecoverLife = false;
    }
}
