namespace Quorvane.Game.Cards;

/// <summary>What the run asks of the panel in which the player takes a card.</summary>
public interface ICardPanel
{
    void init(BuilderRewardItemBase.GetProbablyType getType);
}
