/*
 * Holds three parallel lists for each of three kinds: enemy, vehicle and fly. One index gives the
 * icon, the name key and the description key of the same choice, so the lists of a kind must be
 * reordered together.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

/// <summary>The icons and texts of what a summon chest offers. Each list has a row for each choice of its kind.</summary>
public sealed class SummonRewardConfig : IConfigRecord
{
    /// <summary>
    /// A fourth choice needs this raised to 4 and a new entry in each of the nine lists.
    /// </summary>
    private const int choicesPerKind = 3;

    public required Sprite[] enemyTypeSps { get; init; }
    public required string[] enemyNameKey { get; init; }
    public required string[] enemyTypeDescStrKey { get; init; }
    public required Sprite[] vehicleTypeSps { get; init; }
    public required string[] vehicleNameKey { get; init; }
    public required string[] vehicleTypeDescStrKey { get; init; }
    public required Sprite[] flyTypeSps { get; init; }
    public required string[] flyNameKey { get; init; }
    public required string[] flyTypeDescStrKey { get; init; }

    /// <summary>
    /// Checks lengths only; lists of equal length but different order still pass.
    /// </summary>
    public void validate(ConfigCheck check)
    {
        check.length(enemyTypeSps, choicesPerKind);
        check.length(enemyNameKey, choicesPerKind);
        check.length(enemyTypeDescStrKey, choicesPerKind);
        check.length(vehicleTypeSps, choicesPerKind);
        check.length(vehicleNameKey, choicesPerKind);
        check.length(vehicleTypeDescStrKey, choicesPerKind);
        check.length(flyTypeSps, choicesPerKind);
        check.length(flyNameKey, choicesPerKind);
        check.length(flyTypeDescStrKey, choicesPerKind);
    }
}
