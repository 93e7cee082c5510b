using Quorvane.Game.Run;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Game.Heroes;

/// <summary>The figures of one kind of vehicle, before any bonus. <see cref="Vehicle"/> says what each one means.</summary>
public sealed class VehicleConfig : IConfigRecord
{
    public required VehicleType vType { get; init; }
    public required float maxHealth { get; init; }
    public required float moveSpeed { get; init; }
    public required float rotateSpeed { get; init; }
    public required float delayForceParam { get; init; }

    /// <summary>Left out for a vehicle without a gun.</summary>
    public Turret? turret { get; init; }

    public void validate(ConfigCheck check)
    {
        check.positive(maxHealth);
        check.positive(moveSpeed);
        check.positive(rotateSpeed);
        check.positive(delayForceParam);
        if (turret is not null)
            check.record(turret);
    }

    public sealed record Turret(float damage, float fireGap) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.positive(damage);
            check.positive(fireGap);
        }
    }
}
