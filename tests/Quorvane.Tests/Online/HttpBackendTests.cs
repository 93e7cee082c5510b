/*
 * Checks the HTTP client of the leaderboard service against a real loopback server: the exact
 * requests it sends, and the exceptions it turns failures into. The servers here tell a login by
 * its missing ticket, answer it with LoggedIn, and give the reply under test to later requests, so
 * a test logs in first. Misbehave supplies the faulty replies. Throughout, the ticket must go only
 * into the request header and never into an error report.
 */
using System.Net;
using Quorvane.Online;
using static Quorvane.Tests.Online.LoopbackHttpServer;

namespace Quorvane.Tests.Online;

public sealed class HttpBackendTests
{
    private const string Ticket = "SECRET-TICKET";
    /// <summary>
    /// Three dollar signs make three braces mark the inserted value, so the two closing braces of
    /// the JSON can stand as they are.
    /// </summary>
    private const string LoggedIn = $$$"""{"code":200,"status":"OK","data":{"PlayFabId":"P1","SessionTicket":"{{{Ticket}}}"}}""";

    [Fact]
    public async Task The_four_requests_carry_their_fields_and_the_ticket_after_login()
    {
        const string page = """{"code":200,"status":"OK","data":{"Leaderboard":[{"PlayFabId":"P2","StatValue":99400,"Position":0}]}}""";
        using var server = new LoopbackHttpServer((request, response) => Reply(response, request.Ticket is null ? LoggedIn : page));
        using var backend = new HttpBackend("AB12", server.Url);

        Assert.Equal("P1", await backend.LoginWithCustomID("me"));
        await backend.UpdateUserTitleDisplayName("Ada");
        await backend.UpdatePlayerStatistics("best", 7);
        Assert.Equal([new LeaderboardEntry("P2", 99400, 0)], await backend.GetLeaderboard("best", 0, 10));

        // Bodies are compared as text, so the order of the fields counts too. Only the login goes
        // out without a ticket.
        Assert.Equal(
            [
                new("/Client/LoginWithCustomID", """{"TitleId":"AB12","CustomId":"me","CreateAccount":true}""", null),
                new("/Client/UpdateUserTitleDisplayName", """{"DisplayName":"Ada"}""", Ticket),
                new("/Client/UpdatePlayerStatistics", """{"Statistics":[{"StatisticName":"best","Value":7}]}""", Ticket),
                new Request("/Client/GetLeaderboard", """{"StatisticName":"best","StartPosition":0,"MaxResultsCount":10}""", Ticket),
            ],
            server.Requests);
    }

    [Theory]
    [InlineData("error", "NotAuthorized")]
    [InlineData("crash", "HTTP 500")]
    [InlineData("garbage", "not understood")]
    [InlineData("hollow", "not understood")]
    [InlineData("redirect", "HTTP 307")]
    [InlineData("endless", "buffer")]
    [InlineData("hang", "Timeout")]
    public async Task A_misbehaving_server_gives_a_report_without_the_ticket(string fault, string report)
    {
        using var server = new LoopbackHttpServer(
            (request, response) => request.Ticket is null ? Reply(response, LoggedIn) : Misbehave(fault, response));
        // Misbehave has no case for "hang", so that reply is never written or closed and the
        // client must give up by itself after 4 seconds. The others get 60, so that a slow
        // computer does not turn their fault into a timeout.
        using var backend = new HttpBackend("AB12", server.Url, TimeSpan.FromSeconds(fault == "hang" ? 4 : 60));
        await backend.LoginWithCustomID("me");

        var failure = await Assert.ThrowsAsync<BackendException>(() => backend.GetLeaderboard("best", 0, 10));

        Assert.Contains(report, failure.Message);
        Assert.DoesNotContain(Ticket, failure.ToString());
        // The login and one read: the failed request is not tried again, and the redirect is not
        // followed.
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData("NameNotAvailable", true)]
    [InlineData("InvalidParams", false)]
    [InlineData("ProfaneDisplayName", false)]
    public async Task A_name_that_the_service_will_not_take_is_a_refusal_of_the_name_alone(string error, bool isTaken)
    {
        using var server = new LoopbackHttpServer((request, response) => request.Ticket is null
            ? Reply(response, LoggedIn)
            : Reply(response, $$"""{"code":400,"error":"{{error}}","errorMessage":"no"}""", 400));
        using var backend = new HttpBackend("AB12", server.Url);
        await backend.LoginWithCustomID("me");

        var refusal = await Assert.ThrowsAsync<NameRefusedException>(() => backend.UpdateUserTitleDisplayName("Al"));
        Assert.Equal(isTaken, refusal.IsTaken);
        // The same error in reply to a score must stay an ordinary failure, since only the request
        // for a name may turn it into a refusal of the name.
        Assert.IsNotType<NameRefusedException>(
            await Assert.ThrowsAnyAsync<BackendException>(() => backend.UpdatePlayerStatistics("best", 7)));
    }

    [Fact]
    public async Task A_refused_connection_is_a_failed_request()
    {
        // FreePort has let go of the port again, so nothing listens there and the connection is
        // refused.
        using var backend = new HttpBackend("AB12", $"http://127.0.0.1:{FreePort()}");

        await Assert.ThrowsAsync<BackendException>(() => backend.LoginWithCustomID("me"));
    }

    [Theory]
    [InlineData("AB12", "http://example.com")]
    [InlineData("AB12", "file:///tmp")]
    [InlineData("example.com/?", null)]
    public void A_ticket_is_never_sent_in_the_clear_or_astray(string titleId, string? baseUrl) =>
        Assert.Throws<ArgumentException>(() => new HttpBackend(titleId, baseUrl));

    private static async Task Misbehave(string fault, HttpListenerResponse response)
    {
        switch (fault)
        {
            case "error":
                // The service repeats the ticket in its own message, so a report that quoted that
                // message would give it away.
                await Reply(response, $$"""{"code":401,"error":"NotAuthorized","errorMessage":"bad ticket {{Ticket}}"}""", 401);
                break;
            case "crash":
                await Reply(response, "<html>Oops</html>", 500);
                break;
            case "garbage":
                await Reply(response, "{\"data\":\u0001");
                break;
            case "hollow":
                // Valid JSON with status 200, but no list where one is due, so parsing alone does
                // not reveal the fault.
                await Reply(response, """{"code":200,"data":{"Leaderboard":null}}""");
                break;
            case "redirect":
                response.RedirectLocation = "/elsewhere";
                await Reply(response, "", 307);
                break;
            case "endless":
                // Writes up to 64 pieces of 1,048,576 bytes and never closes the response. The
                // client has to stop at the limit of its buffer instead of reading on for an end.
                for (var megabytes = 0; megabytes < 64; megabytes++)
                    await response.OutputStream.WriteAsync(new byte[1 << 20]);
                break;
        }
    }
}
