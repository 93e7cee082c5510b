namespace Quorvane.Game.Heroes;

public partial class BulletFactory
{
    /// <summary>The projectiles of the hero's gun and of the add-ons that shoot like one.</summary>
    public enum BulletType
    {
        none,
        NormalBullet,
        FlyRobotBullet,
        RPGBullet,
        LaserBullet,
    }
}
