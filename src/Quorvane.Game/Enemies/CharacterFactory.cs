namespace Quorvane.Game.Enemies;

/// <summary>Hands out pooled enemies by kind, and takes them back.</summary>
public sealed partial class CharacterFactory
{
    private readonly Dictionary<CharacterType, Template<EnemyBase>> characterTypeDict = [];

    public required IReadOnlyList<(CharacterType kind, Template<EnemyBase> template)> templates { get; init; }

    /// <exception cref="ArgumentException">Two templates are of one kind.</exception>
    public void init()
    {
        foreach (var (kind, template) in templates)
            characterTypeDict.Add(kind, template);
    }

    /// <summary>A copy that the caller has yet to place and initialise.</summary>
    public EnemyBase getCharacter(CharacterType kind) => characterTypeDict[kind].Spawn();

    public void returnCharacter(EnemyBase enemy) => enemy.Node.Despawn();
}
