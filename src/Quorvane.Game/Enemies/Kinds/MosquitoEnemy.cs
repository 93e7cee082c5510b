using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>One of a group rush. It flies in a straight line until it is killed or its time runs out.</summary>
public sealed class MosquitoEnemy : TouchEnemy
{
    private const float _delayDeathTime = 20;
    private const float timeOutDamage = 1000;

    private Vector3 _originRigidForce;
    private float _curDelayDeathTime;

    public required Config config { get; init; }

    public override void init()
    {
        base.init();
        _curDelayDeathTime = 0;
        _originRigidForce = Vector3.Zero;
    }

    /// <summary>Launches it along a direction.</summary>
    public void setOriginForce(Vector3 force)
    {
        _originRigidForce = force.Flat.Normalized * config.moveSpeed;
        setRotateUpdate();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (isDead)
            return;

        _curDelayDeathTime += Time.Step;
        if (_curDelayDeathTime < _delayDeathTime)
            return;

        rewardScale = 0;
        gainDamage(timeOutDamage);
    }

    protected override void OnFrame()
    {
        if (mayGlide)
            body.rigid.MoveTo(pos + _originRigidForce * Time.Delta);
    }

    protected override void moveUpdate()
    {
        // It glides frame by frame and is never pushed.
    }

    protected override void setRotateUpdate() => body.aniBody.Face(_originRigidForce);

    public sealed record Config(float moveSpeed) : IConfigRecord
    {
        public void validate(ConfigCheck check) => check.positive(moveSpeed);
    }
}
