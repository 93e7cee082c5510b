using static Quorvane.Game.Heroes.MateController;

namespace Quorvane.Game.Heroes;

/// <summary>The person who waits in a team-mate chest. A run holds each kind once.</summary>
public sealed class MateChestChoose : Component
{
    private static readonly List<MateType> s_remainMateList = [];

    public required IReadOnlyDictionary<MateType, Template<MateController>> matePrefabs { get; init; }

    /// <summary>Each kind's figure alone, which stands in the chest's place.</summary>
    public required IReadOnlyDictionary<MateType, Template<Animator>> figurePrefabs { get; init; }

    public MateType curChooseMateType { get; private set; }

    /// <summary>Makes every kind available again. It must come before the run's first chests.</summary>
    public static void init()
    {
        s_remainMateList.Clear();
        s_remainMateList.AddRange(Enum.GetValues<MateType>());
    }

    /// <summary>Draws a kind and shows it. False when none is left.</summary>
    public bool createMateType()
    {
        if (s_remainMateList.Count == 0)
            return false;

        var mateType = Rng.Rules.Pick(s_remainMateList);
        s_remainMateList.Remove(mateType);
        createMateChest(mateType);
        return true;
    }

    public void createMateToFollow()
    {
        var hero = GamePlayInstance.current.hero;
        matePrefabs[curChooseMateType].Create(hero.Node).standPos = hero.getRandomMateFollowPos();
        AchievementInstance.instance.achieveSuccess(AchieveType.GetTeamMate);
    }

    private void createMateChest(MateType mateType)
    {
        curChooseMateType = mateType;
        figurePrefabs[mateType].Create(Node);
    }
}
