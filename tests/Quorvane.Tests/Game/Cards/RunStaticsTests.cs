using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Tests.Game.Cards;

public sealed class RunStaticsTests : CardTest
{
    [Fact]
    public void Leaving_a_run_puts_back_every_class_level_value_that_the_run_changed()
    {
        StartRun();
        var start = Statics();
        Complete(exploreReward, weakBuff, circleAtk, shootFire, flyRobot, staticGun, damageBuff);
        Run.takeCard(Pool.getReward(fireAndCircleATK).nextStep);
        Run.takeCard(Pool.getReward(superRobot).nextStep);
        Seconds(8);
        GridObstruct.s_obstructDestroyNum = 5;
        MapShop.addFreshMoneyCount();
        Run.popupGameMenuPanel();
        Frames();

        var moved = Statics().Where(value => !value.Equals(start.Single(old => old.name == value.name))).Select(value => value.name);
        Assert.Equal(
            [
                "Time.Scale", "pause menu", "s_obstructDestroyNum", "sRefreshMoney", "extraChestNum", "extraProbability",
                "standProgressRatio", "showArrowGUI", "rewardRecoverLife", "weakLevelLimit", "weakBuffDamageScale", "weakDurationTime",
                "s_fireDamageScale", "s_fireSuperpose", "s_stageAddDmageScale", "standTime", "curStandGunNum", "gunNumAtkIncrease",
                "dieBroken",
            ],
            moved);

        var run = Run;
        run.returnMainMenu();
        PlayUntil(() => !run.IsAlive, withinSeconds: 2);

        Assert.Equal(start, Statics());
    }

    private static (string name, object value)[] Statics() =>
    [
        ("Time.Scale", Time.Scale),
        ("pause menu", GameMenuPanel.curPanel is not null),
        ("active nest", AlienNest.s_curActiveNest is not null),
        (nameof(GridObstruct.s_obstructDestroyNum), GridObstruct.s_obstructDestroyNum),
        (nameof(MapShop.sRefreshMoney), MapShop.sRefreshMoney),
        (nameof(RewardPanel.s_keepChooseIndex), RewardPanel.s_keepChooseIndex),
        (nameof(ExploreRewardItem.extraChestNum), ExploreRewardItem.extraChestNum),
        (nameof(ExploreRewardItem.extraProbability), ExploreRewardItem.extraProbability),
        (nameof(ExploreRewardItem.standProgressRatio), ExploreRewardItem.standProgressRatio),
        (nameof(ExploreRewardItem.showArrowGUI), ExploreRewardItem.showArrowGUI),
        (nameof(ExploreRewardItem.rewardRecoverLife), ExploreRewardItem.rewardRecoverLife),
        (nameof(WeakBuffItem.weakLevelLimit), WeakBuffItem.weakLevelLimit),
        (nameof(WeakBuffItem.weakBuffDamageScale), WeakBuffItem.weakBuffDamageScale),
        (nameof(WeakBuffItem.weakDurationTime), WeakBuffItem.weakDurationTime),
        (nameof(DamageBuffEquip.actualDamageScale), DamageBuffEquip.actualDamageScale),
        (nameof(FireAndCircleAtkItem.s_fireDamageScale), FireAndCircleAtkItem.s_fireDamageScale),
        (nameof(FireAndCircleAtkItem.s_fireSuperpose), FireAndCircleAtkItem.s_fireSuperpose),
        (nameof(SuperRobotItem.s_stageAddDmageScale), SuperRobotItem.s_stageAddDmageScale),
        (nameof(StandGun.standTime), StandGun.standTime),
        (nameof(StandGun.curStandGunNum), StandGun.curStandGunNum),
        (nameof(StandGun.gunNumAtkIncrease), StandGun.gunNumAtkIncrease),
        (nameof(StandGun.dieBroken), StandGun.dieBroken),
    ];
}
