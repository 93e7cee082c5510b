using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>The hero's gun: its pace, its shots and their spread. The clip and the upgrades each have a file of their own.</summary>
public partial class MainWeaponBase : Component
{
    /// <summary>Guns fire faster than most sounds may repeat.</summary>
    public const float shotSoundDodgeTime = 0.05f;

    private readonly EventHelper _evt = new();
    private readonly MainWeaponConfig.WeaponAddition _addition = new();
    private readonly BulletConfig.BulletAddition _bulletAddition = new();

    private Node fireStartPos = null!;
    private Slider _reloadProgress = null!;
    private IAimMark _aimGUI = null!;

    private bool _inFiring;
    private bool _canFire = true;
    private float _curGapTime;

    public MainWeaponBase() => _shootGapBuff = new TimedRatio(ratio => _addition.shootGapRatio += ratio);

    public required EquipFactory.MainWeaponType weaponType { get; init; }
    public Node? muzzleVFX { get; init; }
    public BulletFactory.BulletType shootBullet { get; init; } = BulletFactory.BulletType.NormalBullet;
    public SoundType shotSound { get; init; } = SoundType.HandGunShot;

    public MainWeaponConfig.WeaponTypeInfo weaponConfig => field ??= ConfigInstance.instance.getMainWeaponConfig(weaponType);

    /// <summary>How widely the shots scatter. The equipment holder moves it on each frame, and the crosshair shows it.</summary>
    public AimSpread aimSpread { get; } = new();

    /// <summary>Seconds between two shots.</summary>
    public float shootGap =>
        weaponConfig.shootGap * countedShootGapRatio() * hero.skillShootGapRatio;

    protected static InputManager input => GamePlayInstance.instance!.inputManager;

    private static Hero hero => GamePlayInstance.instance!.hero;

    public void init(Node firePos, Slider reloadProgress, IAimMark aimGUI)
    {
        (fireStartPos, _reloadProgress, _aimGUI) = (firePos, reloadProgress, aimGUI);
        _bulletAddition.pierceNum = weaponConfig.bulletPierceNum;
        curBulletNum = bulletCapacity;

        aimSpread.init(weaponConfig.aimRangeMin, weaponConfig.aimRangeMax, aimUpSpeed, weaponConfig.aimDownSpeed);
        aimGUI.init(aimSpread);
        input.mainAttackDown += fireStart;
        input.mainAttackUp += fireEnd;
        announceCapacity();
        PlayerSettings.autoAimRadius = weaponConfig.autoAimRadius;
    }

    public EquipFactory.MainWeaponType getWeaponType() => weaponType;

    public void fireStart() => _inFiring = true;

    public void fireEnd() => _inFiring = false;

    /// <summary>One shot.</summary>
    /// <param name="rotateAngle">Degrees by which it is turned away from the aim.</param>
    /// <param name="calculBullet">Whether it costs a round.</param>
    /// <param name="needAimRange">Whether it scatters.</param>
    /// <param name="needVSFX">Whether it is seen, heard and felt at the gun.</param>
    public virtual void fire(float rotateAngle, bool calculBullet, bool needAimRange, bool needVSFX)
    {
        if (GamePlayInstance.instance is null)
            return;

        for (var i = 0; i < weaponConfig.bulletDivideNum; i++)
            launchBullet(fireStartPos.Position, getShotDire(needAimRange).TurnedBy(rotateAngle));
        finishShot(calculBullet, needVSFX);
    }

    /// <summary>Sends off one bullet with this gun's figures and upgrades.</summary>
    public BulletBase launchBullet(Vector3 startPos, Vector3 direction)
    {
        var bullet = GamePlayInstance.instance!.bulletFactory.getBullet(shootBullet);
        bullet.init(startPos, direction, _bulletAddition, isHero: true);
        bullet.setElectrAddition(_electrNovaAddition);
        bullet.baseDamageRatio = weaponConfig.bulletBaseDamageRatio;
        if (getBulletDurationTime() > 0)
            bullet.delayDestroyTime = getBulletDurationTime();
        if (weaponConfig.bulletSecondMoveSpeed > 0)
            bullet.baseSecondMoveDist = weaponConfig.bulletSecondMoveSpeed;
        return bullet;
    }

    /// <summary>What follows once a shot's projectiles are on their way.</summary>
    protected void finishShot(bool calculBullet, bool needVSFX)
    {
        if (calculBullet)
            spendBullet();
        if (needVSFX)
            showShot();
    }

    /// <summary>A point on the far half of the aim circle, seen from its centre.</summary>
    protected Vector3 getAimRangeRandomOffest() => fireStartPos.Forward.TurnedBy(Rng.Rules.Range(-90, 90)) * (aimSpread.curRange / 2);

    // Left on, the last flash would play again when the hero climbs out of a vehicle.
    protected override void OnDisable() => muzzleVFX?.Active = false;

    protected override void OnStep()
    {
        if (GamePlayInstance.instance is null)
            return;

        if (!inReload)
            cadenceUpdate();
        aimSpread.setRangeUpDown(input.inMoving);
        checkStandShootSpeed(standing: !input.inMoving);
    }

    private void cadenceUpdate()
    {
        if (!_canFire)
        {
            _curGapTime += Time.Step;
            _canFire = _curGapTime >= shootGap - stepRounding;
        }

        if (!_canFire || !_inFiring)
            return;

        fire(0, calculBullet: true, needAimRange: true, needVSFX: true);
        _curGapTime = 0;
        _canFire = false;
    }

    private Vector3 getShotDire(bool needAimRange)
    {
        var target = (input.mousePointWorldPos + (needAimRange ? getAimRangeRandomOffest() : Vector3.Zero)).Flat;
        var (muzzle, shooter) = (fireStartPos.Position.Flat, hero.pos.Flat);

        // An aim point between the hero and the muzzle would send the bullet out backwards.
        return target.IsWithin(Vector3.Distance(shooter, muzzle), shooter) ? fireStartPos.Forward : target - muzzle;
    }

    private void showShot()
    {
        if (muzzleVFX is not null)
            VFXBase.restartMuzzle(muzzleVFX);
        shotSound.play(1, shotSoundDodgeTime);
        GamePlayInstance.instance!.mainCameraController.startShootShake(1);
    }
}
