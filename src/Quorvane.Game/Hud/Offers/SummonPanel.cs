using static Quorvane.Game.Hud.SummonItemGUI;

namespace Quorvane.Game.Hud;

/// <summary>What a summon chest's radio can call: help from the air, a vehicle, or a stronger horde that pays double.</summary>
public sealed class SummonPanel : OfferPanel
{
    /// <summary>Three, in that order.</summary>
    public required SummonItemGUI[] summonItems { get; init; }

    protected override IEnumerable<OfferItemGUI> slots => summonItems;

    public override void init()
    {
        base.init();
        summonItems[0].init(SummonItemType.Fly, Rng.Rules.Range(0, (int)SummonFlyType.EndMark));
        summonItems[1].init(SummonItemType.Vehicle, Rng.Rules.Range(0, (int)SummonVehicleType.EndMark));
        summonItems[2].init(SummonItemType.Enemy, (int)SummonEnemyType.HightWave);
    }
}
