/*
 * Listens on a free loopback port, notes requests in the order they were read and hands each to
 * the function given by the test. The constructor starts an accept loop in the background, Serve
 * reads one request and calls the function, and Dispose aborts the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Tests.Online;

/// <summary>A real HTTP server on this computer that notes each request and answers as the test says.</summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackHttpServer(Func<Request, HttpListenerResponse, Task> answer)
    {
        _listener.Prefixes.Add(Url);
        _listener.Start();
        _ = Task.Run(async () =>
        {
            // Serve is not awaited, so a reply that a test holds back does not keep other requests
            // waiting.
            while (true)
                _ = Serve(await _listener.GetContextAsync(), answer);
        });
    }

    public string Url { get; } = $"http://127.0.0.1:{FreePort()}/";

    public ConcurrentQueue<Request> Requests { get; } = new();

    public static int FreePort()
    {
        // Port 0 lets the system pick a free one. It is released on return, so that the caller can
        // bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public static async Task Reply(HttpListenerResponse response, string body, int status = 200)
    {
        response.StatusCode = status;
        await response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(body));
        response.Close();
    }

    public void Dispose() => _listener.Abort();

    private async Task Serve(HttpListenerContext context, Func<Request, HttpListenerResponse, Task> answer)
    {
        using var reader = new StreamReader(context.Request.InputStream);
        var request = new Request(
            context.Request.Url!.AbsolutePath, await reader.ReadToEndAsync(), context.Request.Headers["X-Authorization"]);
        // Noted before the answer, so a test that has its reply will find the request here.
        Requests.Enqueue(request);
        await answer(request, context.Response);
    }

    public sealed record Request(string Path, string Body, string? Ticket);
}
