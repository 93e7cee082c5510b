namespace Quorvane.Tests.Game.Cards;

/// <summary>Gives tests of cards short ways to hand them to the hero.</summary>
public abstract class CardTest : GameTest
{
    protected static BuilderRewardManager Pool => Run.builderRewardManager;

    protected static void Take(BuilderItemType type, int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Run.takeCard(Pool.getReward(type).nextStep);
    }

    protected static void Complete(params BuilderItemType[] types)
    {
        foreach (var type in types)
        {
            while (!Pool.getReward(type).isUpdateFinal)
                Take(type);
        }
    }

    /// <summary>Fills all seven slots of the first hero with complete cards, no two of which unite.</summary>
    protected static void ExhaustThePool() => Complete(
        BuilderItemType.life, BuilderItemType.aim, BuilderItemType.bulletDamage, BuilderItemType.bulletCapacity,
        BuilderItemType.weakBuff, BuilderItemType.vehicleStrong, BuilderItemType.exploreReward);
}
