/*
 * Shows what an enemy does through clips, a flash and a loose head. A body whose player is an
 * Animator gets triggers; any other goes through changeAni, which can queue a second clip for
 * lookUpdate to start when the first has run its length. A held clip refuses changeAni until
 * replaceAni or another holdAni lifts the hold. initSkin settles the copy's looks once at
 * creation, while initLook restores the living look for each life.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

// Clips, the head and what else is only seen.
public partial class EnemyBase
{
    private const float attackSlowDown = 0.1f;
    private const float nestGrowthChance = 0.5f;

    private float _curAniTime;
    private float _waitAniTime;
    private string? _nextAniName;
    private bool _aniIsHeld;

    protected Animator? Anitor => body.aniPlayer as Animator;

    /// <summary>Moves the head of an enemy that has one.</summary>
    protected HeadLunge? head { get; private set; }

    /// <summary>Shows an attack, and all but stops the enemy for a moment.</summary>
    public virtual void doAttackAni()
    {
        if (Anitor is { } animator)
        {
            animator.SetTrigger(EnemyClips.attack);
        }
        else
        {
            head?.attack();
            changeAni(EnemyClips.attack, EnemyClips.move);
        }

        // With the default recover force of 0.2 this drives the enemy at 0.02 until
        // hitRecoverUpdate restores its normal force.
        startHitRecover(_hitRecoverSpeedScale * attackSlowDown);
    }

    /// <summary>Plays a clip that warns the player of something, and so must not be cut short by a flinch.</summary>
    public void holdAni(string clip, string? next = null)
    {
        // The old hold is lifted first, or changeAni would refuse the new clip. A clip that the
        // model lacks leaves nothing held.
        _aniIsHeld = false;
        _aniIsHeld = changeAni(clip, next);
    }

    /// <summary>Plays a clip if the model has it, and optionally another one after it.</summary>
    private bool changeAni(string clip, string? next = null)
    {
        if (_aniIsHeld || body.aniPlayer.Skeleton.Find(clip) is null)
            return false;

        (_nextAniName, _curAniTime, _waitAniTime) = (next, 0, body.aniPlayer.Length(clip));
        body.aniPlayer.Play(clip);
        return true;
    }

    private void replaceAni(string clip)
    {
        _aniIsHeld = false;
        changeAni(clip);
    }

    private void initSkin()
    {
        if (body.randomHeadsRoot is { } headsRoot)
        {
            keepOneChild(headsRoot);
            head = new HeadLunge(headsRoot);
        }

        // Drawn once per copy, so a pooled enemy keeps its growths, or its lack of them, through
        // all its lives.
        var overgrown = GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar && Rng.Looks.Chance(nestGrowthChance);
        foreach (var growth in body.nestAddObs)
        {
            growth.Active = overgrown;
            if (overgrown && body.randomHeadsRoot is not null)
                growth.SetParent(body.randomHeadsRoot, keepWorldPose: true);
        }

        // This must follow the choice of head and growths, since it keeps only the views whose
        // nodes are still active for the flash and the weakness tint.
        body.hitFlash.views.RemoveAll(view => !view.Node.Active);
    }

    private static void keepOneChild(Node parent)
    {
        var children = parent.Children;
        var kept = children[Rng.Looks.Range(0, children.Length)];
        foreach (var child in children)
        {
            // Switched off as well as destroyed, because initSkin goes by Active when it drops
            // views.
            child.Active = child == kept;
            if (child != kept)
                child.Destroy();
        }
    }

    private void initLook()
    {
        head?.reset();
        showLivingParts(true);
        replaceAni(EnemyClips.move);
    }

    private void doHitAni()
    {
        body.hitFlash.flash(body.hitColor);
        // The head recoils only if the hit clip really starts, so a held clip suppresses both,
        // though not the flash.
        if (Anitor is { } animator)
            animator.SetTrigger(EnemyClips.hit);
        else if (changeAni(EnemyClips.hit, EnemyClips.move))
            head?.hurt();
    }

    private void doDeathAni()
    {
        showLivingParts(false);
        body.hitFlash.stop();
        if (Anitor is { } animator)
            animator.SetTrigger(EnemyClips.death);
        else
            replaceAni(EnemyClips.death);
    }

    private void showLivingParts(bool alive)
    {
        body.randomHeadsRoot?.Active = alive;
        body.bodyLightVFX?.Active = alive;
        body.maskOutline?.Active = alive && inGuardBase;
    }

    private void lookUpdate()
    {
        // Going through replaceAni also ends a hold, so a held clip with a successor gives way
        // once its time is up.
        if (_nextAniName is { } next)
        {
            _curAniTime += Time.Step;
            if (_curAniTime >= _waitAniTime)
                replaceAni(next);
        }

        head?.step();
    }
}
