using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>The three trees of gifts, of which one holds the selection, and the reset that pays everything back.</summary>
public sealed class GiftPanelGUI : MenuPanel
{
    private ToggleGroupBase? _curChooseGruop;

    public required GiftGroup[] giftGroups { get; init; }
    public required Label curGoldText { get; init; }

    /// <summary>Gifts in a row.</summary>
    public required int widthUnit { get; init; }

    /// <summary>The controls above and below the gifts.</summary>
    public required Selectable topSelect { get; init; }

    public required Selectable downSelect { get; init; }

    public static bool haveCanBuyItem() => Gift.trees.Any(haveCanBuyInArray);

    public override void init() => refreshGold();

    public override Selectable getBeginSelectable() => (_curChooseGruop ?? giftGroups[0]).getUpSelectable();

    public override void Localize() => checkItemEnable();

    public void checkItemEnable() => _curChooseGruop?.checkItemEnable();

    /// <summary>The gold is paid back before the levels go, so a crash in between costs the player nothing.</summary>
    public void resetGifts()
    {
        DataSave.instance.changeGold(Gift.trees.Sum(resetGiftArray));
        refreshGold();
        DataSave.instance.resetAllGift();

        foreach (var group in giftGroups)
            group.updateData();
        mainMenu.onDataChange();
        SoundType.Click.play();
    }

    protected override void OnCreate()
    {
        foreach (var group in giftGroups)
        {
            group.init();
            group.setAllUnChoose();
            group.onToggleClick += groupClick;
            group.onDataChange += refreshGold;
        }

        giftGroups[0].itemClick(0);
        ChoiceLinks.grid([.. Node.AllInChildren<ToggleItemGUI>().Select(item => item.button)], widthUnit, up: topSelect, down: downSelect);
    }

    private static bool haveCanBuyInArray(IEnumerable<Gift> tree) =>
        tree.Any(gift => !gift.isMax && gift.nextPrice <= DataSave.instance.goldNum);

    /// <summary>The gold that a reset pays back for one tree.</summary>
    private static int resetGiftArray(IEnumerable<Gift> tree) => tree.Sum(gift => gift.spentGold);

    private void refreshGold() => curGoldText.Text = NumberText.Of(DataSave.instance.goldNum);

    private void groupClick(ToggleGroupBase gb)
    {
        if (gb != _curChooseGruop)
            _curChooseGruop?.setAllUnChoose();
        _curChooseGruop = gb;
    }
}
