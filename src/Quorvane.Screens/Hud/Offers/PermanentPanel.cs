/*
 * Fills its tiles with permanent items drawn at random and closes when one is taken, through the
 * event that OfferPanel's init hooks up.
 */
using Quorvane.Engine.Maths;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.PermanentItemConfig;

namespace Quorvane.Screens.Hud;

/// <summary>A free choice among permanent items, no two alike.</summary>
public sealed class PermanentPanel : OfferPanel
{
    public required PermanentItemGUI[] permanentItems { get; init; }

    protected override IEnumerable<OfferItemGUI> slots => permanentItems;

    public override void init()
    {
        base.init();
        var types = Enum.GetValues<PermanentType>().Except([PermanentType.endMark]).ToList();
        Rng.Rules.Shuffle(types);
        // Zip stops at the shorter list, so three tiles would take the first three shuffled types
        // and leave the rest out.
        foreach (var (item, type) in permanentItems.Zip(types))
            item.init(getConfig(type));
    }

    private static PermanentItemConfig getConfig(PermanentType pType) => ConfigInstance.instance.getPermanentConfig(pType)!;
}
