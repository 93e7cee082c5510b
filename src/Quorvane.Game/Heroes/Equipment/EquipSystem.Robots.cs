using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

// The add-ons that come in numbers: the shop's mini drones, and the turrets that the hero drops.
public sealed partial class EquipSystem
{
    private const float _miniBaseDamage = 10;
    private const float miniShootGap = 0.3f;

    private readonly List<FlyRobot> _miniFlyList = [];
    private float _miniDamageScale = 1;

    // What each dropped turret's bullets are given.
    private float _volumeScale = 1;
    private float _criticalDamageScale = 1;
    private float _criticalProb;

    public bool haveMiniFly => _miniFlyList.Count > 0;

    public void equipAddMiniFly()
    {
        var drone = launch(factory.getMiniFly());
        _miniFlyList.Add(drone);
        drone.setDamage(_miniBaseDamage * _miniDamageScale);
        drone.setShootGap(miniShootGap);
    }

    /// <summary>Strengthens all mini drones, also those to come.</summary>
    public void addMiniFlyDamage(float addScale)
    {
        _miniDamageScale += addScale;
        foreach (var drone in _miniFlyList)
            drone.setDamage(_miniBaseDamage * _miniDamageScale);
    }

    /// <summary>Replaces the running drop. The next turret is a whole gap away.</summary>
    public void startPutDownStandGun(float gapTime, int health)
    {
        StopAllRoutines();
        StartRoutine(Volley.every(gapTime, () => putDownStandGun(health)));
    }

    public void setSuperRobotStandGunParam(float volumeScale, float criticalDamageScale, float criticalProb) =>
        (_volumeScale, _criticalDamageScale, _criticalProb) = (volumeScale, criticalDamageScale, criticalProb);

    /// <summary>A drone is not mounted: it starts at the hero and follows him by itself.</summary>
    private FlyRobot launch(FlyRobot drone)
    {
        drone.Node.Position = Node.Position;
        drone.init();
        return drone;
    }

    private void putDownStandGun(int health)
    {
        var turret = factory.getStandGun();
        turret.init(health);
        turret.setBulletVolumeScale(_volumeScale);
        turret.setBulletCritical(_criticalDamageScale, _criticalProb);
        turret.Node.Position = Node.Position with { Y = StandGun.standHeight };
    }
}
