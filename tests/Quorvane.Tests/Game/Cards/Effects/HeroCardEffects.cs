/*
 * Lists what each step of the hero cards must change, in health, shield, speed, fire rate or
 * damage. Each entry pairs a step with a direction and a measure, and the three helpers hold the
 * measures that several entries share. Cards with a price have entries for the price as well as
 * for the gain, so risk must lower health or speed and also raise damage.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The cards that change the hero himself.</summary>
internal static class HeroCardEffects
{
    /// <summary>
    /// The block entry subtracts the maximum health, so it yields minus the health lost after two
    /// hits: 0 if the shield took both. The agile entry with two blows subtracts the far one from
    /// the near one, so a bonus that applies at any distance cancels out.
    /// </summary>
    public static CardEffect[] All =>
    [
        new(life, Base, More, trial => trial.Hero.curHealth),
        new(life, Advance0, More, trial => trial.Hurt().Hero.moveSpeed),
        new(life, Advance0, Less, trial => trial.Hurt().Gun.shootGap),
        new(life, Advance1, More, trial => trial.Hero.curHealth),
        new(life, Advance1, Less, DistanceWalked),
        new(life, Ultimate, More, trial => trial.Hurt(3).Wait(40).Hero.curHealth),

        new(block, Base, More, trial => trial.Hurt().Wait(30).Hurt().Hero.curHealth - trial.Hero.healthMax),
        new(block, Advance0, More, ShieldBurstDamage),
        new(block, Advance1, More, DistanceWalked),
        new(block, Advance1, Less, trial => trial.Gun.shootGap),
        new(block, Ultimate, More, trial => trial.Hero.curBlock),
        new(block, Ultimate, More, trial => trial.Hurt(2).Wait(18).Hero.curBlock),
        new(block, Ultimate, More, ShieldBurstDamage),

        new(agile, Base, More, DistanceWalked),
        new(agile, Base, Less, trial => trial.Gun.shootGap),
        new(agile, Advance0, Less, trial => trial.Wait(0.1f).Gun.shootGap),
        new(agile, Advance1, More, trial => trial.Blow(distance: 3) - trial.Blow(distance: 20)),
        new(agile, Ultimate, More, trial => trial.Fire(1.2f).Gun.curBulletNum),

        new(risk, Base, Less, trial => trial.Hero.healthMax),
        new(risk, Base, More, BulletDamage),
        new(risk, Advance0, Less, DistanceWalked),
        new(risk, Advance0, More, BulletDamage),
        new(risk, Advance1, More, trial => trial.Gun.shootGap),
        new(risk, Advance1, More, BulletDamage),
        new(risk, Ultimate, Less, trial => trial.Hero.healthMax),
        new(risk, Ultimate, More, trial => trial.Blow()),

        new(damageBuff, Base, More, trial => trial.Kill(10).Blow()),
        new(damageBuff, Advance0, More, trial => trial.Kill(5).Blow()),
        new(damageBuff, Advance1, More, trial => trial.Kill(10).Wait(3).Blow()),
        new(damageBuff, Ultimate, More, trial => trial.Kill(15).Blow()),
    ];

    /// <summary>
    /// The end position serves as the distance, as W leads along Z and compared runs begin at the
    /// same spot.
    /// </summary>
    private static float DistanceWalked(CardTrial trial) => trial.Walk(0.5f).Hero.pos.Z;

    private static float BulletDamage(CardTrial trial) => trial.Line(1).Shoot().Damage;

    /// <summary>
    /// The gun is not fired here, so what the dummy loses comes from the hero being hit.
    /// </summary>
    private static float ShieldBurstDamage(CardTrial trial) => trial.Line(1).Hurt().Damage;
}
