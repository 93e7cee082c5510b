using Quorvane.Engine.Maths;
using Quorvane.Game.Run;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Progress;

/// <summary>The tapes, and the rule by which they are found. Which of them the player owns is kept in the save alone.</summary>
public sealed class TapeManager
{
    private const int _mikeIndexStart = 0;
    private const int _mikeIndexEnd = 5;

    private static readonly TapeInfo[] _tapeInfoList =
    [
        .. series("Tapes.NameMike", "Tapes.ContentMike", length: 6),
        .. series("Tapes.NameNurse", "Tapes.ContenNurse", length: 7),
        .. series("Tapes.NameResearch", "Tapes.ContenResearch", length: 7),
        .. series("Tapes.ZombieFight", "Tapes.ContenZombieFight", length: 7),
    ];

    /// <summary>The number of tapes. A save may hold more flags than this, and those mean nothing.</summary>
    public static int tapeCount => _tapeInfoList.Length;

    public IReadOnlyList<TapeInfo> tapeInfoList => _tapeInfoList;

    private IEnumerable<int> missingTapes => Enumerable.Range(0, tapeCount).Where(index => !isOwned(index));

    public bool isOwned(int index) => DataSave.instance.tapasUnlockList[index];

    public int getRemainTapesNum() => missingTapes.Count();

    public int getCurOwnTapesNum() => tapeCount - getRemainTapesNum();

    /// <summary>The tapes that a chest can hold now. Mike's come before all others.</summary>
    public List<int> getCanGetRemainIndexs() => [.. checkMike() ? missingTapes : missingTapes.Where(index => index <= _mikeIndexEnd)];

    public bool checkTapesComplete(int startIndex, int endIndex) => !missingTapes.Any(index => index >= startIndex && index <= endIndex);

    public bool checkMike() => checkTapesComplete(_mikeIndexStart, _mikeIndexEnd);

    /// <summary>A tape chest has been opened.</summary>
    public void unlockRandomTape()
    {
        var candidates = getCanGetRemainIndexs();
        if (candidates.Count == 0)
            return;

        DataSave.instance.getTape(Rng.Rules.Pick(candidates));
        GamePlayInstance.instance!.resultTapesNum++;
        checkTapesAchievement();
    }

    private static IEnumerable<TapeInfo> series(string nameKey, string contentKey, int length) =>
        Enumerable.Range(1, length).Select(number => new TapeInfo(nameKey + number, contentKey + number));

    private void checkTapesAchievement()
    {
        AchievementInstance.instance.checkTapesNumAchieve(getCurOwnTapesNum());
        if (checkMike())
            AchievementInstance.instance.achieveOnce(AchieveType.GetTapesMike);
    }

    /// <summary>The keys of a tape's title and of its text.</summary>
    public readonly record struct TapeInfo(string nameKey, string contentKey);
}
