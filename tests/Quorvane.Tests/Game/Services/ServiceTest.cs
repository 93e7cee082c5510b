using System.Runtime.CompilerServices;
using Quorvane.Tests.Game.Menu;

namespace Quorvane.Tests.Game.Services;

/// <summary>For what reaches the game from other threads, which take real time however fast the frames are.</summary>
public abstract class ServiceTest(AppSettings? settings = null) : MenuTest(settings)
{
    /// <summary>A reply over loopback comes within a tenth of a second, even on one busy core. A fault should fail soon.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    protected static FacepunchSteamworksInstance Client => FacepunchSteamworksInstance.instance;

    protected static RankingPanel? Ranking => Menu.Node.GetInChildren<RankingPanel>();

    protected static (string Rank, string Name, string Time)[] Rows =>
        [.. Ranking!.rankingItems.Where(row => row.IsLive).Select(row => (row.rank.Text, row.name.Text, row.score.Text))];

    /// <summary>Plays frames until something has happened, and fails, naming it, if it has not within <see cref="Patience"/>.</summary>
    protected void Await(Func<bool> happened, [CallerArgumentExpression(nameof(happened))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Frames();
            return happened();
        }, Patience), InVain(what));

    /// <summary>The answer to a request, which fails, naming it, if it has not come within <see cref="Patience"/>.</summary>
    protected static async Task<T> Answer<T>(Task<T> request, [CallerArgumentExpression(nameof(request))] string what = "")
    {
        await Task.WhenAny(request, Task.Delay(Patience));
        Assert.True(request.IsCompleted, InVain(what));
        return await request;
    }

    protected static string InVain(string what) => $"Waited {Patience.TotalSeconds} s in vain for {Described(what)}.";
}
