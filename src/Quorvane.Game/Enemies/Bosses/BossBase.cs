using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>What all bosses share: a named bar, heavy steps, a loud death, and that no hit slows them.</summary>
public abstract class BossBase : EnemyBase
{
    private readonly BossBar healthGUI = new();

    /// <summary>Pooled rather than a child, since it must outlast a corpse that leaves at once.</summary>
    public required Template<VFXBase> deathVFX { get; init; }

    protected abstract string titleKey { get; }

    /// <summary>Seconds between footsteps.</summary>
    protected abstract float stepGap { get; }

    protected Animator animator => (Animator)body.aniPlayer;

    public override void init()
    {
        base.init();
        _hitRecoverSpeedScale = _curMoveSpeedScale;
        StopAllRoutines();
        endAttacks();
        StartRoutine(stepSoundIE());
        healthGUI.show(titleKey, showWarning: true);
    }

    public override bool gainDamage(
        float damage, bool needReaction = true, bool isCrit = false, bool isWeakBuff = false, bool showDamageNum = true)
    {
        var killed = base.gainDamage(damage, needReaction, isCrit, isWeakBuff, showDamageNum);
        healthGUI.refresh(this);
        return killed;
    }

    /// <summary>A touch neither slows a boss nor breaks into what it is doing.</summary>
    public override void doAttackAni() => startHitRecover(_hitRecoverSpeedScale);

    public override void death()
    {
        if (isDead)
            return;

        base.death();
        showDefeat();
    }

    /// <summary>Drops whatever attack is under way, with its warning and its effects.</summary>
    protected abstract void endAttacks();

    protected virtual void showDefeat()
    {
        endAttacks();
        healthGUI.destroy();
        deathVFX.Spawn(pos);
        SoundType.BossDeath.play();
        SoundType.BossDeathAdd.play();
    }

    /// <summary>Moves the body for this frame, through whatever stands in its way.</summary>
    protected void glide(Vector3 direction, float speed) => Node.Position += direction * (speed * Time.Delta);

    protected static void setPlaying(ParticleSystem[] effects, bool playing)
    {
        foreach (var effect in effects)
        {
            if (playing)
                effect.Play();
            else
                effect.Stop();
        }
    }

    private IEnumerator<Wait> stepSoundIE() => Volley.every(stepGap, () => SoundType.BossStep.play());
}
