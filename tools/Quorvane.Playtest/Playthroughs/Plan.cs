namespace Quorvane.Playtest;

/// <summary>What a <see cref="Playthrough"/> is to play, and how.</summary>
public sealed record Plan
{
    public const float DefaultMinutes = 30;

    public RunSetup Setup { get; init; } = new();
    public Profile Profile { get; init; }
    public Style Style { get; init; }

    /// <summary>A run that lasts this long is left through the pause menu.</summary>
    public float Minutes { get; init; } = DefaultMinutes;

    public bool Invulnerable { get; init; }

    /// <summary>On the way from the title to the run, the gold is spent on gifts in the menu, the cheapest first.</summary>
    public bool BuysGifts { get; init; }
}
