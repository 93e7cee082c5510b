/*
 * Lists what each step of the gun cards must change, as data for a comparison of the run with and
 * without that step. An entry names the card, the step, whether the measured value must rise or
 * fall, and a function that takes the measure in a CardTrial. The helpers below the list place
 * their own dummies, shoot, and return the loss of the one dummy that the effect should reach. A
 * step with several effects has one entry for each.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The cards that change the gun and its bullets.</summary>
internal static class GunCardEffects
{
    /// <summary>
    /// Less marks effects where a smaller number helps the hero, such as a shorter reload or a
    /// tighter spread. The three dummies before the one at z 7 stand at 2.5, 3.7 and 4.9, so that
    /// entry shows how far a bullet gets through a line. The electric entries measure a dummy
    /// beside the target, off the path of the bullets, at 1.5 or, for a wider reach, 2.4.
    /// </summary>
    public static CardEffect[] All =>
    [
        new(aim, Base, Less, trial => Spread(trial.Wait(1).Walk(0.5f))),
        new(aim, Advance0, Less, trial => Spread(trial.Wait(1).Walk(0.5f))),
        new(aim, Advance1, More, trial => trial.Line(1).Shoot(2).Damage),
        new(aim, Ultimate, Less, trial => Spread(trial.Wait(1))),
        new(aim, Ultimate, More, trial => trial.Line(1).Shoot(2).Damage),

        new(bulletDamage, Base, More, trial => trial.Line(6).Shoot().Damage),
        new(bulletDamage, Advance0, More, GrazeDamage),
        new(bulletDamage, Advance1, More, trial => trial.Line(6).Shoot().Damage),
        new(bulletDamage, Ultimate, More, trial => trial.Line(1).Shoot().Damage),
        new(bulletDamage, Ultimate, More, trial => DamageToLast(trial.Line(3), x: 0, z: 7, shots: 1)),

        new(bulletCapacity, Base, Less, trial => trial.Gun.reloadTime),
        new(bulletCapacity, Advance0, More, trial => trial.Gun.curBulletNum),
        new(bulletCapacity, Advance1, More, trial => trial.Crowd().Fire(3.2f).Damage),
        new(bulletCapacity, Ultimate, Less, trial => trial.Gun.reloadTime),
        new(bulletCapacity, Ultimate, More, trial => trial.Gun.curBulletNum),
        new(bulletCapacity, Ultimate, Less, trial => trial.Gun.shootGap),

        new(bulletCritical, Base, More, trial => trial.Line(1).Shoot(40, secondsApart: 0.1f).Damage),
        new(bulletCritical, Advance0, More, FragmentDamage),
        new(bulletCritical, Advance1, More, trial => trial.Line(1).Shoot(60, secondsApart: 0.1f).Damage),
        new(bulletCritical, Ultimate, More, FragmentDamage),

        new(bulletElectrAOE, Base, More, trial => DamageToLast(trial.Line(1), x: 1.5f, z: 2.5f, shots: 30)),
        new(bulletElectrAOE, Advance0, More, trial => DamageToLast(trial.Line(1), x: 2.4f, z: 2.5f, shots: 30)),
        new(bulletElectrAOE, Advance1, More, trial => DamageToLast(trial.Line(1), x: 1.5f, z: 2.5f, shots: 60)),
        new(bulletElectrAOE, Ultimate, More, trial => DamageToLast(trial.Line(1), x: 1.5f, z: 2.5f, shots: 30)),

        new(weakBuff, Base, More, trial => trial.Line(1).Shoot(2).Damage),
        new(weakBuff, Advance0, More, trial => trial.Line(1).Shoot(2).Damage),
        new(weakBuff, Advance1, More, trial => trial.Line(1).Shoot(2, secondsApart: 3).Damage),
        new(weakBuff, Ultimate, More, trial => trial.Line(1).Shoot(4).Damage),
    ];

    private static float Spread(CardTrial trial) => trial.Hero.getMainWeapon().aimSpread.curRange;

    /// <summary>To a dummy that a bullet of the usual size just misses.</summary>
    private static float GrazeDamage(CardTrial trial) => DamageToLast(trial, x: 0.82f, z: 4, shots: 1);

    /// <summary>Adds one more dummy, shoots, and tells what reached that one.</summary>
    private static float DamageToLast(CardTrial trial, float x, float z, int shots)
    {
        // Placed after the caller's own dummies, and measured alone, so damage to the target in
        // front does not count.
        var last = trial.Dummy(x, z);
        trial.Shoot(shots, secondsApart: 0.4f);
        return CardTrial.DamageTo(last);
    }

    /// <summary>To a dummy that stands safely behind a series of victims.</summary>
    private static float FragmentDamage(CardTrial trial)
    {
        var bystander = trial.Dummy(0, 6);
        // Many rounds are played, and each needs a new victim, since one with 1 health does not
        // outlive a hit. The bystander stays the same and adds up what reaches it over all thirty.
        for (var i = 0; i < 30; i++)
        {
            trial.Dummy(0, 3, health: 1);
            trial.Shoot(secondsApart: 0.4f);
        }

        return CardTrial.DamageTo(bystander);
    }
}
