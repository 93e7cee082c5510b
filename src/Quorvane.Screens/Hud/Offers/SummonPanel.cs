using Quorvane.Engine.Maths;
using static Quorvane.Screens.Hud.SummonItemGUI;

namespace Quorvane.Screens.Hud;

/// <summary>What a summon chest's radio can call: help from the air, a vehicle, or a stronger horde that pays double.</summary>
public sealed class SummonPanel : OfferPanel
{
    /// <summary>Three, in that order.</summary>
    public required SummonItemGUI[] summonItems { get; init; }

    protected override IEnumerable<OfferItemGUI> slots => summonItems;

    public override void init()
    {
        base.init();
        initSummonItem(summonItems[0], SummonItemType.Fly);
        initSummonItem(summonItems[1], SummonItemType.Vehicle);
        initSummonItem(summonItems[2], SummonItemType.Enemy);
    }

    private static void initSummonItem(SummonItemGUI summonItem, SummonItemType itemType) => summonItem.init(itemType, itemType switch
    {
        SummonItemType.Fly => Rng.Rules.Range(0, (int)SummonFlyType.EndMark),
        SummonItemType.Vehicle => Rng.Rules.Range(0, (int)SummonVehicleType.EndMark),
        _ => (int)SummonEnemyType.HightWave,
    });
}
