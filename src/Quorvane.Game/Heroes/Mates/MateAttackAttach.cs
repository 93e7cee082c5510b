/*
 * Runs a team-mate's attack as two loops that share the detector. OnStep turns the model towards
 * the detector's first enemy and then sorts the detector by distance to the hero; the
 * attackByClips routine, started in OnStart, shoots at that same first enemy. Each shot goes
 * through attack, which branches on atkType and then plays the sound, the muzzle effect and, if
 * the hero stands still, the recoil. An optional second routine heals the hero.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>A team-mate's weapon. It goes for the enemy nearest to the hero, a clip at a time.</summary>
public sealed class MateAttackAttach : Component
{
    private const float turnRate = 10;

    private const float waveScale = 2;
    private const float waveSpeed = 15;
    /// <summary>
    /// Degrees to either side of the target, so the waves fan out over 120 in all.
    /// </summary>
    private const int waveSpreadDegrees = 60;

    private const float boomScale = 2;
    private const float boomFireDamage = 5;
    private const float boomCheckRadius = 20;
    private const float boomFlySeconds = 0.5f;

    private const int standGunHealth = 3;

    /// <summary>
    /// Filled once in OnStart from the three bullet figures, then handed to each bullet that
    /// fireBullet starts. The other attack types don't read it.
    /// </summary>
    private readonly BulletConfig.BulletAddition _bulletAddition = new();

    public enum attackType
    {
        bullet,
        swordWave,
        boom,
        standGun,
    }

    public required attackType atkType { get; init; }
    public required EnemyDetector detector { get; init; }

    /// <summary>The part that turns.</summary>
    public required Node modelTrans { get; init; }

    public required MateController mate { get; init; }
    public required Node fireStartPos { get; init; }
    public required Node muzzleVFX { get; init; }
    public required Template<BoomFlyObj> boomFlyObj { get; init; }
    public required SoundType atkSound { get; init; }
    public required SoundType reloadSound { get; init; }

    /// <summary>Of a sword wave or a bomb.</summary>
    public float damage { get; init; }

    // Of a bullet.
    public int pierceNum { get; init; } = 1;
    public float volumeScale { get; init; } = 1;
    public float damageRatio { get; init; } = 1;

    /// <summary>
    /// Shots before a reload. A try that finds no enemy doesn't count as one.
    /// </summary>
    public int bulletClipNum { get; init; } = 5;
    public required float shootGap { get; init; }
    public required float reloadGap { get; init; }

    /// <summary>Seconds between two heals of the hero; 0 or less for none.</summary>
    public float recoverSkillGap { get; init; } = -1;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    protected override void OnStart()
    {
        (_bulletAddition.pierceNum, _bulletAddition.volumeScale, _bulletAddition.damageRatio) = (pierceNum, volumeScale, damageRatio);
        StartRoutine(attackByClips());
        // The heal has its own routine, so it waits neither for an enemy nor for a reload. The
        // default of -1 leaves it out.
        if (recoverSkillGap > 0)
            StartRoutine(Volley.nowAndEvery(() => recoverSkillGap, () => run.hero.addHealth(1)));
    }

    protected override void OnStep()
    {
        // Without an enemy the mate looks where the hero looks.
        var heading = detector.first is { } enemy ? enemy.pos - Node.Position : run.inputManager.lookAtDire;
        // Turns by a share of the angle that is left, so it starts fast and eases in. At a step of
        // 0.02 seconds the share is 10 * 0.02 = 0.2, and a gap of 90 degrees shrinks by 18 in the
        // first step.
        modelTrans.Yaw = Scalars.LerpAngle(modelTrans.Yaw, heading.Yaw, turnRate * Time.Step);
        // The distance is measured from the hero, not from the mate, so that team-mates defend
        // him. The order set here is what the next step and the next shot read.
        detector.keepSorted(run.hero.pos);
    }

    /// <summary>
    /// Endless loop of clip and reload. The wait after the last shot still runs before the reload
    /// begins: with 5 shots, a gap of 0.5 and a reload of 2, shots come at 0, 0.5, 1, 1.5 and 2
    /// seconds, and the next clip opens at 4.5.
    /// </summary>
    private IEnumerator<Wait> attackByClips()
    {
        while (true)
        {
            // The loop has no step of its own, because only a real shot uses up a round. With
            // nobody in reach it keeps looking once per shootGap, and the clip stays as full as it
            // was.
            for (var curBulletClipNum = bulletClipNum; curBulletClipNum > 0;)
            {
                if (detector.first is { } enemy)
                {
                    attack(enemy.pos);
                    curBulletClipNum--;
                }

                yield return Wait.Seconds(shootGap);
            }

            reloadSound.play();
            yield return Wait.Seconds(reloadGap);
        }
    }

    private void attack(Vector3 target)
    {
        switch (atkType)
        {
            case attackType.bullet:
                fireBullet(target);
                break;
            case attackType.swordWave:
                fireSwordWave(target);
                break;
            case attackType.boom:
                fireBoom(target);
                break;
            case attackType.standGun:
                fireStandGun();
                break;
        }

        atkSound.play();
        VFXBase.restartMuzzle(muzzleVFX);

        // The recoil takes the whole body, and would stop running legs.
        if (!run.inputManager.inMoving)
            mate.getAnimator().SetTrigger("Atk");
    }

    private void fireBullet(Vector3 target)
    {
        // The direction is taken from the muzzle, where the bullet starts, and not from the body;
        // otherwise the shot would pass beside the target by the muzzle's offset. Flat keeps it
        // level.
        var muzzle = fireStartPos.Position;
        var bullet = run.bulletFactory.getBullet(BulletFactory.BulletType.NormalBullet);
        bullet.init(muzzle, (target - muzzle).Flat, _bulletAddition, isHero: false);
    }

    private void fireSwordWave(Vector3 target)
    {
        var wave = run.bulletFactory.getSwordWavePrefab();
        wave.Node.Position = Node.Position + Vector3.UnitY;
        wave.Node.SetUniformScale(waveScale);
        (wave.damage, wave.secondMoveDist) = (damage, waveSpeed);
        // The shot is turned by a random angle, so a wave can miss a lone target but sweeps a
        // crowd.
        wave.shot((target - Node.Position).Flat.TurnedBy(Rng.Rules.Range(-waveSpreadDegrees, waveSpreadDegrees)));
    }

    private void fireBoom(Vector3 target)
    {
        var bomb = boomFlyObj.Spawn(Node.Position);
        bomb.setDamage(damage);
        bomb.setScale(boomScale);
        bomb.setFire(boomFireDamage);
        // Aims at the enemy that findAssembleEnemyPos picks among those detected, and falls back
        // to the nearest one when it returns null.
        bomb.startThrow(BoomEquip.findAssembleEnemyPos(detector.enemies, boomCheckRadius)?.pos ?? target, boomFlySeconds);
    }

    /// <summary>
    /// Takes no target: the turret is set down where the mate stands. An enemy must still be
    /// detected, since attack isn't called without one.
    /// </summary>
    private void fireStandGun()
    {
        var turret = run.equipFactory.getStandGun();
        turret.Node.Position = Node.Position with { Y = StandGun.standHeight };
        turret.init(standGunHealth);
    }
}
