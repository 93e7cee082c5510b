using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>A boss that walks and runs by turns, and now and then stands still to wind up and fire.</summary>
public abstract class ShootingBoss : BossBase
{
    protected const float shotSpeed = 10;

    private const float runSpeed = 8;

    private bool _inAttack;
    private bool _isWalk = true;
    private Node? _warning;

    public required Config config { get; init; }
    public required Node muzzleVFX { get; init; }

    /// <summary>The animator's flag for its fast gait.</summary>
    protected abstract string runFlag { get; }

    protected Vector3 shotOrigin => pos + Vector3.UnitY;

    public override void init()
    {
        base.init();
        muzzleVFX.Active = false;
        StartRoutine(circleWalkRun());
        StartRoutine(circleAtk());
    }

    /// <summary>Chooses the next attack and starts its wind-up.</summary>
    protected abstract void prepareAttack();

    /// <summary>Lets loose the attack that was prepared.</summary>
    protected abstract void fireAttack();

    /// <summary>Stops the boss, and announces an attack by its clip, a mark on the ground and a sound.</summary>
    protected void windUp(string trigger, Node warning, SoundType sound)
    {
        _inAttack = warning.Active = true;
        _warning = warning;
        animator.SetTrigger(trigger);
        sound.play();
    }

    protected virtual void setWalking(bool walking)
    {
        _isWalk = walking;
        animator.SetFlag(BossClips.walk, walking);
        animator.SetFlag(runFlag, !walking);
    }

    protected override void showDefeat()
    {
        StopAllRoutines();
        base.showDefeat();
    }

    protected override void endAttacks()
    {
        _inAttack = false;
        _warning?.Active = false;
        setWalking(true);
    }

    protected override void moveUpdate()
    {
        if (_isWalk && !_inAttack)
            base.moveUpdate();
    }

    protected override void setRotateUpdate() => body.aniBody.Face(EnemyAttacks.aimFrom(pos));

    protected override void OnFrame()
    {
        // It stops once it presses on the hero, or it would sit on top of him and hide him.
        if (!_isWalk && !_inAttack && mayGlide && !pos.IsWithin(stats.radius, heroPos))
            glide(EnemyAttacks.aimFrom(pos), runSpeed);
    }

    private IEnumerator<Wait> circleWalkRun() => Volley.every(config.changeWalkRunTime, () => setWalking(!_isWalk));

    private IEnumerator<Wait> circleAtk()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Rules.Range(config.atkGapMin, config.atkGapMax));
            if (enemiesStopped)
                continue;

            prepareAttack();
            yield return Wait.Seconds(config.atkAniPre);
            _warning?.Active = false;
            if (!enemiesStopped)
            {
                VFXBase.restartMuzzle(muzzleVFX);
                fireAttack();
            }

            yield return Wait.Seconds(config.atkDuration);
            _inAttack = false;
        }
    }

    public sealed record Config : IConfigRecord
    {
        /// <summary>Seconds of each gait.</summary>
        public float changeWalkRunTime { get; init; } = 5;

        public float atkGapMin { get; init; } = 5;
        public float atkGapMax { get; init; } = 5;

        /// <summary>Seconds of wind-up.</summary>
        public float atkAniPre { get; init; } = 0.5f;

        /// <summary>Seconds of recovery.</summary>
        public float atkDuration { get; init; } = 1;

        /// <summary>How far its bombs fly, if it has any.</summary>
        public float boomRangeMin { get; init; } = 5;

        public float boomRangeMax { get; init; } = 10;

        public void validate(ConfigCheck check)
        {
            check.positive(changeWalkRunTime);
            check.positive(atkGapMin);
            check.atLeast(atkGapMax, atkGapMin);
            check.positive(atkAniPre);
            check.atLeast(atkDuration, 0);
            check.atLeast(boomRangeMin, 0);
            check.atLeast(boomRangeMax, boomRangeMin);
        }
    }
}
