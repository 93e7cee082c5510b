/*
 * Runs a cycle of chase, aim, dash and rest over three update hooks. moveUpdate pushes toward the
 * hero until checkRush allows doRush; OnFrame then aims and glides, while OnStep times the rush
 * and the rest after it. They share _inRush and _inRushGap, which endAttacks clears together with
 * the timers. During the rest the boss still chases but cannot dash.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>The charger: from middling range it takes aim at the hero, dashes along that line, and rests.</summary>
public sealed class BossMelee : BossBase
{
    public const float rushSpeed = 13;

    private bool _inRush;
    private float _curRushTime;
    private float _curPrepareTime;
    private bool _inRushGap;
    private float _curRushGapTime;
    private Vector3 _rushDire;

    public required Config config { get; init; }
    public required ParticleSystem[] rushVFXs { get; init; }

    /// <summary>Shown while it takes aim.</summary>
    public required Node rushWarning { get; init; }

    protected override string titleKey => "BossName.Melee";
    protected override float stepGap => 0.5f;

    public bool checkRush(float heroDist) => !_inRushGap && heroDist >= config.minInRadius && heroDist <= config.rangeOutRadius;

    public void doRush()
    {
        _inRush = rushWarning.Active = true;
        // Gives setRotateUpdate a direction to face before OnFrame first aims.
        _rushDire = EnemyAttacks.aimFrom(pos);
        animator.SetTrigger(EnemyClips.attack);
        setPlaying(rushVFXs, true);
        SoundType.BossMeleeAtk.play();
    }

    protected override void endAttacks()
    {
        _inRush = _inRushGap = rushWarning.Active = false;
        _curRushTime = _curPrepareTime = _curRushGapTime = 0;
        setPlaying(rushVFXs, false);
    }

    protected override void moveUpdate()
    {
        if (enemiesStopped || _inRush)
            return;

        if (checkRush(Vector3.Distance(pos, heroPos)))
            doRush();
        else
            push(EnemyAttacks.aimFrom(pos));
    }

    /// <summary>It keeps its horns forward when a dash carries it past the hero.</summary>
    protected override void setRotateUpdate() => body.aniBody.Face(_inRush ? _rushDire : EnemyAttacks.aimFrom(pos));

    protected override void OnFrame()
    {
        if (!_inRush || !mayGlide)
            return;

        rushWarning.Active = _curPrepareTime <= config.rushPrepareTime;
        if (rushWarning.Active)
        {
            _curPrepareTime += Time.Delta;
            // Aim follows the hero only during the wind-up. The last direction taken here stays
            // fixed for the dash, so the hero can sidestep it.
            _rushDire = EnemyAttacks.aimFrom(pos);
        }
        else
        {
            glide(_rushDire, rushSpeed);
        }
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (_inRush)
        {
            // Counts aiming and dashing together, and goes on even while mayGlide holds OnFrame
            // back.
            _curRushTime += Time.Step;
            if (_curRushTime < config.rushDuration)
                return;

            endAttacks();
            // Has to follow endAttacks, which clears this flag too; set earlier, the rest would be
            // lost.
            _inRushGap = true;
        }
        else if (_inRushGap)
        {
            _curRushGapTime += Time.Step;
            // The rest clock is not reset here; endAttacks zeroes it before the next rest.
            _inRushGap = _curRushGapTime < config.rushGap;
        }
    }

    /// <summary>
    /// The band of distances from which it dashes, and the seconds of aiming, of aiming and dashing together, and of rest.
    /// </summary>
    public sealed record Config(
        float minInRadius, float rangeOutRadius, float rushPrepareTime, float rushDuration, float rushGap) : IConfigRecord
    {
        /// <summary>
        /// With 1 second of aiming and a rushDuration of 3, the dash covers about 13 * (3 - 1) = 26
        /// units.
        /// </summary>
        public float rushLength => rushSpeed * (rushDuration - rushPrepareTime);

        public void validate(ConfigCheck check)
        {
            check.atLeast(minInRadius, 0);
            check.atLeast(rangeOutRadius, minInRadius);
            check.positive(rushPrepareTime);
            check.atLeast(rushDuration, rushPrepareTime);
            check.atLeast(rushGap, 0);
        }
    }
}
