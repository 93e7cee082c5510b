/*
 * Pictures what a player has earned: the achievement and tape lists in the menu, and the toast
 * during a run. The list scenes start from MenuShots.OpenChoices and write straight to
 * DataSave.instance before opening their panel, while Toast goes through AchievementInstance, so
 * that an achievement is earned as in play. Show selects one row and pictures its details;
 * VisitAll goes through all rows and checks the texts alone.
 */
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Playtest;

/// <summary>The achievement list, the tapes list and the toast.</summary>
internal static class ProgressShots
{
    public static IEnumerable<Shot> All =>
    [
        new("progress-achievements", Achievements),
        new("progress-tapes", Tapes),
        new("progress-toast", Toast),
    ];

    private static void Achievements(Studio studio)
    {
        var menu = MenuShots.OpenChoices(studio);
        var save = DataSave.instance;
        foreach (var type in new[] { SurvivalTime_1, KillEnemy_1, DestroyBuild_1, BuildSingleMax, LevelReach_1, FirstKillBoss, FinishGame })
            save.achieveSuccess((int)type);
        (save.callFlyBoomNum, save.carDistLength, save.carKillNum) = (2, 1840, 212);

        // Opened after the save is filled, so the rows can show what was reached and the counts so
        // far.
        menu.setAchievementPanel(true);
        var rows = menu.achievementPanel.items;
        Show(studio, menu, rows[4], suffix: null);
        Show(studio, menu, rows[9], "hero");
        Show(studio, menu, rows[19], "vehicle");
        Show(studio, menu, rows[^1], "weapon");
        VisitAll(studio, rows);
    }

    private static void Tapes(Studio studio)
    {
        var menu = MenuShots.OpenChoices(studio);
        // Tape 6 is left out, so there is a gap among the first eight.
        FindTapes(0, 1, 2, 3, 4, 5, 7);
        menu.setTapesPanel(true);
        var rows = menu.tapesPanel.items;
        Show(studio, menu, rows[5], suffix: null);
        Show(studio, menu, rows[15], "missing");

        // Covers indices 0 to tapeCount - 1, including the tapes found above.
        FindTapes([.. Enumerable.Range(0, TapeManager.tapeCount)]);
        // The panel is already open, so it has to be told to write its texts again after the save
        // changed.
        menu.tapesPanel.Localize();
        Show(studio, menu, rows[^1], "last");
        VisitAll(studio, rows);
    }

    private static void Toast(Studio studio)
    {
        var run = studio.Game.StartRun();
        studio.Wait(9);
        Earn(studio, DestroyBuild_1, suffix: null);

        run.popupRewardPanel(BuilderRewardItemBase.GetProbablyType.allType);
        // Earned while the card panel is open, to show the toast over it.
        Earn(studio, FirstKillBoss, "over-cards");

        // Five achievements are earned with no wait between them, and a tape and the end of the
        // run follow at once, so they all compete for the same moments.
        foreach (var type in new[] { KillEnemy_1, CallTank, CallHeli, GetUniteBuild, FinishNest })
            AchievementInstance.instance.achieveSuccess(type);
        run.tapeManager.unlockRandomTape();
        run.gameOver();
        studio.Wait(3);
        studio.Snap("result");
    }

    private static void Earn(Studio studio, AchieveType type, string? suffix)
    {
        AchievementInstance.instance.achieveSuccess(type);
        studio.Wait(1);
        studio.Snap(suffix);
    }

    private static void FindTapes(params int[] tapes) => Array.ForEach(tapes, DataSave.instance.getTape);

    private static void Show(Studio studio, MainMenu menu, ScrollListItem row, string? suffix)
    {
        studio.Wait(0.3f);
        // The row gets the focus before the click, so the picture shows it both focused and
        // chosen.
        menu.sController.setCurFocusSelect(row.button);
        row.onItemClick();
        studio.Wait(0.4f);
        studio.Snap(suffix);
    }

    /// <summary>Reports the texts that do not fit in any row's details, without a picture of each.</summary>
    private static void VisitAll(Studio studio, IEnumerable<ScrollListItem> rows)
    {
        foreach (var row in rows)
        {
            row.onItemClick();
            row.checkPos();
            studio.Wait(0.05f);
            studio.ReportTextProblems();
        }
    }
}
