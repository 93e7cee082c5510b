using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A second gun beside the hero's. It fires along the aim on its own timers, whether or not the player shoots.</summary>
public sealed class FollowGun : Component
{
    public const float forkAngle = 20;

    private BulletConfig.BulletAddition _bulletAddition = new();

    // At 0 a timer is off.
    private float _mainShootGap;
    private float _forkShootGap;

    /// <summary>Each shot fires from every one of these.</summary>
    public required Node[] gunShootPos { get; init; }

    public required Node muzzleVFX { get; init; }

    public bool isForked => _forkShootGap > 0;

    /// <summary>Whether its bullets count as the hero's own, which the gifts improve.</summary>
    public bool heroBullet { get; private set; }

    public void setGapAndFire(float shootGap)
    {
        _mainShootGap = shootGap;
        restartTimers();
    }

    public void setGapAndFireFork(float shootGap)
    {
        _forkShootGap = shootGap;
        restartTimers();
    }

    public void setBulletAdditon(BulletConfig.BulletAddition bulletAddition) => _bulletAddition = bulletAddition;

    public void setBulletEqualHero() => heroBullet = true;

    private void restartTimers()
    {
        StopAllRoutines();
        if (_mainShootGap > 0)
            StartRoutine(Volley.every(_mainShootGap, () => shoot(0)));
        if (isForked)
            StartRoutine(Volley.every(_forkShootGap, () => shoot(forkAngle, -forkAngle)));
    }

    private void shoot(params ReadOnlySpan<float> angles)
    {
        var run = GamePlayInstance.instance!;
        foreach (var muzzle in gunShootPos)
        {
            foreach (var angle in angles)
            {
                var bullet = run.bulletFactory.getBullet(BulletFactory.BulletType.NormalBullet);
                bullet.init(muzzle.Position, muzzle.Forward.TurnedBy(angle), _bulletAddition, heroBullet);
                bullet.setElectrAddition(run.hero.getMainWeapon().getElectrNovaAddition());
            }
        }

        VFXBase.restartMuzzle(muzzleVFX);
        SoundType.HandGunShot.play();
    }
}
