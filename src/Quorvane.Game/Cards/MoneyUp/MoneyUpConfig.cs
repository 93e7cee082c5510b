/*
 * Feeds the four steps of MoneyUpItem; a ratio is the extra share alone, so 0.2 is described from
 * 1.2.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="MoneyUpItem"/>.</summary>
public sealed class MoneyUpConfig : RewardItemConfig
{
    public required float baseKillRatioAdd { get; init; }
    public required float advanceSurviverRatioAdd { get; init; }
    public required int advanceHurtAddMoney { get; init; }
    public required float finalAddRatio { get; init; }
}
