/*
 * Plugs two attacks into the loop of ShootingBoss. prepareAttack draws one at random and winds it
 * up, and fireAttack later carries out the same one, with _isRangeShot linking the two. The fast
 * gait also gets its own effects and sound through setWalking.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>The roller: it either fires a ring of shots or lobs a half ring of bombs.</summary>
public class BossSpecial : ShootingBoss
{
    public const int ringShots = 12;

    private bool _isRangeShot;

    public required Template<BoomFlyObj> boomFlyObj { get; init; }

    /// <summary>Played in its fast gait.</summary>
    public required ParticleSystem[] rollVFXs { get; init; }

    public required Node ringWarning { get; init; }
    public required Node boomWarning { get; init; }

    protected override string titleKey => "BossName.Special";
    protected override float stepGap => 1;
    protected override string runFlag => BossClips.roll;

    public void doShotAni(bool isRangeShot)
    {
        // Kept until fireAttack, so that what is fired matches the warning shown.
        _isRangeShot = isRangeShot;
        windUp(isRangeShot ? BossClips.ring : BossClips.bombs, isRangeShot ? ringWarning : boomWarning, SoundType.BossSpRangeAtk);
    }

    public void doShot()
    {
        var aim = EnemyAttacks.aimFrom(pos);
        // Twelve shots stand 30 degrees apart; the last is turned by 12 * 360 / 12 = 360 degrees,
        // straight back at the hero.
        for (var i = 1; i <= ringShots; i++)
            EnemyAttacks.shoot(shotOrigin, aim.TurnedBy(i * 360f / ringShots), shotSpeed);
    }

    public void boomShot() => EnemyAttacks.throwBombs(boomFlyObj, pos, config.boomRangeMin, config.boomRangeMax);

    protected override void prepareAttack() => doShotAni(isRangeShot: Rng.Rules.Range(0, 2) == 1);

    protected override void fireAttack()
    {
        if (_isRangeShot)
            doShot();
        else
            boomShot();
    }

    protected override void setWalking(bool walking)
    {
        base.setWalking(walking);
        // endAttacks calls setWalking(true), so a new life or a defeat stops these effects too.
        setPlaying(rollVFXs, !walking);
        if (!walking)
            SoundType.BossSpMeleeAtk.play();
    }
}
