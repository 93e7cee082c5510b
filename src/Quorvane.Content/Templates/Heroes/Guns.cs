/*
 * Builds a template for each main weapon and gathers them in a table by type. An entry makes a
 * scaled model node under the weapon's node and lets a callback create the weapon component, which
 * then goes on the outer node. Ordinary guns share one callback that adds a muzzle flash, and
 * switching that flash on also plays the recoil. The cluster gun has no flash and instead carries
 * the template of a shell, which drops onto a spot and bursts there.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using BulletType = Quorvane.Game.Heroes.BulletFactory.BulletType;
using MainWeaponType = Quorvane.Game.Heroes.EquipFactory.MainWeaponType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>The guns in the hero's hand. Their figures are in Weapons.json.</summary>
internal static class Guns
{
    /// <summary>Oversized in the hand, to be told apart from above.</summary>
    private const float HeldScale = 1.2f;

    /// <summary>
    /// The kick is at its full 0.13 from the first instant and eases back to nothing in 0.12
    /// seconds, so there is no wind-up to lag behind the shot.
    /// </summary>
    private static readonly Curve Kick = Curve.Smooth((0, 0.13f), (0.12f, 0));

    /// <summary>The shell falls and bounces up to where its bullets start.</summary>
    private static readonly Curve Drop = Curve.Linear((0, 5), (0.16f, 0), (0.23f, 0.55f), (0.3f, 0.8f));

    /// <summary>
    /// The glint is raised by 0.8, the height at which the shell's bounce ends, while the light and
    /// the shockwave stay on the ground.
    /// </summary>
    private static readonly Template<VFXBase> ShellBurst = Vfx.Pooled(nameof(ShellBurst), new ParticleEffect(
        Emitters.Glint(Palette.Yellow, 2.4f) with { Offset = new(0, 0.8f, 0) },
        Emitters.GroundLight(Palette.Flame, 4, 0.2f),
        Emitters.Shockwave(Palette.Yellow, 2.6f, 0.25f),
        Emitters.Sparks(Palette.Flame, 6, 8)));

    /// <summary>
    /// The node itself stays on the ground, where the pulsing ring marks the spot, and the child
    /// with the mesh does the falling. The shell's life of 0.3 seconds equals the length of its
    /// drop curve: it lands at 0.16 and is back up at 0.8 when time runs out. Change one and the
    /// other must follow, or the shell bursts in mid-bounce or hangs waiting.
    /// </summary>
    private static readonly Template<SpotDisperseBullet> ClusterShell = new(nameof(ClusterShell), node =>
    {
        var shell = node.AddChild("Shell");
        shell.Add(new MeshView(ProjectileModels.ClusterShell) { Shadow = ShadowMode.Blob });
        shell.Add(new SpotView(Brush.Soft, Palette.Flame.WithAlpha(0.6f), 1.6f));
        node.Add(new ClipPlayer(new UiClip().Track(Drop, height => shell.LocalPosition = Vector3.UnitY * height)) { PlaysOnEnable = true });
        node.Add(new SpotView(Brush.Ring, Palette.Yellow, 1.5f) { Pulse = 0.6f, PulsesPerSecond = 8 });
        return node.Add(new SpotDisperseBullet { delayDestroyTime = 0.3f, burstVFX = ShellBurst });
    });

    /// <summary>
    /// A type listed twice makes the dictionary throw as soon as this class is first used.
    /// </summary>
    public static IReadOnlyDictionary<MainWeaponType, Template<MainWeaponBase>> All { get; } = new[]
    {
        Gun(MainWeaponType.handGun, SoundType.HandGunShot, SoundType.HandGunReload, flash: 0.9f, spins: true),
        Gun(MainWeaponType.uzi, SoundType.UziShot, SoundType.M4Reload, flash: 0.8f, spins: true),
        Gun(MainWeaponType.shotgun, SoundType.ShotGunShot, SoundType.ShotGunReload, flash: 1.5f, spins: true),
        Gun(MainWeaponType.RPG, SoundType.RocketShot, SoundType.ShotGunReload, flash: 1.6f, bullet: BulletType.RPGBullet),
        Gun(MainWeaponType.autoRifle, SoundType.SingleRifleShot, SoundType.M4Reload, flash: 1.1f),
        Gun(MainWeaponType.sniperRifle, SoundType.RevolverShot, SoundType.RevolverReload, flash: 1.6f),
        Gun(MainWeaponType.laserGun, SoundType.LaserGunShot, SoundType.M4Reload, flash: 1.1f, bullet: BulletType.LaserBullet),
        Entry(MainWeaponType.spotDisperseGun, _ => new SpotDisperseGun
        {
            weaponType = MainWeaponType.spotDisperseGun,
            shotSound = SoundType.SpotGunShot,
            reloadSound = SoundType.RevolverReload,
            shell = ClusterShell,
        }),
    }.ToDictionary();

    private static (MainWeaponType, Template<MainWeaponBase>) Gun(MainWeaponType type, SoundType shot, SoundType reload, float flash,
        bool spins = false, BulletType bullet = BulletType.NormalBullet)
    {
        // The colour of the flash follows the bullet, not the gun, so any gun given the laser
        // bullet flashes blue.
        var muzzle = bullet == BulletType.LaserBullet ? CommonEffects.MuzzleOf(Palette.Blue) : CommonEffects.Muzzle;
        return Entry(type, model => new MainWeaponBase
        {
            weaponType = type,
            shootBullet = bullet,
            shotSound = shot,
            reloadSound = reload,
            needRotateReloadAni = spins,
            muzzleVFX = AddFlash(model, muzzle, flash, GunModels.All[type].Muzzle),
        });
    }

    /// <summary>The flash also kicks the gun back, and a larger one kicks harder.</summary>
    private static Node AddFlash(Node model, ParticleEffect effect, float size, Vector3 muzzle)
    {
        // The model is already enlarged by 1.2, so the size is divided by it to come out as asked:
        // 0.9 becomes 0.75, and 0.75 × 1.2 is 0.9 again. The muzzle position is left undivided,
        // because it is measured on the mesh and must grow with it.
        var flash = model.AddEffect(effect, size / HeldScale, muzzle).SwitchedOff();
        // This sets the position outright, so the model has to rest at the origin of its parent.
        // The shotgun, with a flash of 1.5, starts 0.195 back.
        var recoil = new UiClip().Track(Kick, kick => model.LocalPosition = -Vector3.UnitZ * (kick * size));
        flash.Add(new ClipPlayer(recoil) { PlaysOnEnable = true });
        return flash;
    }

    /// <summary>
    /// The callback receives the model and not the outer node, so whatever it attaches moves and
    /// scales with the gun. The scale stays off the outer node, where the component sits.
    /// </summary>
    private static (MainWeaponType, Template<MainWeaponBase>) Entry(MainWeaponType type, Func<Node, MainWeaponBase> weapon) =>
        (type, new(type.ToString(), node =>
        {
            var model = node.AddChild("Model");
            model.SetUniformScale(HeldScale);
            model.Add(new MeshView(GunModels.All[type].Mesh, Material.Foremost));
            return node.Add(weapon(model));
        }));
}
