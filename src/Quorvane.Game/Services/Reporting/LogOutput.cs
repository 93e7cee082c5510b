namespace Quorvane.Game.Services;

/// <summary>One captured exception.</summary>
/// <param name="t">Its type of log line.</param>
/// <param name="tm">The local time.</param>
/// <param name="l">The message.</param>
/// <param name="s">The stack trace.</param>
public sealed record LogOutput(string t, string tm, string l, string s)
{
    public override string ToString() => $"Type: {t}\nTime: {tm}\nLog: {l}\nStack: {s}\n";
}
