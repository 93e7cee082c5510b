using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// Getting into a vehicle, and out of it.
public sealed partial class Hero
{
    public Vehicle? curVehicle { get; private set; }

    public bool inDriving => curVehicle is not null;

    public void driveVehicle(Vehicle vehicle)
    {
        setColliderEnable(false);
        setVehicle(vehicle);
        vehicle.heroDrive(this);
        SoundType.CarUp.play();
    }

    /// <param name="isDeadth">Whether the vehicle was destroyed, in which case the hero is protected as after a hit.</param>
    public void downVehicle(bool isDeadth)
    {
        if (curVehicle is not { } vehicle)
            return;

        setVehicle(null);
        if (isDeadth)
            escapeWreck();
        else
            stepOut(vehicle);

        vehicle.heroDown();
    }

    private void setVehicle(Vehicle? vehicle)
    {
        curVehicle = vehicle;
        model.Active = !inDriving;
        _evt.fireEvent(CommonEvent.ID.heroDrive, inDriving);
    }

    private void escapeWreck()
    {
        damageProtect(hurtMark: true);
        if (GamePlayInstance.instance!.vehicleManager.vehicleBoomHealth)
            addHealth(1);
    }

    /// <summary>He walks to the door rather than appearing there, so that a wall beside the vehicle still holds him.</summary>
    private void stepOut(Vehicle vehicle)
    {
        setColliderEnable(true);
        Node.Require<Body>().MoveTo(vehicle.door.Position);
        SoundType.CarDown.play();
    }
}
