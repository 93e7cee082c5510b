namespace Quorvane.Playtest;

/// <summary>Which <see cref="IBot"/> plays.</summary>
public enum Style
{
    Careful,
    Idle,
    Monkey,
}
