/*
 * Moves a bomber from walking to primed to exploding. While it lives and enemies are not stopped,
 * OnStep runs fuseUpdate, which first watches the distance to the hero and, once prime has been
 * called, counts the fuse down to death and doBoom. Walking is done either by the pushes of
 * moveUpdate or by the glide in OnFrame, as config.isUpdateMove chooses, and both halt while it is
 * primed. The state changes only through setPrimed, which init also calls to clear what an earlier
 * life left behind.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>A bomber. Near the hero it stops, swells and blows itself up, unless it is killed first.</summary>
public sealed class BoomEnemy : EnemyBase
{
    private const float _boomStateBucketScale = 1.5f;
    private const float swellPace = 0.3f;

    private static readonly Vector3 _boomStateBucketPos = new(0, 0.25f, 0.228f);
    private static readonly Vector3 hurtLungeOffset = new(0, 0, -0.438f);

    private bool _inBoomState;
    private float _curBoomDelayTime;

    public required Config config { get; init; }

    /// <summary>Shows the reach of the blast while the bomber is primed.</summary>
    public required Node boomRangeTips { get; init; }

    public SoundType tipSound { get; init; }

    /// <summary>A bomber with a loose head ducks under it, and the head swells.</summary>
    private Node? headRoot => body.randomHeadsRoot;

    public override void init()
    {
        base.init();
        setPrimed(false);
        head?.setHurtOffset(hurtLungeOffset);
        headRoot?.SetUniformScale(1);
    }

    public override void death()
    {
        base.death();
        boomRangeTips.Active = false;
    }

    protected override void OnStep()
    {
        if (!isDead && !enemiesStopped)
            fuseUpdate();
        // This stands outside the check above, so stopping the enemies holds the fuse but not the
        // swelling.
        if (_inBoomState && headRoot is { } swelling)
        {
            // Each step covers 0.3 of what is left, so the head swells fast and then settles: from
            // scale 1 it goes to 1.15, then 1.255, towards 1.5.
            swelling.LocalPosition = Vector3.Lerp(swelling.LocalPosition, _boomStateBucketPos, swellPace);
            swelling.LocalScale = Vector3.Lerp(swelling.LocalScale, new Vector3(_boomStateBucketScale), swellPace);
        }

        base.OnStep();
    }

    protected override void OnFrame()
    {
        // The target takes the bomber's own height, so the glide stays level whatever the height
        // of the hero.
        if (config.isUpdateMove && mayGlide && !_inBoomState && !isDead)
            body.rigid.MoveTo(pos.MovedToward(heroPos with { Y = pos.Y }, config.updateMoveSpeed * Time.Delta));
    }

    protected override void moveUpdate()
    {
        if (!_inBoomState && !config.isUpdateMove)
            base.moveUpdate();
    }

    private void fuseUpdate()
    {
        if (!_inBoomState)
        {
            if (pos.IsWithin(config.boomRange, heroPos))
                prime();
            return;
        }

        // Once primed, the distance is no longer checked, so a hero who walks away does not put
        // the fuse out.
        _curBoomDelayTime += Time.Step;
        if (_curBoomDelayTime < config.boomDelayTime)
            return;

        // Only a fuse that runs out reaches doBoom; a bomber killed sooner goes through death
        // alone and does not explode.
        death();
        doBoom();
    }

    private void prime()
    {
        setPrimed(true);
        holdAni(EnemyClips.boom);
        if (tipSound != SoundType.none)
            tipSound.play();
    }

    private void setPrimed(bool primed)
    {
        (_inBoomState, _curBoomDelayTime) = (primed, 0);
        boomRangeTips.Active = primed;
        // The skin is hidden only when there is a loose head to swell in its place; without one it
        // must stay visible.
        body.skin.Enabled = !primed || headRoot is null;
    }

    private void doBoom()
    {
        EnemyAttacks.blast(pos, config.boomScale, config.damage);
        SoundType.BucketBoom.play();
    }

    public sealed record Config : IConfigRecord
    {
        /// <summary>The distance from the hero at which it primes.</summary>
        public float boomRange { get; init; } = 10;

        public float boomDelayTime { get; init; } = 0.5f;
        public float boomScale { get; init; } = 1;
        public float damage { get; init; } = 50;

        /// <summary>It glides at <see cref="updateMoveSpeed"/> rather than being pushed.</summary>
        public bool isUpdateMove { get; init; }

        public float updateMoveSpeed { get; init; }

        public void validate(ConfigCheck check)
        {
            check.positive(boomRange);
            check.positive(boomDelayTime);
            check.positive(boomScale);
            if (isUpdateMove)
                check.positive(updateMoveSpeed);
        }
    }
}
