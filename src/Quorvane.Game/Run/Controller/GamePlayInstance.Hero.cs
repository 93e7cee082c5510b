/*
 * Gives the rest of the run its hero and the factories it draws on; the hero's position also
 * decides which map cell checkGridTimer checks.
 */
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Run;

// The hero and the factories of its arms.
public sealed partial class GamePlayInstance
{
    public required Hero hero { get; init; }
    public required EquipFactory equipFactory { get; init; }
    public required BulletFactory bulletFactory { get; init; }
    public required VehicleFactory vehicleFactory { get; init; }

    public required VehicleManager vehicleManager { get; init; }

    public Hero getHero() => hero;

    public Vector3 getHeroPos() => hero.pos;
}
