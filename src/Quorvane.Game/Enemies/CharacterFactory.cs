namespace Quorvane.Game.Enemies;

/// <summary>Hands out pooled enemies by kind, and takes them back.</summary>
public sealed partial class CharacterFactory
{
    private readonly Dictionary<CharacterType, EnemyKind> characterTypeDict = [];

    /// <summary>A row for each kind. The order of those that the horde draws is the order of the draw.</summary>
    public required IReadOnlyList<EnemyKind> kinds { get; init; }

    /// <summary>The horde's weights, made from the rows at <see cref="init"/>.</summary>
    public ThreatTables threatTables { get; private set; } = new([]);

    /// <exception cref="ArgumentException">Two rows are of one kind, or a kind's weights are incomplete.</exception>
    public void init()
    {
        foreach (var row in kinds)
            characterTypeDict.Add(row.kind, row);
        threatTables = new ThreatTables(kinds);
    }

    /// <summary>A copy that the caller has yet to place and initialise.</summary>
    public EnemyBase getCharacter(CharacterType kind) => characterTypeDict[kind].template.Spawn();

    public void returnCharacter(EnemyBase enemy) => enemy.Node.Despawn();

    /// <summary>How many of a kind come in one group; a kind without a row comes alone.</summary>
    public GroupSize groupOf(CharacterType kind) => characterTypeDict.TryGetValue(kind, out var row) ? row.group : default;
}
