namespace Quorvane.Game.Enemies;

/// <summary>The names of the clips that the rules play on enemy models.</summary>
public static class EnemyClips
{
    public const string move = "Move";
    public const string hit = "Hit";
    public const string attack = "Atk";
    public const string death = "Death";
    public const string boom = "Boom";
    public const string burrow = "Burrow";
    public const string unburrow = "Unburrow";
}
