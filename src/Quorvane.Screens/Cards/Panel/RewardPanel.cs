using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Cards;

/// <summary>The pop-up in which the player takes one of up to three cards, after a level-up or a purchase.</summary>
public sealed partial class RewardPanel : PopUpPanelBase, ICardPanel
{
    private const float loudVolume = 2;

    private readonly EventHelper _evt = new();
    private readonly List<CardOffer> _rewardData = [];
    private GetProbablyType _getType;
    private int _curChooseIndex;

    public required Label titleText { get; init; }
    public required RewardItemGUI[] rewardItems { get; init; }
    public required Node buildSlotGUIRoot { get; init; }
    public required Template<BuildSlotGUI> buildSlotTemplate { get; init; }
    public required Button giveUpBtn { get; init; }

    /// <summary>What the tiles show, from left to right.</summary>
    public IReadOnlyList<CardOffer> offers => _rewardData;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    private static BuilderRewardManager pool => run.builderRewardManager;

    public void init(GetProbablyType getType)
    {
        init();
        _getType = getType;
        titleText.Key = getType switch
        {
            GetProbablyType.newType => "RewardPanel.NewCard",
            GetProbablyType.upType => "RewardPanel.Upgrade",
            _ => "RewardPanel.LevelUp",
        };

        foreach (var tile in rewardItems)
        {
            tile.onFocus = itemClick;
            tile.onClick = chooseAndOfferToConfirm;
        }

        giveUpBtn.Clicked += giveUp;
        refreshBtn.Clicked += refreshRewardItem;
        keepChoosetToggle.Changed += onKeepChooseToggle;
        _evt.addListener(CommonEvent.ID.rewardPanelGet, onRewardPanelGet);

        setRewardItem();
        itemClick(_curChooseIndex);
    }

    /// <summary>Selects a tile.</summary>
    public void itemClick(int index)
    {
        select(index);
        SoundType.ChooseChange.play(loudVolume, dodgeTime: 0);
    }

    /// <summary>Takes the selected card. With nothing on offer it is the same as giving up.</summary>
    public override void close()
    {
        clear();
        if (_rewardData.Count > 0)
            gainReward();
        resumePlay();
    }

    public void giveUp()
    {
        clear();
        resumePlay();
    }

    protected override void OnDestroy() => clear();

    private void setRewardItem()
    {
        _rewardData.Clear();
        var drewCards = pool.getRandomRewards(_rewardData, _getType);
        setData();
        GainRewardShowRootGUI.createHoldBuildInfo(buildSlotGUIRoot, buildSlotTemplate);

        refresh.refreshRoot.Node.Active = drewCards;
        keepChoosetToggle.Node.Active = !drewCards;
        refresh.checkRefreshBtn(pool.refreshMoney);

        // The new draw may be shorter than the last.
        select(Math.Min(_curChooseIndex, Math.Max(_rewardData.Count - 1, 0)));
    }

    private void setData()
    {
        for (var i = 0; i < rewardItems.Length; i++)
        {
            rewardItems[i].Node.Active = i < _rewardData.Count;
            if (i < _rewardData.Count)
                fillTile(i, _rewardData[i]);
        }
    }

    private void fillTile(int index, CardOffer offer)
    {
        var tile = rewardItems[index];
        if (offer.card.isUnite)
            tile.setUniteData(index, CardFace.of(offer));
        else
            tile.setData(index, CardFace.of(offer));

        // Unites and fillers have a single step, and so no route.
        if (offer.card.itemType < BuilderItemType.baseBuildEnd)
            tile.getRewardRouteTipsGUI().setInfo(offer.card, offer.card.level, offer.series);
        else
            tile.setRouteTips(false);
    }

    private void select(int index)
    {
        _curChooseIndex = index;
        for (var i = 0; i < rewardItems.Length; i++)
            rewardItems[i].setChooseLight(i == index && i < _rewardData.Count);

        // Going up from the buttons must not change the choice. A route that is hidden passes the focus on to its tile.
        var route = rewardItems[index].getRewardRouteTipsGUI().baseItem.button;
        refreshBtn.Up = keepChoosetToggle.Up = giveUpBtn.Up = closeBtn!.Up = route;
    }

    private void chooseAndOfferToConfirm(int index)
    {
        itemClick(index);
        selectController.setCurFocusSelect(closeBtn);
    }

    private void gainReward()
    {
        _evt.fireEvent(CommonEvent.ID.gameMoneyChange);
        run.takeCard(_rewardData[_curChooseIndex]);
        SoundType.LevelUpClick.play(volume: 1, dodgeTime: 0);
        SoundType.Click.play(volume: 1, dodgeTime: 0);
        _evt.fireEvent(CommonEvent.ID.rewardPanelGet);
    }

    private void resumePlay()
    {
        run.hero.damageProtect(hurtMark: false);
        base.close();
    }

    private void clear() => _evt.removeAllListener();

    /// <summary>Another panel has given a card, so the offers of this one are out of date.</summary>
    private bool onRewardPanelGet(CommonEvent taken)
    {
        setRewardItem();
        return false;
    }
}
