/*
 * Opens the panels that a run can offer and refills them by hand, so that their whole range is
 * seen without playing for it. Shop and Permanent cut a list into pages as long as the panel has
 * slots, while Cannon and Summon change the state of what is already shown. The local Snap waits
 * half a second before each picture, so a panel has time to settle after it was opened or filled.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>The shop, cannon, summon and permanent-item panels.</summary>
internal static class OfferShots
{
    public static IEnumerable<Shot> All =>
    [
        new("offers-shop", Shop),
        new("offers-cannon", Cannon),
        new("offers-summon", Summon),
        new("offers-permanent", Permanent),
    ];

    private static void Snap(Studio studio, string? suffix = null)
    {
        studio.Wait(0.5f);
        studio.Snap(suffix);
    }

    private static void Shop(Studio studio)
    {
        var run = studio.StartQuietRun();
        run.extraGainMoney = 260;
        run.hero.addHealth(-1);
        var wares = Enum.GetValues<ShopConfig.ShopItemType>();
        var panel = (ShopPanel)run.popupShopPanel(
            run.tryCreateShop(probability: 1, run.hero.pos + Vector3.UnitZ * 3)!, wares, enableList: null, curCostLevel: 1)!;
        // With 8 slots, 20 wares would make pages of 8, 8 and 4, at cost levels 1, 1.5 and 2. The
        // last types of the enum come first.
        foreach (var (page, shelf) in wares.Reverse().Chunk(panel.shopItems.Length).Index())
        {
            panel.setList(shelf, enableList: null, curCostLevel: 1 + page * 0.5f);
            Snap(studio, $"{page + 1}");
        }
    }

    private static void Cannon(Studio studio)
    {
        var run = studio.StartQuietRun(new RunSetup { Mode = GameplayMode.GuardBase });
        run.extraGainMoney = 140;
        // Single throws unless exactly one root has a cannon, so the GuardBase run must provide
        // it.
        var station = studio.World.Roots.Select(node => node.Get<AutoCannon>()).OfType<AutoCannon>().Single();
        station.doLevelUp(AutoCannonConfig.AutoCannonType.ImproveCannon);
        var panel = (AutoCannonPanel)run.popupAutoCannonPanel(station)!;
        Snap(studio);

        var config = ConfigInstance.instance.getAutoCannonConfig();
        foreach (var type in Enum.GetValues<AutoCannonConfig.AutoCannonType>())
        {
            // The length of levelCost is the top level: with three costs, a type at level 1 is
            // raised twice. The loop ends because each call raises the level.
            while (station.getLevel(type) < config.getUpgrade(type).levelCost.Length)
                station.doLevelUp(type);
        }

        // Opened anew, so that the panel is built from the raised levels.
        panel.close();
        run.popupAutoCannonPanel(station);
        Snap(studio, "sold-out");
    }

    private static void Summon(Studio studio)
    {
        var panel = (SummonPanel)studio.StartQuietRun().popupSummonPanel()!;
        for (var choice = 0; choice < 3; choice++)
        {
            // Each item keeps its type and is set up again with choice 0, 1 and 2.
            foreach (var item in panel.summonItems)
                item.init(item.sItemType, choice);
            Snap(studio, $"{choice + 1}");
        }
    }

    private static void Permanent(Studio studio)
    {
        var panel = (PermanentPanel)studio.StartQuietRun().popupPermanentPanel()!;
        foreach (var (page, configs) in ConfigInstance.instance.permanentConfigs.Chunk(panel.permanentItems.Length).Index())
        {
            // Zip stops at the shorter side, so a last page with fewer configs than slots sets up
            // just that many items.
            foreach (var (item, config) in panel.permanentItems.Zip(configs))
                item.init(config);
            Snap(studio, $"{page + 1}");
        }
    }
}
