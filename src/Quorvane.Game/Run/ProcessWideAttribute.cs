namespace Quorvane.Game.Run;

/// <summary>
/// Marks a class-level value that lives for the whole program rather than for one run, so that leaving a run need not
/// put it back. Every other class-level value that a run changes must be reset when the run is left.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ProcessWideAttribute(string reason) : Attribute
{
    /// <summary>Why the value outlives a run.</summary>
    public string reason { get; } = reason;
}
