/*
 * Assembles the main menu: the stage behind it, one canvas with the title, choice and mode
 * screens, and a MainMenu that is handed every part it steers. The screens come first because
 * MainMenu takes its buttons, lists and roots from them. Buttons and keys reach MainMenu only when
 * they are used, so they can be wired before it exists. The remaining panels are added to the same
 * canvas while its fields are filled in.
 */
using Quorvane.Content.Screens;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Scenes;

/// <summary>The scene of the main menu: a street, the two screens over it, and the panels that open from them.</summary>
public static class MenuScene
{
    private const float IrisSpeed = 1.8f;

    public static void Build(Node root)
    {
        // Made first, since the hero list needs its stand and the entry animation is its camera
        // glide.
        var stage = new MenuStage(root);
        var canvas = root.AddChild("Menu").AddCanvas();
        var title = new TitleScreen(canvas);
        var choice = new ChoiceScreen(canvas);
        var modes = new ModeScreen(canvas);

        // Each action is given the menu as an argument when it runs, so no button has to hold a
        // MainMenu that is not there yet. Quitting is static and ignores it.
        title.AddButton("RankPanel.Title", "PodiumGold", menu => menu.createRankPanel());
        title.AddButton("Setting.Title", "Cog", menu => menu.openSettingPanel(true));
        title.AddButton("GameMenu.About", "InformationOutline", menu => menu.openAboutPanel(true));
        title.AddButton("GameMenu.Quit", "Power", _ => MainMenu.quitGame());

        // Kept, unlike its neighbours, because the gift hint is attached to it and MainMenu
        // selects it.
        var giftButton = choice.AddButton("GameMenu.Gifts", "Gift", menu => menu.openGiftPanel());
        choice.AddButton("GameMenu.Achievements", "Trophy", menu => menu.setAchievementPanel(true));
        choice.AddButton("GameMenu.Unlocks", "Cards", menu => menu.setUnlockShowPanel(true));
        choice.AddButton("GameMenu.Tapes", "Cassette", menu => menu.setTapesPanel(true));
        var rewardButton = choice.AddRewardButton();

        var focus = root.Add(new SelectController());
        Transition.Iris.Create(root).Play(IrisSpeed);
        // The lookup sits inside the callback on purpose: MainMenu joins the root only in the next
        // statement, so requiring it here directly would come too early.
        root.Add(Controls.ForMenu(focus, context => root.Require<MainMenu>().cancelKeyDown(context)));
        // The initializer runs in full before Add, so all the panels are built by the time
        // MainMenu joins the root.
        root.Add(new MainMenu
        {
            sController = focus,

            // The two screens
            firstDefaultSelect = title.Play,
            mainMenuDefaultSelect = choice.Start,
            enterRoot = choice.Root.Node,
            enterAnis = [stage.Approach],
            enterActiveObs = [choice.Root.Node],
            enterHideObs = [title.Root.Node],

            // The choices
            characterGroup = ChoiceLists.AddHeroes(choice.Root, stage.Stand),
            weaponGrounp = ChoiceLists.AddWeapons(choice.Root),
            skillGrounp = ChoiceLists.AddSkills(choice.Root),
            backSelect = choice.Back,
            rightUpSelects = choice.CornerButtons,
            startBtn = choice.Start,
            lockTipsText = choice.LockTip,
            goldNumText = choice.Gold,
            rewardAdBtn = rewardButton,
            rewardAdText = rewardButton.Words,
            enterDiffcultPanel = modes.Chooser,
            diffGrounp = modes.Chooser.diffGrounp,

            // Gifts
            giftSelect = giftButton,
            giftTips = GiftScreen.AddHint(giftButton),
            giftPanel = GiftScreen.Add(canvas),
            giftShowRoot = modes.GiftSummary.Node,
            giftShowItemPrefab = GiftScreen.SummaryItem,

            // Other panels
            unlockShowPanel = UnlocksScreen.Add(canvas),
            achievementPanel = AchievementsScreen.Add(canvas),
            tapesPanel = TapesScreen.Add(canvas),
            settingPanel = AddSettings(canvas, focus),
            aboutPanel = AboutScreen.Add(canvas),
            rankPanelPrefab = RankingScreen.Template,
            rankPanelRoot = canvas.Node,
            UserNameRoot = NameScreen.Add(canvas).Node,
        });
    }

    /// <summary>
    /// Adds the settings panel and wires what this menu needs of it: the shared focus controller
    /// and a close button that goes through MainMenu.
    /// </summary>
    private static SettingPanel AddSettings(Canvas canvas, SelectController focus)
    {
        var settings = SettingsScreen.Add(canvas);
        // The backdrop is created last but has to be the first child, so that it lies behind the
        // panel's contents instead of over them.
        settings.Backdrop().Node.SiblingIndex = 0;
        settings.setSelectController(focus);
        settings.closeBtn.Calls(menu => menu.openSettingPanel(false));
        return settings;
    }
}
