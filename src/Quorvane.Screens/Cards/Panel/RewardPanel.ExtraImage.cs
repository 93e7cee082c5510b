using Quorvane.Engine.Graphics;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Cards;

public sealed partial class RewardPanel
{
    /// <summary>The badge that tells one step of a card from its others. The base level has none.</summary>
    public static Sprite getExtraImage(int level, int seriesIndex) => level == BuilderRewardItemBase.baseLevel
        ? default
        : ConfigInstance.instance.getHeroConfig().extraImages[level - 1].image[seriesIndex];
}
