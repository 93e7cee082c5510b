using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

/// <summary>The wares of the shops on the map.</summary>
public sealed class ShopConfig : IConfigRecord
{
    public enum ShopItemType
    {
        MoneySlot,
        HealthSlot,
        MoneyBuildUpgrade,
        HealthBuildUpgrade,
        MoneyBuildNew,
        HealthBuildNew,
        MoneySkillCD,
        HealthSkillCD,
        MiniFly,
        MiniFlyUpgrade,
        CarAutoFix,
        GetHealth,
        PermanentReward,
    }

    public required ShopItemConfig[] shopItemConfigs { get; init; }

    /// <summary>The ware's row, or an empty row if it has none.</summary>
    public ShopItemConfig getItemConfig(ShopItemType itemType) =>
        shopItemConfigs.FirstOrDefault(row => row.itemType == itemType) ?? new();

    public void validate(ConfigCheck check)
    {
        check.covers(shopItemConfigs, row => row.itemType, Enum.GetValues<ShopItemType>());
        check.each(shopItemConfigs);
    }

    /// <summary>One ware. Its cost is in money or in health, as its kind says.</summary>
    public sealed record ShopItemConfig : IConfigRecord
    {
        public ShopItemType itemType { get; init; }
        public Sprite imageSp { get; init; }
        public string titleKey { get; init; } = "";
        public string descKey { get; init; } = "";
        public int cost { get; init; }

        public void validate(ConfigCheck check) => check.atLeast(cost, 1);
    }
}
