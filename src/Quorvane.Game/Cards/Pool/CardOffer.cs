namespace Quorvane.Game.Cards;

/// <summary>A card that has been drawn, and the series of its current level that it would give.</summary>
public readonly record struct CardOffer(BuilderRewardItemBase card, int series);
