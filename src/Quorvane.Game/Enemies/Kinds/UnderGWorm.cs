/*
 * Runs the worm on one endless routine that burrows, waits, bursts out and waits again. burrow
 * chooses destPos near the hero and spawns a marker over it, and unBurrow moves the worm there and
 * throws the bombs. The marker doubles as the state: the worm counts as burrowed as long as
 * groundVFX is held, so returnGroundVFX also ends that state. Both init and death stop the routine
 * and return the marker, so neither carries over into another life.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>An elite that burrows, marks the spot where the hero stands, and bursts out there throwing bombs.</summary>
public sealed class UnderGWorm : EnemyBase
{
    private const float destScatter = 1;
    private const float markerHeight = 0.5f;

    private Vector3 destPos;
    private Node? groundVFX;

    public required Config config { get; init; }
    public required Template<Node> groundMarker { get; init; }
    public required Template<BoomFlyObj> boomFlyObj { get; init; }
    public required Node muzzleVFX { get; init; }

    /// <summary>The marked spot at which it will burst out; null while it is above the ground.</summary>
    public Vector3? surfacingPos => isBurrowed ? destPos : null;

    private bool isBurrowed => groundVFX is not null;

    public override void init()
    {
        base.init();
        StopAllRoutines();
        returnGroundVFX();
        muzzleVFX.Active = false;
        StartRoutine(burrowCycleIE());
    }

    public override void death()
    {
        base.death();
        StopAllRoutines();
        returnGroundVFX();
    }

    protected override void moveUpdate()
    {
        // It travels only under the ground.
    }

    private IEnumerator<Wait> burrowCycleIE()
    {
        while (true)
        {
            if (!enemiesStopped)
                burrow();
            yield return Wait.Seconds(config.underGTime);
            // If enemies are stopped at this moment, the worm stays below for the whole waitTime
            // as well, and the next turn of the loop marks a new spot.
            if (!enemiesStopped && isBurrowed)
                unBurrow();
            yield return Wait.Seconds(config.waitTime);
        }
    }

    private void burrow()
    {
        // The worm can still be below from a turn in which it could not surface. Then the clip is
        // not played again, but the spot is chosen anew and the old marker is replaced.
        if (!isBurrowed)
            holdAni(EnemyClips.burrow);
        setColliderParked(true);
        canAim = false;
        destPos = heroPos.Flat + new Vector3(Rng.Rules.Range(-destScatter, destScatter), 0, Rng.Rules.Range(-destScatter, destScatter));
        returnGroundVFX();
        groundVFX = groundMarker.Spawn(destPos + Vector3.UnitY * markerHeight);
    }

    private void unBurrow()
    {
        setColliderParked(false);
        canAim = true;
        returnGroundVFX();
        // The move must come before boomShot, which throws from pos. destPos still holds the spot
        // although the marker is gone.
        Node.Position = destPos;
        boomShot();
        holdAni(EnemyClips.unburrow, EnemyClips.move);
    }

    private void boomShot()
    {
        VFXBase.restartMuzzle(muzzleVFX);
        EnemyAttacks.throwBombs(boomFlyObj, pos, config.boomRangeMin, config.boomRangeMax);
    }

    private void returnGroundVFX()
    {
        groundVFX?.Despawn();
        groundVFX = null;
    }

    /// <summary>The seconds that it spends below and above the ground, and how far its bombs fly.</summary>
    public sealed record Config(float underGTime, float waitTime, float boomRangeMin, float boomRangeMax) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.positive(underGTime);
            check.positive(waitTime);
            check.atLeast(boomRangeMin, 0);
            check.atLeast(boomRangeMax, boomRangeMin);
        }
    }
}
