using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Heroes;

// The cards that a hero starts with.
public sealed partial class Hero
{
    /// <summary>Adds the mark of one step of a card to the run's overview.</summary>
    public static void addGainItem(BuilderRewardItemBase card, int level, int seriesIndex) =>
        GamePlayInstance.instance!.addGainItemMark(card, level, seriesIndex);

    private static void setUpInitBuild(HeroConfig.HeroTypeInfo typeInfo)
    {
        var run = GamePlayInstance.instance!;
        var pool = run.builderRewardManager;
        foreach (var (type, buildLevel) in typeInfo.initBuilds.Zip(typeInfo.buildLevel))
        {
            var card = type == BuilderItemType.baseBuildEnd ? pool.getRandomReward()[0] : pool.getReward(type);
            do
            {
                run.takeCard(card.nextStep);
            }
            while (buildLevel != 0 && !card.isUpdateFinal);
        }
    }
}
