using Quorvane.Content.Scenes;

namespace Quorvane.Tests.Content;

/// <summary>The values of goals and bosses that the rules count on, in every template that has them.</summary>
public sealed class GoalTemplateTests : GameTest
{
    public static TheoryData<string> Cores => CityLayoutTests.Cores;

    public static TheoryData<CharacterType> Unmoved => [.. EnemyManager.bossTypes, CharacterType.BossNestTracker, CharacterType.AlienNest];

    [Theory]
    [MemberData(nameof(Cores))]
    public void Only_a_final_core_wins_the_run_and_a_nest_pays_as_it_falls(string name)
    {
        var factory = MapScene.Factory();
        var core = MapScene.Cores.Single(core => core.Name == name).Create(new Node("Cell"));
        var isFinal = factory.finalDestCorePrefabs.Any(final => final.Name == name);
        var isTower = factory.destCorePrefabs.Any(tower => tower.Name == name);

        Assert.Equal((isTower || isFinal, isFinal), (core.destUnlock is not null, core.destUnlock?.isFinalDest ?? false));
        Assert.False(core.alienNest?.deathDoneGetEXP ?? false);
    }

    /// <summary>A blink would put a boss back at full health, and a nest belongs to its cell.</summary>
    [Theory]
    [MemberData(nameof(Unmoved))]
    public void Bosses_and_nests_never_blink_back_to_the_hero(CharacterType kind) =>
        Assert.False(ConfigInstance.instance.enemyConfig.getKind(kind).needCheckHeroDistBlink);
}
