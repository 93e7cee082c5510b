using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>A gunship that hangs over the hero and rakes the ground, each sweep from behind him to far ahead.</summary>
public sealed class HelicopterShooter : Component
{
    private const float followForce = 5;
    private const float slowestTurnShare = 0.2f;
    private static readonly Quaternion propellerTurn = Quaternion.Euler(0, 0, 15);

    private float _curRotateSpeedValue;
    private int _shootNum;
    private SimpleBullet? _curBullet;

    /// <summary>The turning mount along which the fire travels.</summary>
    public required Node shootParent { get; init; }

    /// <summary>The airframe, which swings after the mount.</summary>
    public required Node bodyShadow { get; init; }

    public required Node propeller { get; init; }
    public required Body rigid { get; init; }

    /// <summary>The seconds of fire in all; the pauses between sweeps come on top.</summary>
    public float allDuration { get; set; } = 10;

    public float shootGap { get; init; } = 1;
    public float oneShootDuration { get; init; } = 3;

    /// <summary>Half the length of a sweep.</summary>
    public float shootRadius { get; init; } = 10;

    /// <summary>The most degrees that the mount turns in a frame.</summary>
    public float shootRotateSpeedValue { get; init; } = 0.2f;

    public float damage { get; set; } = 50;

    /// <summary>From its arrival to its end.</summary>
    public float missionSeconds => _shootNum * (oneShootDuration + shootGap);

    /// <summary>Where its fire strikes now; null between sweeps.</summary>
    public Vector3? strikePos => _curBullet?.Node.Position;

    protected override void OnStart()
    {
        _shootNum = (int)(allDuration / oneShootDuration);
        StartRoutine(shootingIE());
        SoundType.HeliCallSkill.play();
    }

    protected override void OnStep() => rigid.AddForce((GamePlayInstance.instance!.getHeroPos() - Node.Position).Flat * followForce);

    protected override void OnFrame()
    {
        if (Time.Scale == 0)
            return;

        shootParent.Yaw += _curRotateSpeedValue;
        bodyShadow.Yaw = Scalars.LerpAngle(bodyShadow.Yaw, shootParent.Yaw, Time.Delta);
        propeller.LocalRotation = Quaternion.Normalize(propeller.LocalRotation * propellerTurn);
    }

    private IEnumerator<Wait> shootingIE()
    {
        for (var i = 0; i < _shootNum; i++)
        {
            sweep();
            yield return Wait.Seconds(oneShootDuration);
            _curBullet = null;
            yield return Wait.Seconds(shootGap);
        }

        Node.Destroy();
    }

    private void sweep()
    {
        SoundType.HeliShoot.play();
        var sign = Rng.Rules.Chance(0.5f) ? 1 : -1;
        _curRotateSpeedValue = sign * shootRotateSpeedValue * Rng.Rules.Range(slowestTurnShare, 1);
        shootParent.Yaw = Rng.Rules.Range(-90, 90);

        _curBullet = GamePlayInstance.instance!.bulletFactory.getHelicopterBullet();
        _curBullet.Node.SetParent(shootParent);
        _curBullet.Node.LocalPosition = -Vector3.UnitZ * shootRadius;
        _curBullet.pierceNum = SimpleBullet.unlimitedPierce;
        _curBullet.damage = damage;
        _curBullet.secondMoveDist = 2 * shootRadius / oneShootDuration;
        _curBullet.delayDestroyTime = oneShootDuration;
        _curBullet.shot(Vector3.UnitZ, isLocalMove: true);
    }
}
