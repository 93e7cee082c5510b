using System.Globalization;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>Collects the first exceptions that reach the log, and mails them to the developers at a quiet moment.</summary>
public sealed class LogDebug : Component
{
    /// <summary>A fault that repeats in every frame must not grow the mail without end.</summary>
    private const int mostCaptured = 10;

    private static readonly TimeSpan s_patienceAtExit = TimeSpan.FromSeconds(3);

    [ProcessWide("The error log of the whole program, which is mailed as it grows.")]
    private static string sendLogMark = "";
    [ProcessWide("The error log of the whole program, which is mailed as it grows.")]
    private static bool needSend;

    private int count;

    /// <summary>Mails all that was ever captured, if any of it is new.</summary>
    public static void sendCurLogToMail()
    {
        if (!needSend)
            return;

        needSend = false;
        Mailer.Send("《Quorvane》错误日志-Ver:" + Application.Version, sendLogMark, AppSettings.current.mail.recipient);
    }

    protected override void OnEnable()
    {
        count = 0;
        Log.Written += HandleLog;
    }

    protected override void OnDisable() => Log.Written -= HandleLog;

    protected override void OnDestroy()
    {
        // Closing the window in a run sends a mail, which the end of the process would cut off.
        Mailer.finishSending(s_patienceAtExit);
        (sendLogMark, needSend) = ("", false);
    }

    private void HandleLog(LogEntry entry)
    {
        if (entry.Type != LogType.Exception)
            return;

        if (count >= mostCaptured)
        {
            sendCurLogToMail();
            return;
        }

        var time = Application.CalendarTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        sendLogMark += new LogOutput(nameof(LogType.Exception), time, entry.Message, entry.Stack);
        count++;
        needSend = true;
    }
}
