using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

/// <summary>How likely each ordinary kind is to come at each threat level: the weights of the kinds that have them.</summary>
public sealed class ThreatTables
{
    public const int maxThreaLevel = 14;

    private readonly int[][] _allThreaProbabList;

    /// <summary>The kind of each table, in the same order.</summary>
    private readonly CharacterType[] _enemyTypeMarkList;

    /// <exception cref="ArgumentException">A kind's weights do not cover every threat level.</exception>
    public ThreatTables(IEnumerable<EnemyKind> kinds)
    {
        var drawn = kinds.Where(kind => kind.threat.Length > 0).ToArray();
        if (drawn.FirstOrDefault(kind => kind.threat.Length != maxThreaLevel + 1) is { } wrong)
            throw new ArgumentException($"{wrong.kind} needs a weight for each of the {maxThreaLevel + 1} threat levels.");

        _allThreaProbabList = [.. drawn.Select(kind => kind.threat)];
        _enemyTypeMarkList = [.. drawn.Select(kind => kind.kind)];
    }

    /// <summary>The sum of all weights at a level.</summary>
    public int totalAt(int threaLevel)
    {
        var total = 0;
        foreach (var table in _allThreaProbabList)
            total += table[threaLevel];
        return total;
    }

    /// <summary>The kind that a roll below the level's total stands for.</summary>
    public CharacterType kindAt(int threaLevel, int roll)
    {
        for (var i = 0; i < _allThreaProbabList.Length; i++)
        {
            roll -= _allThreaProbabList[i][threaLevel];
            if (roll < 0)
                return _enemyTypeMarkList[i];
        }

        return CharacterType.none;
    }
}
