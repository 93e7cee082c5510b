namespace Quorvane.Game.Enemies;

/// <summary>How likely each ordinary kind is to come at each threat level.</summary>
public static class ThreatTables
{
    public const int maxThreaLevel = 14;

    private static readonly int[] _normalZombieThreaProbab = [10, 10, 10, 8, 9, 9, 10, 10, 10, 10, 10, 10, 10, 10, 10];
    private static readonly int[] _spiderZombieThreaProbab = [0, 0, 4, 4, 4, 4, 5, 5, 5, 5, 5, 5, 5, 5, 5];
    private static readonly int[] _rangeZombieThreaProbab = [0, 0, 0, 0, 2, 2, 2, 2, 2, 2, 2, 2, 3, 3, 3];
    private static readonly int[] _dogZombieThreaProbab = [0, 0, 0, 0, 0, 0, 0, 0, 2, 3, 2, 2, 2, 3, 3];
    private static readonly int[] _boomZombieThreaProbab = [0, 0, 0, 0, 0, 0, 3, 3, 3, 3, 3, 3, 3, 4, 4];
    private static readonly int[] _bigZombieThreaProbab = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 4];

    private static readonly int[][] _allThreaProbabList =
    [
        _normalZombieThreaProbab, _spiderZombieThreaProbab, _rangeZombieThreaProbab,
        _dogZombieThreaProbab, _boomZombieThreaProbab, _bigZombieThreaProbab,
    ];

    /// <summary>The kind of each table, in the same order.</summary>
    private static readonly CharacterType[] _enemyTypeMarkList =
    [
        CharacterType.NormalZomb, CharacterType.SpiderZomb, CharacterType.RangeFly,
        CharacterType.DogZomb, CharacterType.BoomZomb, CharacterType.SuperNormalZomb,
    ];

    /// <summary>The sum of all weights at a level.</summary>
    public static int totalAt(int threaLevel)
    {
        var total = 0;
        foreach (var table in _allThreaProbabList)
            total += table[threaLevel];
        return total;
    }

    /// <summary>The kind that a roll below the level's total stands for.</summary>
    public static CharacterType kindAt(int threaLevel, int roll)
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
