namespace Quorvane.Game.Heroes;

// The cards that a hero starts with.
public sealed partial class Hero
{
    private static void setUpInitBuild(HeroConfig.HeroTypeInfo typeInfo)
    {
        var run = GamePlayInstance.current;
        var pool = run.builderRewardManager;
        foreach (var (type, buildLevel) in typeInfo.initBuilds.Zip(typeInfo.buildLevel))
        {
            var card = type == BuilderItemType.baseBuildEnd ? pool.getRandomReward()[0] : pool.getReward(type);
            do
                run.takeCard(card.nextStep);
            while (buildLevel != 0 && !card.isUpdateFinal);
        }
    }
}
