using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A gun that fires by itself at the first enemy that its detector lists: a drone or a turret.</summary>
public abstract class AutoGun : Component
{
    private float _curFireGapTime;

    public required EnemyDetector detector { get; init; }
    public required Node fireStartPos { get; init; }
    public required Node muzzleVFX { get; init; }

    /// <summary>Seconds between shots.</summary>
    public abstract float fireGap { get; }

    /// <summary>The record that all of this gun's bullets share.</summary>
    protected BulletConfig.BulletAddition bulletAddition { get; } = new();

    protected abstract SoundType shotSound { get; }

    public void setBulletVolumeScale(float scale) => bulletAddition.volumeScale = scale;

    public void setBulletCritical(float criticalDamageScale, float criticalProb)
    {
        bulletAddition.criticalDamageScale = criticalDamageScale;
        bulletAddition.criticalProb = criticalProb;
    }

    /// <summary>Writes the strength of the coming shot into <see cref="bulletAddition"/>.</summary>
    protected abstract void prepareShot();

    /// <summary>Call every step. Without a target the gun stays ready, and so fires at the first enemy at once.</summary>
    protected void fireUpdate()
    {
        _curFireGapTime = Math.Min(_curFireGapTime + Time.Step, fireGap);
        if (_curFireGapTime < fireGap || detector.first is not { } target)
            return;

        _curFireGapTime = 0;
        prepareShot();
        var muzzle = fireStartPos.Position;
        var bullet = GamePlayInstance.instance!.bulletFactory.getBullet(BulletFactory.BulletType.FlyRobotBullet);
        bullet.init(muzzle, (target.pos - muzzle).Flat, bulletAddition, isHero: false);
        VFXBase.restartMuzzle(muzzleVFX);
        shotSound.play();
    }
}
