using Quorvane.Engine.Scenes;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

/// <summary>
/// One kind of enemy: its template, and how the horde draws it. Its numbers are the row of its kind in the enemies' data.
/// </summary>
public sealed record EnemyKind(CharacterType kind, Template<EnemyBase> template)
{
    /// <summary>
    /// Its weight in the horde's draw at each threat level, or none for a kind that the draw never picks. The draw walks
    /// the kinds in the order of their rows.
    /// </summary>
    public int[] threat { get; init; } = [];

    /// <summary>How many come in one of its groups.</summary>
    public GroupSize group { get; init; }
}
