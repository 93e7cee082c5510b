/*
 * Turns each public request into one POST through Send, which unwraps the reply's envelope and
 * either returns its data or throws a BackendException. LoginWithCustomID keeps the session ticket
 * that Send attaches to later requests, so it must have finished before a call that needs a
 * logged-in player. Faults that Send reports go through Failure, which strips the ticket from the
 * text and picks the exception type.
 */
using System.Text;
using System.Text.Json;

namespace Quorvane.Online;

/// <summary>A thin client of the PlayFab client API: one JSON POST for each request.</summary>
public sealed class HttpBackend : IBackend
{
    /// <summary>
    /// A longer reply makes HttpClient throw an HttpRequestException, which Send turns into a
    /// BackendException.
    /// </summary>
    private const int LongestReplyBytes = 256 * 1024;

    // The faults by which the service refuses a display name.
    private const string NameTaken = "NameNotAvailable";
    private const string InvalidName = "InvalidParams";
    private const string UnfitName = "ProfaneDisplayName";
    private const int LongestReport = 300;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);
    /// <summary>
    /// A null or missing ticket or player id then raises a JsonException instead of slipping into a
    /// non-nullable property. The members of Reply have defaults, so they may still be absent.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly HttpClient _http;
    private readonly string _titleId;
    /// <summary>
    /// Volatile because the login writes it on one thread while Send reads it on others.
    /// </summary>
    private volatile string? _sessionTicket;

    /// <exception cref="ArgumentException">The title id or the address is not one that a ticket may be sent to.</exception>
    public HttpBackend(string titleId, string? baseUrl = null, TimeSpan? timeout = null)
    {
        var address = AddressOf(titleId, baseUrl);
        _titleId = titleId;

        // A redirect would carry the ticket's header along to wherever it points.
        _http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            BaseAddress = address,
            Timeout = timeout ?? DefaultTimeout,
            MaxResponseContentBufferSize = LongestReplyBytes,
        };
    }

    public async Task<string> LoginWithCustomID(string customId)
    {
        var login = await Send<Login>(nameof(LoginWithCustomID), new { TitleId = _titleId, CustomId = customId, CreateAccount = true });
        // Only printable ASCII without spaces passes, since Send adds the ticket to the header
        // without validation. A ticket that is not empty also matters to Failure, where Replace
        // throws on an empty search text.
        if (login.SessionTicket.Length == 0 || login.SessionTicket.AsSpan().ContainsAnyExceptInRange('!', '~'))
            throw new BackendException(nameof(LoginWithCustomID), "the session ticket is malformed");

        _sessionTicket = login.SessionTicket;
        return login.PlayFabId;
    }

    /// <summary>
    /// The method's name doubles as the request's path, so renaming it changes what is called.
    /// </summary>
    public Task UpdateUserTitleDisplayName(string displayName) =>
        Send<Nothing>(nameof(UpdateUserTitleDisplayName), new { DisplayName = displayName });

    public async Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboard(string statisticName, int startPosition, int maxResultsCount)
    {
        var request = new { StatisticName = statisticName, StartPosition = startPosition, MaxResultsCount = maxResultsCount };
        var page = await Send<Page>(nameof(GetLeaderboard), request);
        // Strict does not check the elements of an array, so null entries are dropped here, and a
        // page longer than asked for is cut.
        return [.. page.Leaderboard.OfType<LeaderboardEntry>().Take(maxResultsCount)];
    }

    public Task UpdatePlayerStatistics(string statisticName, int value) =>
        Send<Nothing>(nameof(UpdatePlayerStatistics), new { Statistics = new[] { new { StatisticName = statisticName, Value = value } } });

    /// <summary>
    /// Requests still under way then fail with a BackendException.
    /// </summary>
    public void Dispose() => _http.Dispose();

    private static Uri AddressOf(string titleId, string? baseUrl)
    {
        // The title becomes part of the host name, where a dot or slash could lead to another
        // host.
        if (titleId.Length == 0 || !titleId.All(char.IsAsciiLetterOrDigit))
            throw new ArgumentException("Backend:TitleId must be letters and digits.");

        // The slash after Client counts: without it, a relative name such as GetLeaderboard would
        // replace that segment instead of following it.
        var text = string.IsNullOrEmpty(baseUrl) ? $"https://{titleId}.playfabapi.com" : baseUrl.TrimEnd('/');
        return Uri.TryCreate($"{text}/Client/", UriKind.Absolute, out var address) && MayCarryTicket(address)
            ? address
            : throw new ArgumentException("Backend:BaseUrl must be an https address, or an http address on this computer.");
    }

    private static bool MayCarryTicket(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    // On the thread pool from the first line: finding a proxy and warming up the serializer both take longer than a frame.
    private Task<T> Send<T>(string name, object body) where T : class => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, name);
            request.Content = new StringContent(JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
            if (_sessionTicket is { } ticket)
                request.Headers.TryAddWithoutValidation("X-Authorization", ticket);

            using var response = await _http.SendAsync(request);
            var reply = Parse<T>(await response.Content.ReadAsByteArrayAsync());
            // A success status alone is not enough: a body that does not parse, lacks data or
            // names an error is a failure too.
            if (response.IsSuccessStatusCode && reply is { data: { } data, error: null })
                return data;

            var detail = reply?.error is null ? "the reply is not understood" : $"{reply.error}: {reply.errorMessage}";
            throw Failure(name, $"HTTP {(int)response.StatusCode}, {detail}", reply?.error);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            throw Failure(name, exception.Message);
        }
    });

    private static Reply<T>? Parse<T>(byte[] json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<Reply<T>>(json, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The server wrote part of the reason, so it may echo the ticket, run on for pages or forge log lines.</summary>
    private BackendException Failure(string request, string reason, string? error = null)
    {
        // The ticket goes before the cut to 300 characters; otherwise one that straddles the limit
        // would leave a piece that Replace no longer matches.
        if (_sessionTicket is { } ticket)
            reason = reason.Replace(ticket, "(ticket)");
        reason = string.Concat(reason.Take(LongestReport).Select(letter => char.IsControl(letter) ? ' ' : letter));
        // InvalidParams means a refused name only when the name was being updated; from
        // GetLeaderboard it stays a plain BackendException.
        return (request, error) switch
        {
            (nameof(UpdateUserTitleDisplayName), NameTaken or InvalidName or UnfitName) =>
                new NameRefusedException(reason, error, isTaken: error == NameTaken),
            _ => new BackendException(request, reason, error),
        };
    }

    private sealed record Reply<T>(T? data = null, string? error = null, string? errorMessage = null) where T : class;

    private sealed record Login(string PlayFabId, string SessionTicket);

    private sealed record Page(LeaderboardEntry?[] Leaderboard);

    /// <summary>
    /// Unknown members are ignored, so any JSON object will do as data, but null still fails.
    /// </summary>
    private sealed record Nothing;
}
