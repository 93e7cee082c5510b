namespace Quorvane.Content.Data;

/// <summary>The record of each upgrade card: one line here, and one file in the Cards folder.</summary>
internal static class CardRecords
{
    public static RewardItemConfig[] Read(DataFiles files) =>
    [
    ];
}
