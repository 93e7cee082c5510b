/*
 * Lists what each step of the self-firing weapon cards must change. The hero does not shoot or
 * move in these trials: dummies are placed, time passes, and the weapon does the rest. Damage
 * shows strength or pace, HurtCount shows reach or number of targets, and Burning shows whether
 * enemies are set alight. The helpers cover the cases where one dummy must set something off or
 * where movement is measured instead of health.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The cards that give the hero a weapon which fights by itself.</summary>
internal static class WeaponCardEffects
{
    /// <summary>
    /// The waiting time is part of each measure. It must be long enough for the weapon to act, and
    /// effects that build up or return at intervals get longer, as with staticGun at 8, 13 and 17
    /// seconds. Steps that extend a weapon's reach use a single dummy at a chosen distance, such as
    /// 4.8 for circleAtk or 4.6 for damageField. Most energyBall entries let 2.6 seconds pass
    /// before the crowd appears, so the weapon is already at work when the measure begins.
    /// </summary>
    public static CardEffect[] All =>
    [
        new(boom, Base, More, trial => trial.Line(1).Wait(4).Damage),
        new(boom, Advance0, More, trial => trial.Line(1).Wait(4).Damage),
        new(boom, Advance1, More, trial => trial.Crowd().Wait(4).HurtCount),
        new(boom, Ultimate, More, trial => trial.Line(1).Wait(3).Damage),
        new(boom, Ultimate, More, trial => trial.Line(1).Wait(3.6f).Burning()),

        new(accumulLaser, Base, More, trial => trial.Line(1).Wait(2).Damage),
        new(accumulLaser, Advance0, More, trial => trial.Line(1).Wait(5).Damage),
        new(accumulLaser, Advance1, More, trial => trial.Line(1).Wait(2).Damage),
        new(accumulLaser, Ultimate, More, NovaDamage),

        new(circleAtk, Base, More, trial => trial.Line(1).Wait(2).Damage),
        new(circleAtk, Advance0, More, trial => trial.DamageAt(4.8f, 0, seconds: 2)),
        new(circleAtk, Advance1, More, trial => trial.Line(1).Wait(2).Damage),
        new(circleAtk, Ultimate, More, trial => trial.Crowd().Wait(0.3f).HurtCount),
        new(circleAtk, Ultimate, More, trial => trial.Line(1).Wait(0.3f).Burning()),

        new(damageField, Base, More, trial => trial.Line(1).Wait(1).Damage),
        new(damageField, Advance0, More, trial => trial.DamageAt(0, 4.6f, seconds: 1)),
        new(damageField, Advance1, Less, GroundGained),
        new(damageField, Ultimate, More, trial => trial.Line(1).Wait(1).Damage),
        new(damageField, Ultimate, More, trial => trial.Crowd().Wait(1).HurtCount),

        new(energyBall, Base, More, trial => trial.DamageToCrowd(seconds: 2)),
        new(energyBall, Advance0, More, trial => trial.Wait(2.6f).Crowd().Wait(2).HurtCount),
        new(energyBall, Advance1, More, trial => trial.Wait(2.6f).DamageToCrowd(seconds: 12)),
        new(energyBall, Ultimate, More, trial => trial.Wait(2.6f).DamageToCrowd(seconds: 3)),

        new(flyRobot, Base, More, trial => trial.Line(1).Wait(3).Damage),
        new(flyRobot, Advance0, More, trial => trial.Line(1).Wait(3).Damage),
        new(flyRobot, Advance1, More, trial => trial.DamageToCrowd(seconds: 6)),
        new(flyRobot, Ultimate, More, trial => trial.DamageToCrowd(seconds: 4)),

        new(followGun, Base, More, trial => trial.DamageToCrowd(seconds: 2)),
        new(followGun, Advance0, More, trial => trial.DamageToCrowd(seconds: 3)),
        new(followGun, Advance1, More, trial => trial.DamageToCrowd(seconds: 3)),
        new(followGun, Ultimate, More, trial => trial.DamageToCrowd(seconds: 3)),

        new(minePut, Base, More, trial => trial.DamageAt(1.2f, 0, seconds: 2)),
        new(minePut, Advance0, More, trial => Tripped(trial).Wait(4).Burning()),
        new(minePut, Advance1, More, trial => Tripped(trial).DamageAt(-4.2f, 0, seconds: 4)),
        new(minePut, Ultimate, More, trial => Tripped(trial).Wait(4).Damage),

        new(shootFire, Base, More, trial => trial.DamageToCrowd(seconds: 3)),
        new(shootFire, Advance0, More, trial => trial.Crowd().Wait(3).HurtCount),
        new(shootFire, Advance1, More, trial => trial.DamageToCrowd(seconds: 1.5f)),
        new(shootFire, Advance1, More, trial => trial.Crowd().Wait(1.5f).Burning()),
        new(shootFire, Ultimate, More, trial => trial.Crowd().Wait(2).HurtCount),

        new(splitLaser, Base, More, trial => trial.Line(3).Wait(3).Damage),
        new(splitLaser, Advance0, More, trial => trial.DamageToCrowd(seconds: 11)),
        new(splitLaser, Advance1, More, trial => trial.Line(1).Wait(4).Damage),
        new(splitLaser, Ultimate, More, trial => trial.DamageToCrowd(seconds: 11)),

        new(staticGun, Base, More, trial => trial.Line(1).Wait(8).Damage),
        new(staticGun, Advance0, More, trial => trial.Line(1).Wait(8).Damage),
        new(staticGun, Advance1, More, trial => trial.Line(1).Wait(17).Damage),
        new(staticGun, Ultimate, More, trial => trial.Line(1).Wait(13).Damage),

        new(swordWave, Base, More, trial => trial.DamageToCrowd(seconds: 2)),
        new(swordWave, Advance0, More, trial => trial.DamageToCrowd(seconds: 4)),
        new(swordWave, Advance1, More, trial => trial.DamageToCrowd(seconds: 2)),
        new(swordWave, Ultimate, More, trial => trial.DamageToCrowd(seconds: 4)),
    ];

    /// <summary>Stands a dummy where it sets off every mine that the hero drops.</summary>
    private static CardTrial Tripped(CardTrial trial)
    {
        // The dummy stays in the trial, so its own losses are part of Damage and Burning. DamageAt
        // leaves it out: with the second dummy at -4.2, the blast has to cross 5.4 units from this
        // one.
        trial.Dummy(1.2f, 0);
        return trial;
    }

    /// <summary>To a dummy beyond the beam's reach, next to one that the beam kills.</summary>
    private static float NovaDamage(CardTrial trial)
    {
        // With 1 health it dies as soon as the beam touches it, and its death is what sets off the
        // effect. It must stand there before DamageAt lets time run.
        trial.Dummy(0, 8, health: 1);
        // The measured dummy stands 4 units behind the victim, and its loss alone is returned.
        return trial.DamageAt(0, 12, seconds: 1);
    }

    /// <summary>By a walker that starts inside the field.</summary>
    private static float GroundGained(CardTrial trial)
    {
        var walker = trial.Dummy(0, 3.4f);
        // The start is noted while the walker is still held in place, since the next line lets it
        // move.
        var start = walker.pos;
        // The trial froze all enemies when it was made. The manager's pause is left on, so the
        // walker is released but no others join it.
        trial.Run.enemyManager.enemyStopAction = false;
        trial.Wait(0.7f);
        // A slowing field shows as a shorter way in the same 0.7 seconds, which is why the entry
        // for this measure expects Less.
        return Vector3.Distance(start, walker.pos);
    }
}
