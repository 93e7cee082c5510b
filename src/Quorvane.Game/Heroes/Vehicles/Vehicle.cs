using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Game.Heroes;

/// <summary>A car or a tank. Parked it is a wall; driven it carries the hero and takes every hit in his place.</summary>
public sealed partial class Vehicle : Component
{
    /// <summary>The share of the hero's extra speed that his vehicle gets too.</summary>
    private const float boostShare = 0.5f;

    private const float framesPerSecond = 60;

    [ProcessWide("One handle that only sends, shared by the vehicles of every run, with the identity that the bus gave it.")]
    private static readonly EventHelper s_evt = new();

    private Hero? _heroMark;

    /// <summary>Its velocity. It lags behind the steering, which is what makes it feel heavy.</summary>
    private Vector3 _curRigidForce;

    public required VehicleType vehicleType { get; init; }

    public required Body rigid { get; init; }

    public required Collider bodyCollider { get; init; }

    /// <summary>The key hint above it.</summary>
    public required Node tips { get; init; }

    public required Label tipsText { get; init; }

    /// <summary>The exhaust, which runs while the hero steers.</summary>
    public required ParticleSystem gasParticle { get; init; }

    /// <summary>Where the driver gets out.</summary>
    public required Node door { get; init; }

    public VehicleShooter? weaponOb { get; init; }

    public float moveSpeed { get; init; } = 10;

    public float rotateSpeed { get; init; } = 5;

    /// <summary>How much of the way toward the steered velocity it catches up in a sixtieth of a second.</summary>
    public float delayForceParam { get; init; } = 0.025f;

    public bool heroDriving => _heroMark is not null;

    public Vector3 pos => Node.Position;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    /// <summary>Readies a vehicle that has just come from the pool.</summary>
    public void init()
    {
        setDriver(null);
        initHealth();
        run.vehicleManager.addVehicle(this);
    }

    public void heroDrive(Hero hero)
    {
        setDriver(hero);
        startDistAchieve();
        SoundManager.instance.playSoundLoop(SoundType.CarLoop);
    }

    public void heroDown()
    {
        setDriver(null);
        SoundManager.instance.stopSoundLoop(SoundType.CarLoop);
    }

    public void showTips(bool show)
    {
        var key = show ? GamePlayInstance.keyLabel(GamePlayInstance.KeyAction.Vehicle) : null;
        tips.Active = key is not null;
        if (key is not null)
            tipsText.Text = key;
    }

    /// <summary>Offers the HUD's button for getting in or out, or takes it away.</summary>
    public static void showUIBtn(bool show) =>
        s_evt.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.Vehicle, show));

    /// <summary>One frame of driving.</summary>
    public void addForceUpdate()
    {
        var steering = run.inputManager.curMoveDire.OnGround;
        var boost = 1 + Math.Max(0, run.hero.moveSpeedAddRatio - 1) * boostShare;

        // A long frame counts as several, or a slow machine would drive on ice.
        var lag = MathF.Pow(1 - Scalars.Clamp01(delayForceParam), Time.Delta * framesPerSecond);
        _curRigidForce = Vector3.Lerp(steering * (boost * moveSpeed), _curRigidForce, lag);
        rigid.MoveTo(run.mapCreator.keepInRing(pos + _curRigidForce * Time.Delta));
        checkDistAchieve();

        if (steering == Vector3.Zero)
        {
            gasParticle.Stop();
            return;
        }

        Node.Yaw = Scalars.LerpAngle(Node.Yaw, steering.Yaw, rotateSpeed * Time.Delta);
        gasParticle.Play();
    }

    private void setDriver(Hero? hero)
    {
        _heroMark = hero;
        _curRigidForce = Vector3.Zero;
        rigid.Kind = heroDriving ? BodyKind.Placed : BodyKind.Fixed;
        bodyCollider.Layer = heroDriving ? Layer.DrivenVehicle : Layer.Vehicle;
        healthProgress.Node.Active = heroDriving;
        weaponOb?.Node.Active = heroDriving;
        gasParticle.Stop();
        showTips(false);
    }
}
