/*
 * Holds the factor that FireAndCircleAtkItem copies into its static fire damage scale, and has it
 * checked as positive.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="FireAndCircleAtkItem"/>.</summary>
public sealed class FireAndCircleAtkConfig : RewardItemConfig
{
    public required float fireDamageScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(fireDamageScale);
    }
}
