using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using Quorvane.Screens.Cards;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>Opens the route of a card in the unlock overview when its mark is clicked.</summary>
public sealed class MainMenuRewardTipsGUI : MenuElement
{
    private (BuilderRewardItemBase rewardItem, Node tipsParent)? _source;
    private Tip? _rewardRouteTips;

    public required Template<Tip> routeTipsPrefab { get; init; }

    public void init(BuilderRewardItemBase rewardItem, Node tipsParent) => _source = (rewardItem, tipsParent);

    public void show()
    {
        if (_source is not var (rewardItem, tipsParent) || _rewardRouteTips is not null)
            return;

        SoundType.Click.play();
        var tip = _rewardRouteTips = routeTipsPrefab.Create(tipsParent);
        tip.route.setItemInfo(rewardItem);
        tip.route.Node.Position = Node.Position;
        foreach (var button in tip.closeButtons)
            button.Clicked += hide;
        mainMenu.sController.setCurFocusSelect(tip.route.baseItem.button);
    }

    public void hide()
    {
        destroyTip();
        mainMenu.sController.setCurFocusSelect(Node.Require<Selectable>());
    }

    // The overview can be closed with a tip open.
    protected override void OnDisable()
    {
        base.OnDisable();
        destroyTip();
    }

    private void destroyTip()
    {
        _rewardRouteTips?.root.Destroy();
        _rewardRouteTips = null;
    }

    /// <summary>A card's route over the whole overview, and the buttons that put it away.</summary>
    public sealed record Tip(Node root, RewardRouteTipsGUI route, Button[] closeButtons);
}
