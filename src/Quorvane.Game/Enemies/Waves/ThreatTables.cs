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

    private static readonly (CharacterType kind, int[] weights)[] _allThreaProbabList =
    [
        (CharacterType.NormalZomb, _normalZombieThreaProbab),
        (CharacterType.SpiderZomb, _spiderZombieThreaProbab),
        (CharacterType.RangeFly, _rangeZombieThreaProbab),
        (CharacterType.DogZomb, _dogZombieThreaProbab),
        (CharacterType.BoomZomb, _boomZombieThreaProbab),
        (CharacterType.SuperNormalZomb, _bigZombieThreaProbab),
    ];

    public static CharacterType draw(int threaLevel)
    {
        Span<int> weights = stackalloc int[_allThreaProbabList.Length];
        for (var i = 0; i < weights.Length; i++)
            weights[i] = _allThreaProbabList[i].weights[threaLevel];
        return _allThreaProbabList[Rng.Rules.Weighted(weights)].kind;
    }
}
