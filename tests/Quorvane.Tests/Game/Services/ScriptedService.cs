using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Online;
using Quorvane.Tests.Online;

namespace Quorvane.Tests.Game.Services;

/// <summary>A leaderboard service on loopback whose lists a test fills, holds back or breaks.</summary>
public sealed class ScriptedService : IDisposable
{
    private readonly LoopbackHttpServer _server;

    public ScriptedService() => _server = new LoopbackHttpServer(Answer);

    public AppSettings Settings => GameRig.Settings with { backend = new BackendSettings { titleId = "AB12", baseUrl = _server.Url } };

    /// <summary>Answers a read of a statistic, in its own time.</summary>
    public Func<string, Task<LeaderboardEntry[]>> Lists { get; set; } = _ => Task.FromResult<LeaderboardEntry[]>([]);

    public bool IsBroken { get; set; }

    /// <summary>The fault by which the service refuses a display name, or none for a name that it takes.</summary>
    public Func<string, string?> NameError { get; set; } = _ => null;

    /// <summary>Every display name asked for, in order.</summary>
    public string[] Names =>
    [
        .. _server.Requests.Select(request => (string?)JsonNode.Parse(request.Body)!["DisplayName"]).OfType<string>(),
    ];

    /// <summary>The statistics posted to, and the values.</summary>
    public (string Statistic, int Value)[] Posts =>
    [
        .. _server.Requests.Where(request => request.Path.EndsWith("UpdatePlayerStatistics", StringComparison.Ordinal))
            .Select(request => JsonNode.Parse(request.Body)!["Statistics"]![0]!)
            .Select(post => ((string)post["StatisticName"]!, (int)post["Value"]!))
            .Order(),
    ];

    public void Dispose() => _server.Dispose();

    private async Task Answer(LoopbackHttpServer.Request request, HttpListenerResponse response)
    {
        if ((string?)JsonNode.Parse(request.Body)!["DisplayName"] is { } name && NameError(name) is { } error)
        {
            await LoopbackHttpServer.Reply(response, JsonSerializer.Serialize(new { code = 400, error, errorMessage = "No." }), 400);
            return;
        }

        object data = (string?)JsonNode.Parse(request.Body)!["StatisticName"] is { } statistic
            ? new { Leaderboard = await Lists(statistic) }
            : new { PlayFabId = "ME", SessionTicket = "ticket" };
        await (IsBroken ? LoopbackHttpServer.Reply(response, "<html>", 500) : LoopbackHttpServer.Reply(response,
            JsonSerializer.Serialize(new { data })));
    }
}
