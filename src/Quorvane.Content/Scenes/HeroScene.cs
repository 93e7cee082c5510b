/*
 * Adds the hero's node to a run's scene and fills the two factories that the run's controller is
 * given for arms and shots. GameScene calls AddHero first, because the HUD and the cameras are
 * built from the Hero it returns, and asks for the factories while it fills in the controller. The
 * factories only gather shared members of the template classes under the field names that the game
 * code reads.
 */
using Quorvane.Content.Templates;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;

namespace Quorvane.Content.Scenes;

/// <summary>The hero of a run and the factories of its arms.</summary>
internal static class HeroScene
{
    /// <summary>
    /// Arguments run from left to right, so the "Hero" node joins the root before the crosshair
    /// does, and both exist when the template is built. The crosshair is added from the root, not
    /// from the hero's node.
    /// </summary>
    public static Hero AddHero(Node root) => HeroTemplate.Build(root.AddChild("Hero"), HeroMarks.AddCrosshair(root));

    public static EquipFactory Equipment() => new()
    {
        mainWeaponTypeDict = Guns.All,
        shootFireGun = GunAddOns.FlameThrower,
        flyRobot = DroneTemplates.Drone,
        miniFly = DroneTemplates.MiniDrone,
        followGun = GunAddOns.SecondGun,
        standGun = SentryTemplate.Turret,
        boomEquip = BombTemplates.Launcher,
        cirATKEquip = BladeTemplate.AddOn,
        splitLaserEquip = Satellites.Prism,
        damageFieldEquip = AuraTemplate.AddOn,
        minePutEquip = BombTemplates.MineLayer,
        damageBuffEquip = StreakTemplate.AddOn,
        energyBallEquip = Satellites.Coil,
        swordWaveEquip = Satellites.Sword,
        accumulLaserEquip = Satellites.Lens,
    };

    /// <summary>
    /// A new factory for each call, though its entries are the same shared members each time.
    /// </summary>
    public static BulletFactory Bullets() => new()
    {
        bulletTypeDict = GunBullets.All,
        novaDamageBullet = Blasts.Nova,
        novaBulletVFX = Blasts.NovaEffect,
        boomDamageBullet = Blasts.Explosion,
        mineBoomDamageBullet = Blasts.Mine,
        energyBoomDamageBullet = Blasts.Plasma,
        fragmentBullet = Shots.Fragment,
        splitLaserPrefab = Shots.SplitLaser,
        energyBallPrefab = Shots.EnergyBall,
        swordWavePrefab = Shots.SwordWave,
        TankBullet = Shots.TankShell,
        ArmCarBullet = Shots.ArmCarShell,
        helicopterBullet = Shots.HelicopterSweep,
        rangeFlyBullet = Shots.EnemyShot,
        enemyBoomBullet = Blasts.Enemy,
        bucketBoomBullet = Blasts.Barrel,
        vehicleBoomBullet = Blasts.Vehicle,
        fireFieldOb = Blasts.Fire,
    };
}
