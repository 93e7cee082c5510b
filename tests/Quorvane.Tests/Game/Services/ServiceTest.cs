using Quorvane.Tests.Game.Menu;

namespace Quorvane.Tests.Game.Services;

/// <summary>For what reaches the game from other threads, which take real time however fast the frames are.</summary>
public abstract class ServiceTest(AppSettings? settings = null) : MenuTest(settings)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    protected static FacepunchSteamworksInstance Client => FacepunchSteamworksInstance.instance;

    protected static RankingPanel? Ranking => Menu.Node.GetInChildren<RankingPanel>();

    protected static (string Rank, string Name, string Time)[] Rows =>
        [.. Ranking!.rankingItems.Where(row => row.IsLive).Select(row => (row.rank.Text, row.name.Text, row.score.Text))];

    protected void Await(Func<bool> happened) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Frames();
        return happened();
    }, Patience));
}
