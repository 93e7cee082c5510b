using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using static Quorvane.Game.Heroes.MateController;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Heroes;

/// <summary>The person who waits in a team-mate chest. A run holds each kind once.</summary>
public sealed class MateChestChoose : Component
{
    /// <summary>As <see cref="init"/> leaves it, so that leaving a run, which calls it too, leaves it as it was.</summary>
    private static readonly List<MateType> s_remainMateList = [.. Enum.GetValues<MateType>()];

    public required Template<MateController> katanaMate { get; init; }
    public required Template<MateController> nurseMate { get; init; }
    public required Template<MateController> soldierMate { get; init; }
    public required Template<MateController> boomMate { get; init; }
    public required Template<MateController> sniperMate { get; init; }
    public required Template<MateController> engineerMate { get; init; }

    /// <summary>Each kind's figure alone, which stands in the chest's place.</summary>
    public required IReadOnlyDictionary<MateType, Template<Animator>> figurePrefabs { get; init; }

    public MateType curChooseMateType { get; private set; }

    private Template<MateController> chosenMate => curChooseMateType switch
    {
        MateType.katana => katanaMate,
        MateType.nurse => nurseMate,
        MateType.soldier => soldierMate,
        MateType.boom => boomMate,
        MateType.sniper => sniperMate,
        _ => engineerMate,
    };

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

        createMateChest(createRandomMateType());
        return true;
    }

    public void createMateToFollow()
    {
        var hero = GamePlayInstance.instance!.hero;
        chosenMate.Create(hero.Node).standPos = hero.getRandomMateFollowPos();
        AchievementInstance.instance.achieveSuccess(AchieveType.GetTeamMate);
    }

    private static MateType createRandomMateType() => Rng.Rules.Take(s_remainMateList);

    private void createMateChest(MateType mateType)
    {
        curChooseMateType = mateType;
        figurePrefabs[mateType].Create(Node);
    }
}
