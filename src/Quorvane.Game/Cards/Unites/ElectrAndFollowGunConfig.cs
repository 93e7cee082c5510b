using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="ElectrAndFollowGunItem"/>.</summary>
public sealed class ElectrAndFollowGunConfig : RewardItemConfig
{
    public required float followShootGap { get; init; }

    /// <summary>Replaces the size of the novas.</summary>
    public required float electrScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(followShootGap);
        check.positive(electrScale);
    }
}
