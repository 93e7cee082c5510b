using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="AimAndSkillItem"/>.</summary>
public sealed class AimAndSkillConfig : RewardItemConfig
{
    /// <summary>Added to the shoot-gap ratio, so a faster gun is negative.</summary>
    public required float shootSpeedUpRatio { get; init; }

    public required float nearHeroDamageScaleAdd { get; init; }
    public required float followAttackGap { get; init; }
    public required float followAttackDamageScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(followAttackGap);
        check.positive(followAttackDamageScale);
    }
}
