/*
 * Supplies the two attack steps that ShootingBoss's loop calls: prepareAttack shows fanWarning
 * and, config.atkAniPre seconds later, fireAttack looses the fan, aimed at where the hero is by
 * then.
 */
using Quorvane.Engine.Scenes;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>The gunner: it fires fans of five fast shots.</summary>
public sealed class BossRange : ShootingBoss
{
    public required Node fanWarning { get; init; }

    protected override string titleKey => "BossName.Range";
    protected override float stepGap => 0.6f;
    protected override string runFlag => BossClips.run;

    public void doShotAni() => windUp(EnemyClips.attack, fanWarning, SoundType.BossRangeAtk);

    public void doShot() => EnemyAttacks.shootFan(shotOrigin, shotSpeed);

    protected override void prepareAttack() => doShotAni();

    protected override void fireAttack() => doShot();
}
