using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>A shell that lies on the ground for a moment and then bursts into a star of its gun's bullets.</summary>
public sealed class SpotDisperseBullet : Component
{
    private const int bulletCount = 6;

    private MainWeaponBase? _gun;
    private float _curTime;

    public required float delayDestroyTime { get; init; }
    public required Template<VFXBase> burstVFX { get; init; }

    public void init(MainWeaponBase gun)
    {
        _gun = gun;
        _curTime = 0;
    }

    protected override void OnStep()
    {
        _curTime += Time.Step;
        if (_gun is not null && _curTime >= delayDestroyTime)
            burst(_gun);
    }

    private void burst(MainWeaponBase gun)
    {
        var firstAngle = Rng.Rules.Range(0, 360);
        for (var i = 0; i < bulletCount; i++)
        {
            var bullet = gun.launchBullet(Node.Position + Vector3.UnitY, Vector3.FromYaw(firstAngle + i * 360f / bulletCount));

            // Unless the gun sets a speed of its own, these are slower than fired bullets.
            if (gun.weaponConfig.bulletSecondMoveSpeed <= 0)
                bullet.baseSecondMoveDist /= 2;
        }

        burstVFX.Spawn(Node.Position);
        SoundType.ShotGunShot.play(1, MainWeaponBase.shotSoundDodgeTime);
        Node.Despawn();
    }
}
