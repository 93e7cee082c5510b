/*
 * Aims and fires a vehicle's gun in one of two modes, set by whether it has a detector. OnStep
 * picks a target if there is a detector, fires when the gap has passed and moves the barrel
 * through its recoil. OnFrame turns the gun toward the target or the hero's aim. The two meet in
 * _chooseEnemy, which forget clears when that enemy leaves the detector.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>The gun on a vehicle. Its node is switched on only while the vehicle is driven.</summary>
public sealed class VehicleShooter : Component
{
    private const float turnDegreesPerSecond = 180;
    private const float assembleCheckRadius = 10;
    private const int spreadDegrees = 20;
    private const float sortGap = 1;

    private EnemyBase? _chooseEnemy;
    private float _curFireGapTime;
    private float _curSortGapTime;
    private float _curShootShakeTime;

    /// <summary>The part that turns.</summary>
    public required Node modelTrans { get; init; }

    /// <summary>The barrel, which rests at its parent's origin and recoils along z.</summary>
    public required Node cannonTrans { get; init; }

    /// <summary>The barrel's offset over a recoil that runs from 0 to 1.</summary>
    public required Curve cannonShakeCurve { get; init; }

    public required Node fireStartPos { get; init; }

    public required Node muzzleVFX { get; init; }

    public required SoundType shootSound { get; init; }

    /// <summary>With one, the gun picks its own targets. Without, it follows the hero's aim and never stops firing.</summary>
    public EnemyDetector? detector { get; init; }

    public float damage { get; set; } = 50;

    public float fireGap { get; set; } = 0.5f;

    public float soundScale { get; init; } = 1;

    /// <summary>Whether it fires the tank's shell.</summary>
    public bool bigBullet { get; init; }

    /// <summary>Whether its shots stray.</summary>
    public bool shootOffest { get; init; }

    public float shootCameraShakeScale { get; init; } = 1;

    public float shootShakeTime { get; init; } = 0.5f;

    public bool followMouse => detector is null;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public void setShootGap(float gap) => fireGap = gap;

    public void setDamage(float value) => damage = value;

    public void fire()
    {
        var shell = bigBullet ? run.bulletFactory.getTankBullet() : run.bulletFactory.getArmCarBullet();
        shell.Node.Position = fireStartPos.Position;
        shell.damage = damage;
        // The shot follows the muzzle as it points now, even if the gun is still turning. Flat
        // takes out any tilt, so the shell starts level.
        shell.shot(fireStartPos.Forward.Flat.TurnedBy(shootOffest ? Rng.Rules.Range(-spreadDegrees, spreadDegrees) : 0));

        VFXBase.restartMuzzle(muzzleVFX);
        shootSound.play(soundScale);
        // A scale of zero switches the camera shake off.
        if (shootCameraShakeScale > 0)
            run.mainCameraController.startShootShake(shootCameraShakeScale);

        _curShootShakeTime = 0;
    }

    protected override void OnCreate() => detector?.left += forget;

    /// <summary>
    /// Starts the recoil as already finished; from 0, the barrel would kick without a shot each
    /// time the gun is switched on.
    /// </summary>
    protected override void OnEnable() => _curShootShakeTime = shootShakeTime;

    protected override void OnDisable()
    {
        muzzleVFX.Active = false;
        // Switching off can cut a recoil short, and OnEnable does not resume it, so the barrel is
        // put back here.
        cannonTrans.LocalPosition = Vector3.Zero;
    }

    protected override void OnStep()
    {
        if (detector is not null)
            chooseEnemy(detector.enemies);

        // The cap keeps waiting from saving up shots: after ten idle seconds with a gap of 0.5, a
        // new target draws one shot at once and the next half a second later.
        _curFireGapTime = Math.Min(_curFireGapTime + Time.Step, fireGap);
        if (_curFireGapTime >= fireGap && (followMouse || _chooseEnemy is not null))
        {
            _curFireGapTime = 0;
            fire();
        }

        recoil();
    }

    protected override void OnFrame()
    {
        // Without a target the difference is null and the gun keeps its heading. A zero direction
        // has no yaw to turn to.
        var aim = followMouse ? run.inputManager.lookAtDire : _chooseEnemy?.pos - modelTrans.Position;
        if (aim is not { } direction || direction == Vector3.Zero)
            return;

        var turn = Scalars.AngleBetween(modelTrans.Yaw, direction.Yaw);
        var reach = turnDegreesPerSecond * Time.Delta;
        // At 60 frames a second reach is 3 degrees: a turn of 10 advances by 3, while one of 6 or
        // less is finished in this frame.
        var snaps = Math.Abs(turn) <= 2 * reach;
        modelTrans.Yaw += snaps ? turn : MathF.CopySign(reach, turn);
    }

    private void chooseEnemy(IReadOnlyList<EnemyBase> enemies)
    {
        _curSortGapTime += Time.Step;
        // A target is kept for a second before the choice is made anew. Without one, the search
        // runs on every step.
        if (_chooseEnemy is not null && _curSortGapTime < sortGap)
            return;

        _curSortGapTime = 0;
        _chooseEnemy = BoomEquip.findAssembleEnemyPos(enemies, assembleCheckRadius);
    }

    private void forget(EnemyBase enemy)
    {
        // Other enemies may leave without disturbing the aim. Clearing the target also lets
        // chooseEnemy search on the next step instead of waiting out the second.
        if (enemy == _chooseEnemy)
            _chooseEnemy = null;
    }

    private void recoil()
    {
        // With a shootShakeTime of zero this returns at once, so the division below never meets a
        // zero.
        if (_curShootShakeTime >= shootShakeTime)
            return;

        _curShootShakeTime += Time.Step;
        // The last step may ask the curve for slightly more than 1, and the barrel rests at that
        // value until the next shot.
        cannonTrans.LocalPosition = Vector3.UnitZ * cannonShakeCurve.Evaluate(_curShootShakeTime / shootShakeTime);
    }
}
