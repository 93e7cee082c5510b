using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvane.Online;

/// <summary>
/// Leaderboards in a file, for a game that has no service to talk to. They keep each player's best value, and the daily
/// ones empty at midnight UTC.
/// </summary>
/// <param name="path">The file.</param>
/// <param name="replaceFile">Writes a whole file so that a crash leaves either the old one or the new.</param>
/// <param name="setAside">Moves a file to a second name.</param>
/// <param name="clock">Tells the day.</param>
public sealed class LocalBackend(string path, Action<string, byte[]> replaceFile, Action<string, string> setAside, TimeProvider clock) : IBackend
{
    private const string DailySuffix = "_DailyLeadboard";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private Task _lastRequest = Task.CompletedTask;
    private string? _playerId;

    private string PlayerId => _playerId ?? throw new InvalidOperationException("not logged in");

    public Task<string> LoginWithCustomID(string customId) => Queue(nameof(LoginWithCustomID), () =>
        // The id is shown where a name is missing, and whoever knows the login id can use the account.
        _playerId = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(customId)), 0, 8));

    public Task UpdateUserTitleDisplayName(string displayName) =>
        Change(nameof(UpdateUserTitleDisplayName), book => book.Names[PlayerId] = displayName);

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboard(string statisticName, int startPosition, int maxResultsCount) =>
        Queue<IReadOnlyList<LeaderboardEntry>>(nameof(GetLeaderboard), () =>
        {
            var book = Read();
            var ranked = book.Scores
                .Where(score => score.Statistic == statisticName)
                .OrderByDescending(score => score.Value)
                .Select((score, position) =>
                    new LeaderboardEntry(score.Player, score.Value, position, book.Names.GetValueOrDefault(score.Player)));
            return [.. ranked.Skip(startPosition).Take(maxResultsCount)];
        });

    public Task UpdatePlayerStatistics(string statisticName, int value) => Change(nameof(UpdatePlayerStatistics), book =>
    {
        var best = book.Scores.Find(score => score.Statistic == statisticName && score.Player == PlayerId);
        if (best?.Value >= value)
            return;
        book.Scores.RemoveAll(score => score == best);
        book.Scores.Add(new Score(statisticName, PlayerId, value));
    });

    /// <summary>Waits for what is still being written, so that a result posted just before quitting is kept.</summary>
    public void Dispose() => Task.WaitAny(_lastRequest);

    private Task Change(string request, Action<Book> change) => Queue(request, () =>
    {
        var book = Read();
        change(book);
        replaceFile(path, JsonSerializer.SerializeToUtf8Bytes(book, Format));
        return book;
    });

    /// <summary>Requests run off the caller's thread, but one at a time and in the order in which they were made.</summary>
    private Task<T> Queue<T>(string request, Func<T> work)
    {
        var next = _lastRequest.ContinueWith(_ => Attempt(request, work), TaskScheduler.Default);
        _lastRequest = next;
        return next;
    }

    private static T Attempt<T>(string request, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new BackendException(request, exception.Message);
        }
    }

    private Book Read()
    {
        var today = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
        var book = ReadFile() ?? new Book(today, [], []);
        if (book.Day != today)
            book.Scores.RemoveAll(score => score.Statistic.EndsWith(DailySuffix, StringComparison.Ordinal));
        return book with { Day = today };
    }

    private Book? ReadFile()
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (JsonSerializer.Deserialize<Book>(File.ReadAllBytes(path), Format) is { } book
                && book.Scores.TrueForAll(score => score is not null))
                return book;
        }
        catch (JsonException)
        {
            // Kept below, like any other file that makes no sense.
        }

        setAside(path, $"{path}.unreadable-{clock.GetUtcNow():yyyyMMdd-HHmmss-fff}");
        return null;
    }

    private sealed record Book(DateOnly Day, Dictionary<string, string> Names, List<Score> Scores);

    private sealed record Score(string Statistic, string Player, int Value);
}
