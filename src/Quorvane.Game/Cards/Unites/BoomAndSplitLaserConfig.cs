using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="BoomAndSplitLaserItem"/>.</summary>
public sealed class BoomAndSplitLaserConfig : RewardItemConfig
{
    public required float damageRatioAdd { get; init; }
}
