/*
 * Arranges the screens of the main menu for pictures. Title opens the menu as it is, while the
 * other scenes go through OpenChoices, which fills the shared DataSave.instance before opening the
 * menu, so that the menu finds the gold, unlocks and gifts there. Show runs an action, waits for
 * the screen to settle and takes a picture; VisitAll clicks through whole lists and checks their
 * texts instead. OpenChoices also serves the galleries for progress and services.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>The screens and panels of the main menu.</summary>
internal static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        new("menu-title", Title),
        new("menu-choices", Choices),
        new("menu-modes", Modes),
        new("menu-gifts", Gifts),
        new("menu-unlocks", Unlocks),
    ];

    /// <summary>Opens the choice screen for a player who has played a few runs.</summary>
    public static MainMenu OpenChoices(Studio studio)
    {
        var game = studio.Game;
        var save = DataSave.instance;
        save.changeGold(1250);
        save.unLockCharacter(1);
        save.unLockWeapon(4);
        // Gifts with an index below 3 are upgraded once. The Attack gift with index 1 is then
        // upgraded twice more, through one object that Repeat yields two times.
        foreach (var gift in Gift.all.Where(gift =>
            gift.index < 3).Concat(Enumerable.Repeat(new Gift(GiftGroup.GiftGroupType.Attack, 1), 2)))
            gift.upgrade();

        var menu = game.OpenMenu();
        menu.btnEnterMainMenu(true);
        studio.Wait(2);
        return menu;
    }

    private static void Title(Studio studio)
    {
        var menu = studio.Game.OpenMenu();
        studio.Wait(5);
        studio.Snap();
        Show(studio, "settings", () => menu.openSettingPanel(true));
        Show(studio, "about", () => menu.openAboutPanel(true));
        // The thanks list belongs to the about panel, so that panel is opened first.
        Show(studio, "thanks", () => menu.aboutPanel.showThanksListPanel(true));
    }

    private static void Choices(Studio studio)
    {
        var menu = OpenChoices(studio);
        // The weapon clicked is the one that OpenChoices has unlocked.
        Show(studio, null, () => menu.weaponGrounp.itemClick(4));
        Show(studio, "for-sale", () => Choose(menu, hero: 3, weapon: 6, skill: 6));
        Show(studio, "longest", () => Choose(menu, hero: 5, weapon: 7, skill: 2));
        Show(studio, "to-earn", () => Choose(menu, hero: 7, weapon: 5, skill: 4));
        VisitAll(studio, menu.characterGroup, menu.weaponGrounp, menu.skillGrounp);
    }

    private static void Modes(Studio studio)
    {
        var menu = OpenChoices(studio);
        var chooser = menu.enterDiffcultPanel;
        menu.startBtn.Submit();
        // The locked state has to be pictured first, as the calls below unlock a difficulty and
        // two modes.
        Show(studio, "locked", () => chooser.changeMap(isNext: false));

        DataSave.instance.unlockDiff();
        DataSave.instance.unlockNewGameMode(GameplayMode.Classic);
        DataSave.instance.unlockNewGameMode(GameplayMode.TimeLimit);
        menu.diffGrounp.itemClick(1);
        // Runs over the enum, so a mode added later gets a picture without a change here.
        foreach (var mode in Enum.GetValues<GameplayMode>())
            Show(studio, mode.ToString(), () => chooser.setModeState(mode));
        VisitAll(studio, menu.diffGrounp);
    }

    private static void Gifts(Studio studio)
    {
        var menu = OpenChoices(studio);
        Show(studio, null, menu.openGiftPanel);
        VisitAll(studio, menu.giftPanel.giftGroups);
    }

    private static void Unlocks(Studio studio)
    {
        var menu = OpenChoices(studio);
        DataSave.instance.achieveSuccess((int)AchievementConfig.AchieveType.CarDistReach);
        Show(studio, null, () => menu.setUnlockShowPanel(true));
        // The argument is worked out after the picture above, with the panel already open. It
        // takes the fourth tip found under the panel and throws if there are fewer.
        Show(studio, "route", menu.unlockShowPanel.Node.AllInChildren<MainMenuRewardTipsGUI>().ElementAt(3).show);
    }

    private static void Choose(MainMenu menu, int hero, int weapon, int skill)
    {
        menu.characterGroup.itemClick(hero);
        menu.weaponGrounp.itemClick(weapon);
        menu.skillGrounp.itemClick(skill);
        // The focus is set after the three clicks, so it ends on the skill whichever item was
        // clicked last.
        menu.sController.setCurFocusSelect(menu.skillGrounp.toggleItems[skill].button);
    }

    /// <summary>Reports the texts that do not fit in any item's details, without a picture of each.</summary>
    private static void VisitAll(Studio studio, params IEnumerable<ToggleGroupBase> lists)
    {
        foreach (var item in lists.SelectMany(list => list.toggleItems))
        {
            item.onItemClick();
            // Gives the details time to take the new text before it is checked.
            studio.Wait(0.05f);
            studio.ReportTextProblems();
        }
    }

    private static void Show(Studio studio, string? suffix, Action arrange)
    {
        arrange();
        studio.Wait(0.6f);
        studio.Snap(suffix);
    }
}
