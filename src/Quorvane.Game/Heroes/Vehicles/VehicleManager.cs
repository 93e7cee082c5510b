using Quorvane.Engine.Collections;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>
/// The run's vehicles. It offers the hero the nearest one, lets him in and out, clears away those left far behind, and
/// keeps what cards and the shop have done for all of them.
/// </summary>
public sealed class VehicleManager : Component
{
    /// <summary>Seconds between two steps of a driven vehicle's self-repair.</summary>
    public const float autoFixGapTime = 0.5f;

    public const float s_detectCanDriveDist = 3;

    /// <summary>
    /// How much farther a vehicle stays offered once it is. At one edge for coming and going, its offer would flicker
    /// under a hero who stands there, and the key, which acts as it is let go, would find nothing.
    /// </summary>
    private const float keepOfferMargin = 0.5f;

    private const float _checkHeroDistGap = 0.2f;
    private const float _checkHeroDistRadius = 80;

    private readonly OrderedSet<Vehicle> _allVehicle = new();
    private float _curCheckHeroDistTime;
    private Vehicle? _canDriveVehiMark;

    /// <summary>The share of its health that each step of self-repair restores.</summary>
    public float autoFixScale { get; set; }

    public float rewardVehicleLifeRatioAdd { get; set; }

    public float rewardVehicleDamageScaleAdd { get; set; }

    /// <summary>Whether the hero regains a point of health when the vehicle is destroyed under him.</summary>
    public bool vehicleBoomHealth { get; set; }

    public IReadOnlyList<Vehicle> allVehicle => _allVehicle;

    /// <summary>What driving adds to the scale of all damage to enemies.</summary>
    public float vehicleAddDamageScaleAdd => hero.inDriving ? rewardVehicleDamageScaleAdd + gifts.giftVehicleDamageAdd : 0;

    /// <summary>The factor on every vehicle's health from the card, the gift and permanent items.</summary>
    public float healthScale => 1 + rewardVehicleLifeRatioAdd + gifts.giftVehicleLifeRatio + hero.vehicleHealthScaleAdd;

    private static Hero hero => GamePlayInstance.instance!.hero;

    private static HeroConfig gifts => ConfigInstance.instance.getHeroConfig();

    public void addVehicle(Vehicle vehicle) => _allVehicle.Add(vehicle);

    public void removeVehicle(Vehicle vehicle)
    {
        _allVehicle.Remove(vehicle);
        if (_canDriveVehiMark == vehicle)
            _canDriveVehiMark = null;
    }

    /// <summary>Lets the vehicles that already stand on the map share in a new health bonus.</summary>
    public void checkFixHealth()
    {
        foreach (var vehicle in _allVehicle)
            vehicle.checkFixMaxHealth();
    }

    protected override void OnFrame()
    {
        if (GamePlayInstance.instance is not { hero.isDie: false } run)
            return;

        checkHeroDistUpdate();
        if (!run.inputManager.checkDriveVehicle())
            return;

        if (hero.inDriving)
            hero.downVehicle(isDeadth: false);
        else if (_canDriveVehiMark is { } vehicle)
            hero.driveVehicle(vehicle);
    }

    private void checkHeroDistUpdate()
    {
        _curCheckHeroDistTime += Time.Delta;
        if (_curCheckHeroDistTime < _checkHeroDistGap)
            return;

        _curCheckHeroDistTime = 0;
        removeFarVehicles();

        // No drive begins once the run is decided: the rescue helicopter takes the hero on foot.
        _canDriveVehiMark = GamePlayInstance.instance!.gameIsOver ? null : findVehicleInReach();
        foreach (var vehicle in _allVehicle)
            vehicle.showTips(vehicle == _canDriveVehiMark && !hero.inDriving);

        Vehicle.showUIBtn(_canDriveVehiMark is not null);
    }

    private void removeFarVehicles()
    {
        // Backwards, because each takes itself off the list.
        for (var i = _allVehicle.Count - 1; i >= 0; i--)
        {
            if (!_allVehicle[i].pos.IsWithin(_checkHeroDistRadius, hero.pos))
                _allVehicle[i].death(isDistDeath: true);
        }
    }

    private Vehicle? findVehicleInReach()
    {
        Vehicle? nearest = null;
        var least = float.MaxValue;
        foreach (var vehicle in _allVehicle)
        {
            var reach = vehicle == _canDriveVehiMark ? s_detectCanDriveDist + keepOfferMargin : s_detectCanDriveDist;
            var distance = Vector3.Distance(vehicle.pos, hero.pos);
            if (distance < reach && distance < least)
                (nearest, least) = (vehicle, distance);
        }

        return nearest;
    }
}
