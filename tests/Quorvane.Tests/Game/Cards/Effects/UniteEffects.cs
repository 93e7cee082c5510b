/*
 * Lists what each unite must add beyond its two complete parents, with one entry for each separate
 * effect. Since the parents already fight, many measures are set up where their own effects do not
 * reach: far off, behind the hero, or out of range of a bonus. The helpers build those scenes with
 * dummies, and the turret helper also raises the stage of the run first.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The unites, each against a run in which both its parents are complete.</summary>
internal static class UniteEffects
{
    /// <summary>
    /// The entry that divides two burns tests stacking alone. If each fire were merely stronger,
    /// both numbers would grow alike and the ratio would stay; it rises only if a second fire adds
    /// more than before.
    /// </summary>
    public static CardEffect[] All =>
    [
        new(lifeAndShield, Unite, More, trial => trial.Hero.curHealth),
        new(lifeAndShield, Unite, More, trial => trial.Hero.curBlock),
        new(lifeAndShield, Unite, More, trial => trial.Line(1).Hurt().Damage),

        new(boomAndSplitLaser, Unite, More, trial => trial.DamageAt(0, 8, seconds: 3)),
        new(boomAndSplitLaser, Unite, More, DamageBehind),

        new(superBullet, Unite, More, trial => trial.Line(1).Shoot().Damage),
        new(superBullet, Unite, More, trial => trial.Line(10).Shoot().HurtCount),

        new(fireAndCircleATK, Unite, More, trial => trial.Crowd().Wait(0.1f).HurtCount),
        new(fireAndCircleATK, Unite, More, trial => BurnDamage(trial, fires: 1)),
        new(fireAndCircleATK, Unite, More, trial => BurnDamage(trial, fires: 2) / BurnDamage(trial, fires: 1)),

        new(aimAndAgile, Unite, Less, trial => trial.Gun.shootGap),
        new(aimAndAgile, Unite, More, trial => trial.Blow(distance: 3)),
        new(aimAndAgile, Unite, More, MarkedDamage),

        new(electrAndFollowGun, Unite, More, trial => trial.DamageToCrowd(seconds: 3)),
        new(electrAndFollowGun, Unite, More, trial => trial.Gun.getElectrNovaAddition()!.scale),

        new(superRobot, Unite, More, trial => trial.DamageToCrowd(seconds: 3.9f)),
        new(superRobot, Unite, More, LateTurretDamage),

        new(fieldAccuLaser, Unite, More, trial => trial.Crowd().Wait(1).HurtCount),
        new(fieldAccuLaser, Unite, More, trial => trial.DamageAt(0, 8.5f, seconds: 2)),

        new(mineEngBall, Unite, More, trial => trial.Wait(6).Count<MineRewaedObj>()),
        new(mineEngBall, Unite, More, trial => trial.Wait(6.5f).Count<EnergyBallBullet>()),

        new(weakAndDamage, Unite, More, trial => trial.Line(1).Shoot(5).Damage),
        new(weakAndDamage, Unite, More, trial => trial.Kill(25).Blow()),
    ];

    /// <summary>To a dummy out of sight, opposite the only target.</summary>
    private static float DamageBehind(CardTrial trial)
    {
        trial.Dummy(0, 11.5f);
        return trial.DamageAt(0, -13.5f, seconds: 3);
    }

    /// <summary>To a dummy that neither the blades nor the flames reach.</summary>
    private static float BurnDamage(CardTrial trial, int fires)
    {
        // The distance to the side depends on the number of fires, 3 or 6, so two measures in one
        // trial use dummies at separate places.
        var dummy = trial.Dummy(3 * fires, 20);
        for (var i = 0; i < fires; i++)
            dummy.setFireDebuff(10);
        trial.Wait(3);
        return CardTrial.DamageTo(dummy);
    }

    /// <summary>To a dummy that is too far away for the bonus of nearness.</summary>
    private static float MarkedDamage(CardTrial trial)
    {
        trial.Dummy(0, 16);
        return trial.Shoot(2).Damage;
    }

    /// <summary>Of one shot at a high threat level, from a turret far from the hero and the drone.</summary>
    private static float LateTurretDamage(CardTrial trial)
    {
        var manager = trial.Run.enemyManager;
        manager.addStageDirect(5);
        // The trial keeps the enemy manager paused, so it is let run for a moment after the stage
        // is raised.
        manager.pause = false;
        trial.Wait(0.1f);
        // Pausing comes before the killing, so that no new enemies replace the dead ones and draw
        // the turret's fire.
        manager.pause = true;
        manager.killAllEnemys();

        var turret = trial.Run.equipFactory.getStandGun();
        turret.init(health: 3);
        // The turret stands 20 ahead of the hero, and the dummy at 24 is 4 beyond it.
        turret.Node.Position = trial.Hero.pos + new Vector3(0, StandGun.standHeight, 20);
        return trial.DamageAt(0, 24, seconds: 1.5f);
    }
}
