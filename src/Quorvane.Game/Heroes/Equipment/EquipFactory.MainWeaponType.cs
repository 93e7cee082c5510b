namespace Quorvane.Game.Heroes;

public partial class EquipFactory
{
    /// <summary>The guns that a hero can carry.</summary>
    public enum MainWeaponType
    {
        none,
        handGun,
        uzi,
        shotgun,
        RPG,
        autoRifle,
        sniperRifle,
        laserGun,
        spotDisperseGun,
    }
}
