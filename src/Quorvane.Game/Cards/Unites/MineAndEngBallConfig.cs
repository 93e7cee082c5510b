using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="MineAndEngBallItem"/>.</summary>
public sealed class MineAndEngBallConfig : RewardItemConfig
{
    /// <summary>Every so many drops come with a ring of mines.</summary>
    public required int superMineGap { get; init; }

    /// <summary>Every so many volleys are a ring of balls.</summary>
    public required int superEngBallGap { get; init; }

    public required float engBallScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(superMineGap);
        check.positive(superEngBallGap);
        check.positive(engBallScale);
    }
}
