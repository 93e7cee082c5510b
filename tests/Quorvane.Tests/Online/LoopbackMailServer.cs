/*
 * Runs an SMTP server on a free loopback port, with or without TLS, so that tests can see what a
 * mail client gives away. The constructor starts the server in the background and Dispose cancels
 * it. Inbox receives the logins and mails and puts them into the two queues that tests read.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Quorvane.Tests.Online;

/// <summary>A real SMTP server on this computer that notes every password and mail it is given.</summary>
internal sealed class LoopbackMailServer : IDisposable
{
    private readonly CancellationTokenSource _stop = new();

    public LoopbackMailServer(bool offersTls)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // Logins without TLS are allowed on purpose: a client that sent its password in the
            // clear would be noted, so an empty Logins proves that it did not. Port is already
            // set, as property initialisers run before the constructor body.
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AllowUnsecureAuthentication();
            if (offersTls)
                endpoint.Certificate(Certificate);
        });
        var services = new ServiceProvider();
        // The two Inbox objects keep nothing of their own and write to this server's queues, so it
        // does not matter that they are separate.
        services.Add((IMessageStore)new Inbox(this));
        services.Add((IUserAuthenticator)new Inbox(this));
        _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(_stop.Token);
    }

    /// <summary>Self-signed, so nobody trusts it unless told to.</summary>
    public X509Certificate2 Certificate { get; } = SelfSigned();

    public int Port { get; } = LoopbackHttpServer.FreePort();

    public ConcurrentQueue<(string User, string Password)> Logins { get; } = new();

    public ConcurrentQueue<MimeMessage> Mails { get; } = new();

    public void Dispose() => _stop.Cancel();

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exported and loaded again so that the certificate returned carries its own private key,
        // and both the key and the first certificate can be disposed here.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    private sealed class Inbox(LoopbackMailServer server) : IMessageStore, IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken cancellationToken)
        {
            server.Logins.Enqueue((user, password));
            // Any password is accepted, so a test must look at Logins to learn what was sent.
            return Task.FromResult(true);
        }

        public Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            // The buffer may lie in several pieces, which ToArray joins into one array for the
            // stream.
            server.Mails.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
