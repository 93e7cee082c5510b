using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Tests.Game.Cards.Change;
using static Quorvane.Tests.Game.Cards.Step;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The cards that change the run's money, its map and its vehicles.</summary>
internal static class RunCardEffects
{
    public static CardEffect[] All =>
    [
        new(moneyUp, Base, More, trial => trial.Kill(100).Run.getGainMoney()),
        new(moneyUp, Advance0, More, trial => trial.Wait(61).Run.getGainMoney()),
        new(moneyUp, Advance1, More, trial => trial.Hurt().Run.getGainMoney()),
        new(moneyUp, Ultimate, More, trial => trial.Hurt().Hurt().Run.getGainMoney()),

        new(exploreReward, Base, More, _ => ExploreRewardItem.extraChestNum * ExploreRewardItem.extraProbability),
        new(exploreReward, Advance0, Less, _ => ExploreRewardItem.standProgressRatio),
        new(exploreReward, Advance1, More, _ => ExploreRewardItem.showArrowGUI ? 1 : 0),
        new(exploreReward, Ultimate, Less, _ => ExploreRewardItem.standProgressRatio),
        new(exploreReward, Ultimate, More, _ => ExploreRewardItem.rewardRecoverLife ? 1 : 0),

        new(vehicleStrong, Base, More, trial => trial.Run.vehicleManager.rewardVehicleLifeRatioAdd),
        new(vehicleStrong, Advance0, More, trial => trial.Run.vehicleManager.rewardVehicleDamageScaleAdd),
        new(vehicleStrong, Advance1, More, trial => trial.Run.vehicleManager.vehicleBoomHealth ? 1 : 0),
        new(vehicleStrong, Ultimate, More, trial => trial.Run.vehicleManager.autoFixScale),
    ];
}
