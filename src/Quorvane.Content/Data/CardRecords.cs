namespace Quorvane.Content.Data;

/// <summary>The record of each upgrade card, from the file in the Cards folder that its row in <see cref="CardTables"/> names.</summary>
internal static class CardRecords
{
    public static RewardItemConfig[] Read(DataFiles files) => [.. CardTables.allCards.Select(kind => kind.readRecord(files))];
}
