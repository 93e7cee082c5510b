/*
 * Sends mail through Email to a loopback SMTP server and checks that it arrives whole, or that
 * nothing leaves when the connection cannot be trusted. MailTo builds the same message for both
 * tests, and only the first test tells the client to accept the server's self-signed certificate.
 */
using Quorvane.Online;

namespace Quorvane.Tests.Online;

public sealed class EmailTests
{
    [Fact]
    public async Task A_mail_reaches_a_trusted_server_intact()
    {
        using var server = new LoopbackMailServer(offersTls: true);
        using var email = MailTo(server);
        email.SmtpClient.ServerCertificateValidationCallback = (_, certificate, _, _) => server.Certificate.Equals(certificate);

        await email.SendAsync();

        Assert.Equal([("game@example.com", "hunter2")], server.Logins);
        var mail = Assert.Single(server.Mails);
        Assert.Equal(("错误日志", "Größe", "dev@example.com"), (mail.Subject, mail.TextBody?.TrimEnd(), mail.To.ToString()));
    }

    /// <summary>
    /// Without TLS on offer the client fails with NotSupportedException. With TLS but an untrusted
    /// certificate the handshake fails. Both must happen before the login, so the server notes no
    /// password.
    /// </summary>
    [Theory]
    [InlineData(false, typeof(NotSupportedException))]
    [InlineData(true, typeof(MailKit.Security.SslHandshakeException))]
    public async Task A_server_without_trusted_TLS_gets_neither_password_nor_mail(bool offersTls, Type refusal)
    {
        using var server = new LoopbackMailServer(offersTls);
        using var email = MailTo(server);

        await Assert.ThrowsAsync(refusal, email.SendAsync);

        Assert.Empty(server.Logins);
        Assert.Empty(server.Mails);
    }

    private static Email MailTo(LoopbackMailServer server)
    {
        var account = new MailAccount { Host = "127.0.0.1", Port = server.Port, SenderEmail = "game@example.com", Password = "hunter2" };
        return new Email(account, "错误日志", "Größe", ["dev@example.com"]);
    }
}
