using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Content.Data;

/// <summary>The record of each upgrade card, from the file in the Cards folder that its row in <see cref="CardTables"/> names.</summary>
internal static class CardRecords
{
    /// <summary>In the order of the types.</summary>
    public static RewardItemConfig[] Read(DataFiles files) =>
        [.. CardTables.allCards.OrderBy(kind => kind.type).Select(kind => kind.readRecord(files))];
}
