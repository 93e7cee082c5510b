/*
 * Lists what each step of the money, explore and vehicle cards must change. Money entries read the
 * run's gain after kills, time or wounds, and explore entries read class-level values directly
 * without using the trial. Vehicle entries go through Drive, which seats the hero in a car before
 * anything is measured.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The cards that change the run's money, its map and its vehicles.</summary>
internal static class RunCardEffects
{
    /// <summary>
    /// The product for chests starts at 0 x -1 = 0. Raising one factor alone does not lift it: 1 x
    /// -1 is -1, and 0 x 1 is 0. The step must therefore change both.
    /// </summary>
    public static CardEffect[] All =>
    [
        new(moneyUp, Base, More, trial => trial.Kill(100).Run.getGainMoney()),
        new(moneyUp, Advance0, More, trial => trial.Wait(61).Run.getGainMoney()),
        new(moneyUp, Advance1, More, trial => trial.Hurt().Run.getGainMoney()),
        new(moneyUp, Ultimate, More, trial => trial.Hurt().Hurt().Run.getGainMoney()),

        // The range has no city: what the map makes of these values is in ExploreCardTests.
        new(exploreReward, Base, More, _ => ExploreRewardItem.extraChestNum * ExploreRewardItem.extraProbability),
        new(exploreReward, Advance0, Less, _ => ExploreRewardItem.standProgressRatio),
        new(exploreReward, Advance1, More, _ => ExploreRewardItem.showArrowGUI ? 1 : 0),
        new(exploreReward, Ultimate, Less, _ => ExploreRewardItem.standProgressRatio),
        new(exploreReward, Ultimate, More, _ => ExploreRewardItem.rewardRecoverLife ? 1 : 0),

        new(vehicleStrong, Base, More, trial => Drive(trial).curHealth),
        new(vehicleStrong, Advance0, More, BlowWhileDriving),
        new(vehicleStrong, Advance1, More, HealthAfterWreck),
        new(vehicleStrong, Ultimate, More, RepairedHealth),
    ];

    private static Vehicle Drive(CardTrial trial)
    {
        var car = trial.Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, trial.Hero.pos);
        trial.Hero.driveVehicle(car);
        return car;
    }

    private static float BlowWhileDriving(CardTrial trial)
    {
        Drive(trial);
        return trial.Blow();
    }

    private static float HealthAfterWreck(CardTrial trial)
    {
        // The hero is hurt before he boards, so that the blow costs him health and leaves room for
        // healing. Then the car is wrecked under him.
        Drive(trial.Hurt()).death(isDistDeath: false);
        return trial.Hero.curHealth;
    }

    private static float RepairedHealth(CardTrial trial)
    {
        var car = Drive(trial);
        // Damage comes first, because a car at full health could not show a repair.
        car.onDamage(10);
        trial.Wait(2);
        return car.curHealth;
    }
}
