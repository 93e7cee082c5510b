/*
 * Deals permanent items to the slots at random: the types are shuffled and handed out from the
 * front, so none comes twice.
 */
namespace Quorvane.Game.Hud;

/// <summary>A free choice among permanent items, no two alike.</summary>
public sealed class PermanentPanel : OfferPanel
{
    public required PermanentItemGUI[] permanentItems { get; init; }

    protected override IEnumerable<OfferItemGUI> slots => permanentItems;

    public override void init()
    {
        base.init();
        List<PermanentItemConfig.PermanentType> types =
            [.. Enum.GetValues<PermanentItemConfig.PermanentType>().Where(type => type != PermanentItemConfig.PermanentType.endMark)];
        Rng.Rules.Shuffle(types);
        // Zip stops at the shorter list, so surplus types are dropped, and slots beyond the number
        // of types get no item here.
        foreach (var (item, type) in permanentItems.Zip(types))
            item.init(ConfigInstance.instance.getPermanentConfig(type)!);
    }
}
