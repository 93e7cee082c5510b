/*
 * Names the kinds of chest; their order from gainMoney on indexes ChestReward's per-kind arrays.
 */
namespace Quorvane.Game.Map;

public sealed partial class ChestReward
{
    /// <summary>What a chest holds.</summary>
    public enum ChestType
    {
        none,
        gainMoney,
        gainHealth,
        gainEXP,
        summon,
        permanent,
        moveChestKey,
        teamMate,
        tapes,
    }
}
