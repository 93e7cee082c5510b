/*
 * Shows the leaderboard that two sets of tabs choose, one for the mode and one for the range. A
 * click on a tab comes in through itemClick, which stores the choice, lights the tabs, draws what
 * the cache holds and asks the service for the list. The reply goes into the cache and the panel
 * is drawn again from there, so what is shown follows the two choices and the cache, whichever
 * reply comes first.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using Quorvane.Online;

namespace Quorvane.Screens.Menu;

/// <summary>The ten best times of one leaderboard at a time. It is made anew each time it opens, and so are its caches.</summary>
public sealed class RankingPanel : MenuPanel
{
    /// <summary>
    /// At -2 degrees a frame, a full turn takes 180 frames.
    /// </summary>
    private const float spinDegreesPerFrame = -2;

    private readonly Dictionary<Leaderboard, IReadOnlyList<LeaderboardEntry>> _cachedLists = [];
    private RankModType _curRankModType;
    private RankRangeType _curRankingRangeType;

    public required Node rankingItemRoot { get; init; }
    public required Node loading { get; init; }

    /// <summary>Shown in place of the rows of a list that nobody is on.</summary>
    public required Node emptyTips { get; init; }

    public required Selectable firstSelect { get; init; }
    public required RankingSwitchBtn[] RSBtns { get; init; }

    public RankingItem[] rankingItems { get; private set; } = [];

    /// <summary>
    /// A new key at each call, so the cache finds its lists only as long as Leaderboard compares by
    /// value.
    /// </summary>
    private Leaderboard listOnShow => new(_curRankModType, _curRankingRangeType);

    public override Selectable getBeginSelectable() => firstSelect;

    public void close() => mainMenu.closeRankPanel();

    /// <summary>
    /// Only the argument that isModType points to is used; the other choice stays as it was.
    /// </summary>
    public void itemClick(bool isModType, RankModType rankModType, RankRangeType rankRangeType)
    {
        if (isModType)
            _curRankModType = rankModType;
        else
            _curRankingRangeType = rankRangeType;

        foreach (var button in RSBtns)
            button.setChooseLight(
                button.isModTypeBtn ? button.rankModType == _curRankModType : button.rankRangeType == _curRankingRangeType);
        showList();
        Playfab_RefreshScores(_curRankModType, _curRankingRangeType);
    }

    protected override void OnStart()
    {
        foreach (var button in RSBtns)
            button.onClick += itemClick;
        itemClick(isModType: true, RankModType.normalDiff, RankRangeType.Global);
        itemClick(isModType: false, RankModType.normalDiff, RankRangeType.Global);
        rankingItems = [.. rankingItemRoot.AllInChildren<RankingItem>()];
    }

    protected override void OnFrame()
    {
        if (loading.Active)
            loading.LocalRotation *= Quaternion.Euler(0, 0, spinDegreesPerFrame);
    }

    private void Playfab_RefreshScores(RankModType mode, RankRangeType range)
    {
        // Held for the reply, which is then filed under the list it was asked for, even if the
        // player has changed tabs meanwhile.
        var list = new Leaderboard(mode, range);
        this.awaitReply(
            FacepunchSteamworksInstance.instance.readTopOf(list),
            entries => OnLeaderboardGet(list, entries),
            FacepunchSteamworksInstance.logFailure);
    }

    private void OnLeaderboardGet(Leaderboard list, IReadOnlyList<LeaderboardEntry> entries)
    {
        // The first reply for a list stays; TryAdd ignores a later one.
        _cachedLists.TryAdd(list, entries);
        showList();
    }

    /// <summary>The rows of the chosen tab, or the spinner until they have come. Never those of another tab.</summary>
    private void showList()
    {
        var shown = _cachedLists.GetValueOrDefault(listOnShow);
        loading.Active = shown is null;
        rankingItemRoot.Active = shown is not null;
        // A null list does not match the empty pattern, so the tips stay hidden while the spinner
        // shows.
        emptyTips.Active = shown is [];
        if (shown is not null)
            fillRows(shown);
    }

    private void fillRows(IReadOnlyList<LeaderboardEntry> entries)
    {
        foreach (var (i, row) in rankingItems.Index())
        {
            // With 4 entries, rows 0 to 3 are filled and the rest are hidden, so none keeps a line
            // of the list shown before.
            if (entries.ElementAtOrDefault(i) is not { } entry)
            {
                row.clear();
                continue;
            }

            var name = string.IsNullOrEmpty(entry.DisplayName) ? entry.PlayFabId : entry.DisplayName;

            // The service counts places from 0.
            row.setData(name, NumberText.Of(entry.Position + 1), ClockText.of(Leaderboard.secondsOf(entry.StatValue)));
            row.ownMark.Active = entry.PlayFabId == DataSave.instance.PlayfabID;
        }
    }
}
