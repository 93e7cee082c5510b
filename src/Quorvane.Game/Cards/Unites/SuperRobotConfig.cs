using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="SuperRobotItem"/>.</summary>
public sealed class SuperRobotConfig : RewardItemConfig
{
    /// <summary>What each threat level adds to the damage ratio of the turrets.</summary>
    public required float stageAddDmageScale { get; init; }

    public required float volumeScale { get; init; }
    public required float criticalDamageScale { get; init; }
    public required float criticalProb { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(volumeScale);
        check.positive(criticalDamageScale);
        check.chance(criticalProb);
    }
}
