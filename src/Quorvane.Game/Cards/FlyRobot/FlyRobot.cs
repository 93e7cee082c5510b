using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A drone that drifts around the hero and shoots at the enemy nearest to the hero.</summary>
public sealed class FlyRobot : AutoGun
{
    private const float shortestFireGap = 0.05f;
    private const float _curMoveSpeed = 5;
    private const float turnSpeed = 10;

    /// <summary>It is pushed this far away from the hero on top of its offset, and so flies around rather than over.</summary>
    private const float clearance = 2;

    private float _fireGap = 0.5f;
    private float _curDamageRatio = 1;
    private Vector3 _followPos;
    private Vector3 _followVecOffest;

    /// <summary>Degrees each step.</summary>
    private float _followRotateAddAngle;

    /// <summary>What turns toward the target.</summary>
    public required Node modelTrans { get; init; }

    public override float fireGap => _fireGap;

    protected override SoundType shotSound => SoundType.FlyRobotShot;

    private static Vector3 heroPos => GamePlayInstance.instance!.getHeroPos();

    /// <summary>Draws an orbit of its own, so that several drones spread out.</summary>
    public void init()
    {
        _followVecOffest = Vector3.UnitZ * Rng.Rules.Range(1f, 3f);
        _followRotateAddAngle = Rng.Rules.Range(0.1f, 0.5f);
        moveFollowPos();
    }

    public void setShootGap(float shootGap) => _fireGap = Math.Max(shortestFireGap, shootGap);

    public void setDamage(float damage) =>
        _curDamageRatio = damage / ConfigInstance.instance.getBulletConfig(BulletFactory.BulletType.FlyRobotBullet)!.damage;

    public void addShootGap(float shootGapScale, float addGapTime) => startBoost(addGapTime, () => setShootGap(_fireGap * shootGapScale));

    public void addDamageScale(float damageScale, float addGapTime) => startBoost(addGapTime, () => _curDamageRatio += damageScale);

    public void addPierceNum(float addGapTime) => startBoost(addGapTime, () => bulletAddition.pierceNum++);

    protected override void prepareShot() => bulletAddition.damageRatio = _curDamageRatio;

    protected override void OnStep()
    {
        detector.keepSorted(heroPos);
        fireUpdate();
        moveFollowPos();
    }

    protected override void OnFrame()
    {
        Node.Position += (_followPos - Node.Position).Flat * (Time.Delta * _curMoveSpeed);
        if (detector.first is { } target)
            modelTrans.Yaw = Scalars.LerpAngle(modelTrans.Yaw, (target.pos - Node.Position).Yaw, Time.Delta * turnSpeed);
    }

    /// <summary>A boost applies at once and again after every period, and is never taken back.</summary>
    private void startBoost(float period, Action boost) => StartRoutine(Volley.nowAndEvery(() => period, boost));

    private void moveFollowPos()
    {
        _followVecOffest = _followVecOffest.TurnedBy(_followRotateAddAngle);
        _followPos = heroPos + _followVecOffest + (Node.Position - heroPos).Normalized * clearance;
    }
}
