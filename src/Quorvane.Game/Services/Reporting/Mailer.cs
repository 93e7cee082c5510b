using System.Net.Security;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using Quorvane.Online;

namespace Quorvane.Game.Services;

/// <summary>Sends plain-text mail in the background, from the account of the settings. With no host it sends nothing.</summary>
public static class Mailer
{
    [ProcessWide("Mails go on being sent after a run, until the program ends.")]
    private static Task s_sending = Task.CompletedTask;

    public static string host => AppSettings.current.mail.host;

    public static int port => AppSettings.current.mail.port;

    public static string senderEmail => AppSettings.current.mail.senderEmail;

    /// <summary>Judges the server's certificate in place of the system, for a test's own server.</summary>
    [ProcessWide("How the program trusts the mail server, whatever it plays.")]
    public static RemoteCertificateValidationCallback? certificateCheck { get; set; }

    private static string password => AppSettings.current.mail.password;

    /// <summary>The callback comes on another thread when the attempt is over, however it went.</summary>
    public static void Send(string subject, string body, string toEmail, Action? callback = null) =>
        start(subject, body, [toEmail], callback, $"发送邮件：接收人 - {toEmail} 主题 - {subject} 内容 - {body}");

    /// <inheritdoc cref="Send(string, string, string, Action?)"/>
    public static void Send(string subject, string body, string[] toEmails, Action? callback = null) =>
        start(subject, body, toEmails, callback, $"群发邮件：主题 - {subject} 内容 - {body}");

    /// <summary>Blocks until the mail under way has left, or the time is up. True if it has left.</summary>
    public static bool finishSending(TimeSpan patience) => Task.WaitAny([s_sending], patience) == 0;

    private static void start(string subject, string body, string[] toEmails, Action? callback, string logLine)
    {
        if (host.Length == 0)
            return;

        var account = new MailAccount { Host = host, Port = port, SenderEmail = senderEmail, Password = password };
        var world = World.Current;
        s_sending = Task.WhenAll(s_sending, Task.Run(async () =>
        {
            try
            {
                using var email = new Email(account, subject, body, toEmails);
                email.SmtpClient.ServerCertificateValidationCallback = certificateCheck;
                await email.SendAsync();
            }
            catch (Exception failure)
            {
                // Only the kind of failure: its message quotes the server, which may quote the password.
                world.Post(() => Log.Warning($"The mail could not be sent through {account.Host}: {failure.GetType().Name}"));
            }

            callback?.Invoke();
        }));
        Log.Info(logLine);
    }
}
