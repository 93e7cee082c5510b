/*
 * Catches the start of a run 0.4 and 0.7 seconds in, and shows the reward backdrop with its effect
 * by switching both on directly, without a reward.
 */
namespace Quorvane.Playtest;

/// <summary>What a run draws over its picture between and behind the screens.</summary>
internal static class OverlayShots
{
    public static IEnumerable<Shot> All => [new("overlay-transition", Transition), new("overlay-reward", RewardBackdrop)];

    private static void Transition(Studio studio)
    {
        studio.Game.StartRun();
        studio.Wait(0.4f);
        studio.Snap("early");
        studio.Wait(0.3f);
        studio.Snap("late");
    }

    private static void RewardBackdrop(Studio studio)
    {
        var popUps = studio.Game.StartRun().popUpManager;
        // Longer than the 0.7 seconds at which the transition is last pictured.
        studio.Wait(1.5f);
        popUps.popUpBG.Active = popUps.rewardVFX.Active = true;
        studio.Wait(1);
    }
}
