using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using Quorvane.Screens.Hud;

namespace Quorvane.Screens.Menu;

// The leaderboards, the player's name and the rewarded ad.
public sealed partial class MainMenu
{
    public const int adRewardGold = 100;

    public required Template<RankingPanel> rankPanelPrefab { get; init; }

    /// <summary>The canvas on which the ranking panel is made.</summary>
    public required Node rankPanelRoot { get; init; }

    /// <summary>The node of the <see cref="RandNamePanel"/>.</summary>
    public required Node UserNameRoot { get; init; }

    /// <summary>Offers gold for a rewarded ad. It can be pressed only while one is filled, and says when the next one is.</summary>
    public required Button rewardAdBtn { get; init; }

    public required Label rewardAdText { get; init; }

    private RankingPanel? _rankPanelMark;
    private int? _shownAdWait;

    public static void showStorePage() => FacepunchSteamworksInstance.instance.openStoreOverlay();

    public void createRankPanel()
    {
        var panel = rankPanelPrefab.Create(rankPanelRoot);
        takeFocus(panel.getBeginSelectable(), closeRankPanel);
        _rankPanelMark = panel;
    }

    public void closeRankPanel()
    {
        returnFocus();
        _rankPanelMark?.Node.Destroy();
        _rankPanelMark = null;
    }

    public void closeNamePanel() => setPanel(UserNameRoot.Require<RandNamePanel>(), show: false);

    public void AddRewardCoin() => AdsMgr.instance.ShowAds(AdsType.RewardedAd, RewardCallback: () =>
    {
        DataSave.instance.changeGold(adRewardGold);
        onDataChange();
    });

    protected override void OnFrame() => showRewardedAd();

    private void showRewardedAd()
    {
        var ads = AdsMgr.instance;
        rewardAdBtn.Interactable = ads.isReady(AdsType.RewardedAd);
        int? wait = !rewardAdBtn.Interactable && ads.untilFilled(AdsType.RewardedAd) is { } left ? (int)Math.Ceiling(left.TotalSeconds) : null;
        if (wait == _shownAdWait && rewardAdText.Text.Length > 0)
            return;

        _shownAdWait = wait;
        rewardAdText.Text = wait is { } seconds
            ? Localization.Format("GameMenu.AdRefill", ThreatenGUI.getTimeStr(seconds), adRewardGold)
            : $"+{adRewardGold}";
    }

    public bool isAsking => UserNameRoot.Active;

    /// <summary>
    /// Opens the name panel while the player has no name, or one that the leaderboards refused. A sitting that could not
    /// read the save asks nothing: the player has a name in it, and another would be ranked in its place.
    /// </summary>
    public void askForName()
    {
        var panel = UserNameRoot.Require<RandNamePanel>();
        if (UserNameRoot.Active)
        {
            panel.Localize();
        }
        else if (!DataSave.instance.fileHeld
            && (string.IsNullOrEmpty(DataSave.instance.UserName) || FacepunchSteamworksInstance.instance.nameRefusal is not null))
        {
            UserNameRoot.Active = true;
            takeFocus(panel.getBeginSelectable(), panel.OnClose);

            // Once the focus has moved, which would end the typing.
            if (FacepunchSteamworksInstance.instance.nameRefusal is not null)
                panel.retypeName();
        }
    }
}
