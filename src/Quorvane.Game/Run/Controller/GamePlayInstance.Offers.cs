using Quorvane.Engine.Maths;
using Quorvane.Game.Map;

namespace Quorvane.Game.Run;

// The kiosks of a run, and the panels in which something is bought or picked.
public sealed partial class GamePlayInstance
{
    public const int totalShopNum = 10;

    private int _curShopNum;

    /// <summary>Puts up a kiosk by chance, which starts at twice the given one and sinks toward it with each kiosk.</summary>
    public MapShop? tryCreateShop(float probability, Vector3 point)
    {
        if (_curShopNum >= totalShopNum || !Rng.Rules.Chance(probability * (2 - (float)_curShopNum / totalShopNum)))
            return null;

        _curShopNum++;
        return gridFactory.getMapShop(point);
    }

    public PopUpPanelBase? popupShopPanel(
        MapShop mapShop, IReadOnlyList<ShopConfig.ShopItemType> shopList, IReadOnlyList<bool>? enableList, float curCostLevel) =>
        openPopUp<IShopPanel>(GUIFactory.GUIType.shopPanel, panel =>
        {
            panel.init();
            panel.setMapShop(mapShop);
            panel.setList(shopList, enableList, curCostLevel);
        });

    public PopUpPanelBase? popupAutoCannonPanel(AutoCannon station) =>
        openPopUp<ICannonPanel>(GUIFactory.GUIType.cannonPanel, panel =>
        {
            panel.init();
            panel.setInfo(station);
        });

    public PopUpPanelBase? popupPermanentPanel() => openPopUp(GUIFactory.GUIType.permanentPopUpPanel);

    public PopUpPanelBase? popupSummonPanel() => openPopUp(GUIFactory.GUIType.summonPopUpPanel);
}
