/*
 * Sells upgrades for one cannon station, paid from the run's gold. setInfo takes the station,
 * draws one upgrade for each tile and hides the tiles with nothing left to sell; doReward closes
 * the panel, raises the level and takes the price. The station stays marked as shown in a panel
 * from setInfo until close, so setInfo has to come before either of the others.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.AutoCannonConfig;
using static Quorvane.Game.Run.AutoCannonConfig.AutoCannonType;

namespace Quorvane.Screens.Hud;

/// <summary>What a cannon station sells: an upgrade each of its guns, its domes and its supplies.</summary>
public sealed class AutoCannonPanel : OfferPanel, ICannonPanel
{
    // What each slot draws from.
    private static readonly AutoCannonType[][] s_towerTypes = [[ImproveCannon], [CoreShield], [GetHealth]];
    /// <summary>
    /// The slot index picks the row here and in the table above, so both need a row for each entry
    /// of autoItems.
    /// </summary>
    private static readonly AutoCannonType[][] s_guardTypes =
        [[ImproveCannon, AddCannon], [CoreShield, HeroShield], [GetChest, RecoverGuard]];

    private AutoCannon _autoCannon = null!;

    public required AutoCannonItem[] autoItems { get; init; }
    public required Node noItemTips { get; init; }
    public required Label curGoldText { get; init; }

    protected override IEnumerable<OfferItemGUI> slots => autoItems;

    public void setInfo(AutoCannon ac)
    {
        _autoCannon = ac;
        ac.inPanelShow = true;
        foreach (var (slotIndex, item) in autoItems.Index())
        {
            var types = getAutoCannonItemTypes(slotIndex);
            item.Node.Active = types.Length > 0;
            if (!item.Node.Active)
                continue;

            var type = Rng.Rules.Pick(types);
            item.init(this, type, ac.getLevel(type));
        }

        // offers reads the Active flags set in the loop above, so this line and linkOffers have to
        // follow it.
        noItemTips.Active = !offers.Any();
        curGoldText.Text = NumberText.Of(run.getGainMoney());
        linkOffers();
    }

    public void doReward(AutoCannonType upgradeType, int cost)
    {
        close();
        _autoCannon.doLevelUp(upgradeType);
        run.spendMoney(cost);
        playPurchase();
    }

    public override void close()
    {
        _autoCannon.inPanelShow = false;
        base.close();
    }

    /// <summary>The upgrades of a slot that have a level left.</summary>
    private AutoCannonType[] getAutoCannonItemTypes(int slotIndex)
    {
        var config = ConfigInstance.instance.getAutoCannonConfig();
        var types = GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.GuardBase ? s_guardTypes : s_towerTypes;
        // The number of costs is the highest level: with three costs, a type at level 2 is still
        // offered and one at level 3 is not.
        return Array.FindAll(types[slotIndex], type => _autoCannon.getLevel(type) < config.getUpgrade(type).levelCost.Length);
    }
}
