using Quorvane.Game.Run;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Cards;

/// <summary>
/// One kind of card: its type, the record that holds its numbers (in the file named after the type), and the class that
/// plays it. A unite names its two parents. A card whose steps set class-level values names what puts them back.
/// </summary>
public sealed record CardKind(BuilderItemType type, Func<IConfigFiles, RewardItemConfig> readRecord, Func<BuilderRewardItemBase> create)
{
    /// <summary>The parents of a unite, in the order that the overviews show them.</summary>
    public (BuilderItemType first, BuilderItemType second) parents { get; private init; }

    /// <summary>
    /// Puts back the class-level values that the card's steps set, as the run is left; null for a card that sets none.
    /// </summary>
    public Action? reset { get; private init; }

    public static CardKind of<TConfig, TCard>(BuilderItemType type, Action? reset = null)
        where TConfig : RewardItemConfig
        where TCard : BuilderRewardItemBase, new() =>
        new(type, files => read<TConfig>(files, type), () => new TCard()) { reset = reset };

    public static CardKind unite<TConfig, TCard>(BuilderItemType type, BuilderItemType first, BuilderItemType second, Action? reset = null)
        where TConfig : RewardItemConfig
        where TCard : BuilderRewardItemBase, new() =>
        of<TConfig, TCard>(type, reset) with { parents = (first, second) };

    private static TConfig read<TConfig>(IConfigFiles files, BuilderItemType type) where TConfig : RewardItemConfig
    {
        var record = files.Read<TConfig>("Cards/" + type);
        record.rewardType = type;
        return record;
    }
}
