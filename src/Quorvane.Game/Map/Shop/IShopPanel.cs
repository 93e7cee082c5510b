using static Quorvane.Game.Run.ShopConfig;

namespace Quorvane.Game.Map;

/// <summary>What a kiosk asks of the panel in which its wares are bought.</summary>
public interface IShopPanel
{
    void init();

    void setMapShop(MapShop mapShop);

    void setList(IReadOnlyList<ShopItemType> shopList, IReadOnlyList<bool>? enableList, float curCostLevel);
}
