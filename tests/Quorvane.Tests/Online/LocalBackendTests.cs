/*
 * Checks the leaderboards kept in a file on this computer: best values, the daily reset and
 * recovery from a damaged file. LogIn makes a new backend on the same path each time, so a second
 * call acts like a new start of the game and sees only what was written to the file. Time comes
 * from a clock that the test moves by hand.
 */
using Quorvane.Online;
using Quorvane.Playtest;

namespace Quorvane.Tests.Online;

public sealed class LocalBackendTests : IDisposable
{
    private const string AllTime = "normalDiff_Leadboard";
    private const string Daily = "normalDiff_DailyLeadboard";

    private readonly ScratchFolder _folder = new();
    private readonly Clock _clock = new();

    private string FilePath => Path.Combine(_folder.Path, "boards.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Each_player_keeps_their_best_value_across_starts()
    {
        var ada = await LogIn("ada");
        await ada.UpdateUserTitleDisplayName("Ada");
        // Posted together, with the best value in the middle, so neither the first nor the last to
        // be written may simply win.
        await Task.WhenAll(
            ada.UpdatePlayerStatistics(AllTime, 5), ada.UpdatePlayerStatistics(AllTime, 8), ada.UpdatePlayerStatistics(AllTime, 6));
        var bob = await LogIn("bob");
        await bob.UpdatePlayerStatistics(AllTime, 9);

        var rows = await bob.GetLeaderboard(AllTime, 0, 10);

        // Positions count from zero with the highest value first. Bob never gave a name, so his is
        // null.
        Assert.Equal([(0, null, 9), (1, "Ada", 8)], rows.Select(row => (row.Position, row.DisplayName, row.StatValue)));
    }

    [Fact]
    public async Task Only_the_daily_lists_empty_at_midnight()
    {
        var backend = await LogIn("ada");
        await backend.UpdatePlayerStatistics(AllTime, 5);
        await backend.UpdatePlayerStatistics(Daily, 5);
        Assert.Single(await backend.GetLeaderboard(Daily, 0, 10));

        // The clock starts at 23:59:30, so one minute more makes it 00:00:30 on the next day.
        _clock.Now += TimeSpan.FromMinutes(1);

        Assert.Empty(await backend.GetLeaderboard(Daily, 0, 10));
        Assert.Single(await backend.GetLeaderboard(AllTime, 0, 10));
    }

    /// <summary>
    /// The first text breaks off in mid-JSON. The second is valid JSON but has a null among the
    /// scores, so it is not enough that the file can be parsed.
    /// </summary>
    [Theory]
    [InlineData("{\"Day\":")]
    [InlineData("{\"Day\":\"2030-01-01\",\"Names\":{},\"Scores\":[null]}")]
    public async Task An_unreadable_file_is_kept_aside(string content)
    {
        File.WriteAllText(FilePath, content);
        var backend = await LogIn("ada");

        await backend.UpdatePlayerStatistics(AllTime, 5);

        Assert.Single(await backend.GetLeaderboard(AllTime, 0, 10));
        // The old content must survive unchanged under another name, while the new score goes into
        // a fresh file.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*.unreadable-*"))));
    }

    private async Task<LocalBackend> LogIn(string id)
    {
        var backend = new LocalBackend(FilePath, File.WriteAllBytes, File.Move, _clock);
        await backend.LoginWithCustomID(id);
        return backend;
    }

    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 23, 59, 30, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
