namespace Quorvane.Engine.Scenes;

/// <summary>How a template's pool grows and shrinks. By default it grows on demand and keeps everything.</summary>
public sealed record PoolRules
{
    public static readonly PoolRules Default = new();

    /// <summary>Copies built ahead when the pool is first used.</summary>
    public int Prefill { get; init; }

    /// <summary>With this many copies out, the oldest is taken back to serve the next request.</summary>
    public int Capacity { get; init; } = int.MaxValue;

    /// <summary>Returned copies beyond this many are destroyed.</summary>
    public int MostKept { get; init; } = int.MaxValue;

    /// <summary>A returned copy that nobody takes for this many real seconds is destroyed.</summary>
    public float IdleSeconds { get; init; } = float.PositiveInfinity;
}
