using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>A shooter that closes in until the hero is in range, and then holds its place.</summary>
public sealed class RangeEnemy : EnemyBase
{
    /// <summary>How long before a shot the enemy shows that it is coming.</summary>
    public const float windUpTime = 0.5f;

    private float _curAtkGapTime;
    private bool _canAtk;

    public required Config config { get; init; }

    /// <summary>Shown while a shot is about to come.</summary>
    public required Node windUpVFX { get; init; }

    public override void init()
    {
        base.init();
        _curAtkGapTime = 0;
        _canAtk = false;
    }

    protected override void OnStep()
    {
        base.OnStep();
        var attacking = _canAtk && !isDead && !enemiesStopped;
        if (attacking)
            attackUpdate();
        windUpVFX.Active = attacking && _curAtkGapTime >= config.atkGap - windUpTime;
    }

    protected override void moveUpdate()
    {
        if (enemiesStopped)
            return;

        _canAtk = pos.IsWithin(config.rangeRadius, heroPos);
        if (!_canAtk)
            push((targetPos - pos).Normalized);
    }

    protected override void setRotateUpdate() => body.aniBody.LookAt(_canAtk ? heroPos : targetPos);

    private void attackUpdate()
    {
        _curAtkGapTime += Time.Step;
        if (_curAtkGapTime < config.atkGap)
            return;

        _curAtkGapTime = 0;
        doShot();
    }

    private void doShot()
    {
        doAttackAni();
        EnemyAttacks.shoot(pos + Vector3.UnitY, EnemyAttacks.aimFrom(pos), EnemyAttacks.slowShotSpeed);
    }

    public sealed record Config(float rangeRadius, float atkGap) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.positive(rangeRadius);
            check.atLeast(atkGap, windUpTime);
        }
    }
}
