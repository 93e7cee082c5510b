using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Cards;

/// <summary>The frames of one card level, one for each of its series.</summary>
public sealed record RewardImageLevel(Sprite[] image);
