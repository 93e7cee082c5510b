using System.Text;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using MimeKit.Text;

namespace Quorvane.Online;

/// <summary>One plain-text mail and the connection that sends it.</summary>
public sealed class Email : IDisposable
{
    /// <summary>The one port on which servers expect TLS from the first byte. Elsewhere it must be started by command.</summary>
    private const int ImplicitTlsPort = 465;

    private const int TimeoutMilliseconds = 30_000;

    private readonly MailAccount _account;

    public Email(MailAccount account, string subject, string body, IEnumerable<string> recipients)
    {
        _account = account;
        var text = new TextPart(TextFormat.Plain);
        text.SetText(Encoding.UTF8, body);
        MailMessage = new MimeMessage { Body = text };
        MailMessage.Headers.Replace(HeaderId.Subject, Encoding.UTF8, subject);
        MailMessage.From.Add(MailboxAddress.Parse(account.SenderEmail));
        MailMessage.To.AddRange(recipients.Select(MailboxAddress.Parse));
    }

    public MimeMessage MailMessage { get; }

    public SmtpClient SmtpClient { get; } = new() { Timeout = TimeoutMilliseconds };

    /// <summary>Fails before the password or the mail leaves unless the server offers TLS with a valid certificate.</summary>
    public async Task SendAsync()
    {
        var security = _account.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
        await SmtpClient.ConnectAsync(_account.Host, _account.Port, security);
        await SmtpClient.AuthenticateAsync(_account.SenderEmail, _account.Password);
        await SmtpClient.SendAsync(MailMessage);
        await SmtpClient.DisconnectAsync(quit: true);
    }

    public void Dispose()
    {
        MailMessage.Dispose();
        SmtpClient.Dispose();
    }
}
