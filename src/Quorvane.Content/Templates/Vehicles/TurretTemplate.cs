using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Templates;

/// <summary>How the gun of a vehicle or a station aims, looks and sounds.</summary>
internal sealed record TurretTemplate
{
    /// <summary>Whether it finds its own targets, rather than following the hero's aim.</summary>
    public bool AimsItself { get; init; }

    /// <summary>Whether it fires heavy shells, with all the noise and kick of them.</summary>
    public bool IsCannon { get; init; }

    public bool Sprays { get; init; }

    public float SightRadius { get; init; } = 12;

    /// <summary>Off for a gun that the hero does not sit behind.</summary>
    public bool ShakesCamera { get; init; } = true;

    /// <summary>The turret stays in sight on a parked vehicle; only what aims and fires it is switched off.</summary>
    public VehicleShooter AddTo(Node vehicle, TurretModel model, VehicleConfig.Turret figures)
    {
        var (mount, barrel) = model.AddTo(vehicle);
        var (flash, flashSize) = IsCannon ? (VehicleParticles.Cannon, 2.8f) : (CommonEffects.Muzzle, 1.6f);
        var gunner = vehicle.AddChild("Gunner").SwitchedOff();
        return gunner.Add(new VehicleShooter
        {
            damage = figures.damage,
            fireGap = figures.fireGap,
            bigBullet = IsCannon,
            shootOffest = Sprays,
            detector = AimsItself ? gunner.AddEnemyDetector(SightRadius) : null,
            modelTrans = mount,
            cannonTrans = barrel,
            cannonShakeCurve = Curve.Linear((0, 0), (0.1f, IsCannon ? -0.8f : -0.25f), (1, 0)),
            shootShakeTime = Math.Min(figures.fireGap, 0.5f),

            // Well behind the tip, or a shell would pass over what presses against the hull.
            fireStartPos = mount.AddChild("Breech", model.Muzzle with { Z = 1.2f }),
            muzzleVFX = mount.AddEffect(flash, flashSize, model.Muzzle).SwitchedOff(),
            shootSound = IsCannon ? SoundType.TankShoot : SoundType.StandGunShot,
            soundScale = IsCannon ? 1 : 0.6f,
            shootCameraShakeScale = !ShakesCamera ? 0 : IsCannon ? 3 : 0.4f,
        });
    }
}
