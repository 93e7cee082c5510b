using Quorvane.Engine.Collections;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.ShopConfig;

namespace Quorvane.Game.Map;

/// <summary>A kiosk. Each keeps its own wares and grows dearer with every sale; the price of new wares is shared by all.</summary>
public sealed class MapShop() : InteractZone(SceneInteract.MapShop)
{
    private const int _refreshAddMoney = 100;
    private const float _costLevelAdd = 0.5f;
    private const float permanentChance = 0.1f;

    private static int s_refreshCount;

    private List<ShopItemType>? _shopList;
    private float _curCostLevel = 0.5f;

    /// <summary>Where the run's kiosks stand, as x and z.</summary>
    public static OrderedSet<Vector2> s_mapShopPosSet { get; } = [];

    /// <summary>What new wares cost now.</summary>
    public static int sRefreshMoney => (s_refreshCount + 1) * _refreshAddMoney;

    /// <summary>Forgets the kiosks and the prices of a run.</summary>
    public static void init()
    {
        s_mapShopPosSet.Clear();
        s_refreshCount = 0;
    }

    public static void addFreshMoneyCount() => s_refreshCount++;

    /// <summary>The wares that are of any use to the hero as he is now.</summary>
    public static List<ShopItemType> getStableEnableShopItemType() => [.. Enum.GetValues<ShopItemType>().Where(isOfUse)];

    /// <summary>Draws new wares; after a sale, at higher prices.</summary>
    public List<ShopItemType> refreshShopList(bool costAdd)
    {
        if (costAdd)
            _curCostLevel += _costLevelAdd;
        return _shopList = getEnableShopItemType();
    }

    protected override void OnStart()
    {
        base.OnStart();
        s_mapShopPosSet.Add(Node.Position.XZ);
    }

    protected override void openPanel()
    {
        // A list always holds wares that never lose their use, so it cannot go stale as a whole.
        var shopList = _shopList ?? refreshShopList(costAdd: true);
        run.popupShopPanel(this, shopList, checkTypeListRationality(shopList), _curCostLevel);
    }

    private static bool isOfUse(ShopItemType type) => type switch
    {
        ShopItemType.MoneyBuildUpgrade or ShopItemType.HealthBuildUpgrade => run.builderRewardManager.holdCanUpgradeReward(),
        ShopItemType.MoneyBuildNew or ShopItemType.HealthBuildNew => !run.builderRewardManager.rewardSlotFull(),
        ShopItemType.MiniFlyUpgrade => run.hero.haveMiniFly,
        ShopItemType.GetHealth => run.hero.curHealth < run.hero.healthMax,
        ShopItemType.PermanentReward => false,
        _ => true,
    };

    private static List<ShopItemType> getEnableShopItemType()
    {
        var shopList = getStableEnableShopItemType();
        if (Rng.Rules.Chance(permanentChance))
            shopList.Add(ShopItemType.PermanentReward);
        Rng.Rules.Shuffle(shopList);
        return shopList;
    }

    /// <summary>Which of the wares drawn earlier can still be sold.</summary>
    private static List<bool> checkTypeListRationality(List<ShopItemType> shopList) =>
        shopList.ConvertAll(type => type == ShopItemType.PermanentReward || isOfUse(type));
}
