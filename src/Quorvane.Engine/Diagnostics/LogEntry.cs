namespace Quorvane.Engine.Diagnostics;

/// <summary>One log line. Only exceptions carry a stack.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string Stack = "")
{
    public override string ToString() => Stack.Length == 0 ? $"[{Type}] {Message}" : $"[{Type}] {Message}\n{Stack}";
}
