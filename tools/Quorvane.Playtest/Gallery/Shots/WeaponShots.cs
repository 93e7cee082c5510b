/*
 * Shows the guns as a model sheet, fires each in a run of its own, and catches projectiles and
 * other short events in flight. Timing is the heart of it: Firing watches the magazine to find its
 * moment, while CloseCalls and Projectiles count on fixed waits after a shot. A change to a wait
 * or to the speed of a bullet therefore changes what the pictures hold.
 */
namespace Quorvane.Playtest;

/// <summary>The guns, each of them at work in a run, and the other projectiles.</summary>
internal static class WeaponShots
{
    public static IEnumerable<Shot> All =>
    [
        new("guns", studio => studio.ModelSheet([.. GunModels.All.Values.Select(gun => (gun.Mesh.Name, SideOn(gun)))])),
        .. GunModels.All.Keys.Select(gun => new Shot($"firing-{gun}", studio => Firing(studio, gun))),
        new("projectiles", Projectiles),
        new("close-calls", CloseCalls),
    ];

    private static Action<Node> SideOn(GunModel gun) => node =>
    {
        // The turn is given to a child, so the node handed in keeps its own rotation.
        var stand = node.AddChild("Gun", new(0, 0.5f, 0));
        stand.LocalEuler = new Vector3(0, -100, 0);
        stand.Add(new MeshView(gun.Mesh));
    };

    /// <summary>Just after the third shot into a group of walkers. Each gun has another hero.</summary>
    private static void Firing(Studio studio, EquipFactory.MainWeaponType gun)
    {
        // The hero's index is one below the gun's value: gun 1 gets hero 0. Every gun value must
        // therefore be at least 1 and have a hero to match.
        var run = studio.StartQuietRun(new RunSetup { Weapon = gun, Hero = (int)gun - 1 });
        for (var i = 0; i < 24; i++)
            run.enemyManager.generateEnemy(CharacterType.NormalZomb, new Vector3(13, 0, 3) + Rng.Looks.InCircle(4), absoluteGenerate: true);

        studio.Wait(0.5f);
        SettingPanel.autoAtk = true;
        var weapon = run.hero.getMainWeapon();
        // Ends once three bullets are gone: with a capacity of 30, at 27. Looking once per frame
        // keeps the picture close to the third shot. The capacity must be at least 3, or the count
        // could not fall that far.
        while (weapon.curBulletNum > weapon.bulletCapacity - 3)
            studio.Wait(Sandbox.FrameSeconds);
        studio.Wait(0.03f);
        studio.Snap();
        studio.Wait(0.4f);
        studio.Snap("later");
    }

    /// <summary>What is over too soon for the other pictures: a dodge, burning bodies and a cluster shell's drop.</summary>
    private static void CloseCalls(Studio studio)
    {
        var run = studio.StartQuietRun(new RunSetup { Weapon = EquipFactory.MainWeaponType.spotDisperseGun });
        run.enemyManager.enemyStopAction = true;
        run.SpawnExtra(CharacterType.NormalZomb, new Vector3(5, 0, 0), health: 1000);
        // Four bodies at x = -5, -7, -9 and -11, with z going 0, 1, 0, 1. Their high health lets
        // them burn without dying before the pictures.
        for (var i = 0; i < 4; i++)
            run.SpawnExtra(CharacterType.NormalZomb, new Vector3(-5 - 2 * i, 0, i % 2), health: 1000).setFireDebuff(5);

        studio.Wait(0.7f);
        run.hero.showMiss();
        run.hero.getMainWeapon().fire(0, calculBullet: true, needAimRange: true, needVSFX: true);
        // The pictures follow the shot at about 0.09, 0.18, 0.27 and 0.36 seconds.
        foreach (var moment in (string[])["falling", "landed", "bouncing", "burst"])
        {
            studio.Wait(0.09f);
            studio.Snap(moment);
        }
    }

    private static void Projectiles(Studio studio)
    {
        var bullets = studio.StartQuietRun().bulletFactory;
        SimpleBullet[] shots =
        [
            bullets.getFragmentBullet(), bullets.getSplitLaserPrefab(), bullets.getEnergyBallPrefab(), bullets.getSwordWavePrefab(),
            bullets.getTankBullet(), bullets.getArmCarBullet(), bullets.getRangeFlyBullet(), bullets.getHelicopterBullet(),
        ];
        foreach (var (lane, shot) in shots.Index())
        {
            // A faster shot starts farther back, by what it flies in the 0.3 seconds of the two
            // waits below. At 20 per second it starts at x = -10 and has flown 6 by the end, so
            // the shots line up near x = -4. Lanes are 2.6 apart, from z = 12 down to -6.2.
            shot.Node.Position = new Vector3(-4 - shot.secondMoveDist * 0.3f, 1, 12 - lane * 2.6f);
            shot.shot(Vector3.UnitX);
        }

        bullets.getFireField().Node.Position = new Vector3(6, 0.2f, -5);
        studio.Wait(0.15f);
        // Made halfway through the 0.3 seconds, so the blast is 0.15 seconds old at the end while
        // the fire field is 0.3.
        bullets.getBoomDamageBullet().setUp(damage: 0, life: 1, new Vector3(6, 0.2f, 8));
        bullets.getEnemyBoom().Node.Position = new Vector3(13, 0, 8);
        bullets.getBucketBoom().Node.Position = new Vector3(13, 0, 0);
        BulletBase.createElectrNova(damage: 0, new Vector3(5, 1, 2), scale: 1);
        studio.Wait(0.15f);
    }
}
