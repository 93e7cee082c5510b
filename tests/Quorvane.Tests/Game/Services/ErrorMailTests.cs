/*
 * Runs the game against a loopback SMTP server and checks when exceptions are mailed, what the
 * mail says and when nothing may leave. The constructor points the settings at that server, hooks
 * the mailer's certificate check and copies log entries into a list, and Dispose takes both static
 * hooks away again. Tests raise faults through Throw or inside a run, call OpenTitle to end the
 * run, and read the result through Mails, which first waits for sending to finish. After each test
 * Dispose also checks that the password never reached the log.
 */
using Quorvane.Tests.Online;

namespace Quorvane.Tests.Game.Services;

public sealed class ErrorMailTests : ServiceTest
{
    private const string Password = "hunter2";

    private readonly LoopbackMailServer _server = new(offersTls: true);
    private readonly List<string> _log = [];

    public ErrorMailTests()
    {
        var mail = new MailSettings
        {
            host = "127.0.0.1",
            port = _server.Port,
            senderEmail = "game@example.com",
            password = Password,
            recipient = "dev@example.com",
        };
        AppSettings.current = AppSettings.current with { mail = mail };
        // The certificate is self-signed and would fail the usual check, so this one alone is
        // accepted.
        Mailer.certificateCheck = (_, certificate, _, _) => _server.Certificate.Equals(certificate);
        Log.Written += Note;
    }

    public override void Dispose()
    {
        TakeErrors();
        base.Dispose();
        // Unhooked only after the base is disposed, so that lines logged while it shuts down are
        // still searched for the password below.
        Log.Written -= Note;
        Mailer.certificateCheck = null;
        _server.Dispose();
        Assert.DoesNotContain(_log, line => line.Contains(Password));
    }

    [Fact]
    public void An_exception_in_a_run_is_mailed_at_its_end_and_again_with_the_next()
    {
        StartRun();
        Run.After(Wait.Frame, () => throw new InvalidOperationException("first"));
        Log.Error("not an exception");
        Frames(2);
        OpenTitle();

        var mail = Assert.Single(Mails());
        Assert.Equal(($"《Quorvane》错误日志-Ver:{Application.Version}", "dev@example.com"), (mail.Subject, mail.To.ToString()));
        Assert.Matches(
            "^Type: Exception\nTime: 2030-01-01 12:00:00\nLog: InvalidOperationException: first\nStack: +at Quorvane",
            mail.TextBody!.ReplaceLineEndings("\n"));
        Assert.DoesNotContain("not an exception", mail.TextBody);

        Throw("second");
        OpenTitle();
        Assert.Matches("(?s)first.*second", Mails()[1].TextBody);
    }

    [Fact]
    public void The_eleventh_exception_sends_the_first_ten_and_the_twelfth_nothing()
    {
        for (var i = 1; i <= 12; i++)
            Throw($"fault {i}");

        // Ten headings split the text into eleven pieces, hence the minus one. The mail leaves
        // here without OpenTitle, because the eleventh exception sets it off.
        Assert.Equal(10, Assert.Single(Mails()).TextBody!.Split("Type: ").Length - 1);
    }

    [Fact]
    public void A_server_that_is_not_trusted_gets_nothing_and_the_game_only_logs_it()
    {
        Mailer.certificateCheck = null;
        Throw("fault");
        OpenTitle();

        Await(() => _log.Exists(line => line.Contains("could not be sent")));
        Assert.Empty(_server.Logins);
    }

    private static void Throw(string message) => Log.Guard(() => throw new InvalidOperationException(message));

    private MimeKit.MimeMessage[] Mails()
    {
        Assert.True(Mailer.finishSending(Patience), InVain("the mail under way to leave"));
        return [.. _server.Mails];
    }

    private void Note(LogEntry entry) => _log.Add(entry.ToString());
}
