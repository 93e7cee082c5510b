namespace Quorvane.Engine.Diagnostics;

/// <summary>The category of a log line.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
