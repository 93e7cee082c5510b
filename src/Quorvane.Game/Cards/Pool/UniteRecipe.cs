namespace Quorvane.Game.Cards;

/// <summary>Two cards of a pool, and the unite card that they form when both are complete.</summary>
public sealed record UniteRecipe(BuilderRewardItemBase first, BuilderRewardItemBase second, BuilderRewardItemBase unite)
{
    /// <summary>The other parent, or null if the card is neither.</summary>
    public BuilderRewardItemBase? partnerOf(BuilderRewardItemBase card) => card == first ? second : card == second ? first : null;
}
