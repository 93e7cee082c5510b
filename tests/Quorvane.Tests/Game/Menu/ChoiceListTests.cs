/*
 * Tests the hero, weapon and skill lists of the choice screen, and the mode and difficulty chooser
 * that follows it. Most tests put gold or unlocks into the save, open the screen through MenuTest,
 * work it by clicks and keys, and compare the widgets with the save. ListOf lets one theory run
 * over the three lists, and WatchedList stands outside the menu to observe the order of steps
 * inside a purchase. Unlocks that a test needs are saved before the menu opens.
 */
using Quorvane.Content.Screens;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Menu;

public sealed class ChoiceListTests : MenuTest
{
    [Theory]
    [InlineData("hero")]
    [InlineData("weapon")]
    [InlineData("skill")]
    public void A_purchase_is_saved_and_paid_once_and_leaves_the_focus_on_what_was_bought(string listName)
    {
        OpenChoices(gold: 5000);
        var (list, flags) = ListOf(listName);
        Choose(list, 2);
        // Read while the item is still locked. The last assertion demands a price other than zero,
        // as a free item would make the gold checks prove nothing.
        var price = list.curUnLockGold;
        Menu.sController.setCurFocusSelect(list.unlockBtn);

        // The second Enter follows the purchase at once, and must neither charge again nor move
        // the focus off the bought tile.
        Tap(Key.Enter, Key.Enter);

        Assert.Same(list.toggleItems[2].button, Focus);
        Assert.True(Menu.startBtn.Interactable);
        Assert.Equal($"{5000 - price}", Menu.goldNumText.Text);
        Assert.Equal((true, 5000 - price), (flags(ReloadSave())[2], Save.goldNum));
        Assert.NotEqual(0, price);
    }

    [Fact]
    public void An_unlock_is_saved_before_its_price_is_taken()
    {
        Save.changeGold(100);
        var node = NewNode();
        var tile = node.AsWidget().Tile();
        tile.AsChoice(tile.Icon(null, size: 10));
        var list = node.Add(new WatchedList());
        list.init();

        // The price of 30 is the one itemClick hands to checkUnlockBtn. saveUnlock notes the gold
        // at its call, so 100 there and 70 afterwards prove that the item is stored first and paid
        // second.
        list.unLockCurItem();

        Assert.Equal((100, 70), (list.GoldAtUnlock, Save.goldNum));
    }

    [Fact]
    public void One_coin_short_the_price_is_red_and_nothing_is_sold()
    {
        // Uses the configured price less one, so the test holds the exact limit even when the
        // price changes.
        OpenChoices(gold: ConfigInstance.instance.getHeroConfig().heroTypeInfos[1].unLockGold - 1);
        var heroes = Menu.characterGroup;
        Choose(heroes, 1);
        Click(heroes.unlockBtn!);

        Assert.Equal((Color.Red, false), (heroes.unLockGoldText!.Color, Save.characterUnlockState[1]));
    }

    [Theory]
    [InlineData("hero", 6)]
    [InlineData("weapon", 3)]
    [InlineData("skill", 4)]
    public void What_an_achievement_earns_is_not_for_sale(string listName, int index)
    {
        // Plenty of gold, so that a refusal can only come from the achievement lock and not from
        // the price.
        OpenChoices(gold: 99_999);
        var (list, flags) = ListOf(listName);
        Choose(list, index);
        // Called directly because the unlock button is not live for such an item and could not be
        // clicked.
        list.btnUnlockItem();

        Assert.Equal((true, false, false), (list.achieveLockTips!.Active, list.unlockBtn!.IsLive, flags(Save)[index]));
    }

    [Fact]
    public void The_chosen_hero_holds_the_chosen_gun_and_is_black_until_bought()
    {
        OpenChoices(gold: 5000);
        var heroes = Menu.characterGroup;
        Choose(heroes, 1);
        Choose(Menu.weaponGrounp, 2);
        // Single also demands that exactly one figure is active. The views are collected once, so
        // the purchase has to recolour these same objects from black to white.
        MeshView[] views = [.. heroes.characterSprites.Single(figure => figure.Active).AllInChildren<MeshView>()];

        Assert.Contains(views, view => view.Mesh == heroes.avatarImage.guns[Hero.mainWeaponType]);
        Assert.All(views, view => Assert.Equal(Color.Black, view.Color));
        Click(heroes.unlockBtn!);
        Assert.All(views, view => Assert.Equal(Color.White, view.Color));
    }

    [Fact]
    public void The_focused_skill_is_always_in_view()
    {
        OpenChoices();
        // The bounds of the scrolling area around the row, taken once, since the tiles move inside
        // it while it stays.
        var view = Menu.skillGrounp.Node.GetInParents<ScrollView>()!.Rect.ScreenBounds;
        var steps = Menu.skillGrounp.toggleItems.Length - 1;
        // The first Right brings the focus to tile 0. From there, length - 1 steps reach the last
        // tile and as many steps left return to the first, which the final assertion confirms.
        Tap(Key.Right);
        foreach (var key in Enumerable.Repeat(Key.Right, steps).Concat(Enumerable.Repeat(Key.Left, steps)))
        {
            Tap(key);
            var tile = Focus!.Rect.ScreenBounds;
            Assert.True(tile.Min.X >= view.Min.X && tile.Max.X <= view.Max.X);
        }

        Assert.Same(Menu.skillGrounp.toggleItems[0].button, Focus);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(6, true, true)]
    [InlineData(11, true, false)]
    public void The_skill_row_fades_at_each_end_that_has_more_tiles_beyond_it(int focused, bool startFades, bool endFades)
    {
        OpenChoices();
        // The expected order is the fade at the start of the row, then the one at its end.
        var fades = Menu.skillGrounp.Node.GetInParents<ScrollView>()!.Node.AllInChildren<ScrollFade>().ToArray();
        Tap(Key.Right);
        Tap([.. Enumerable.Repeat(Key.Right, focused)]);
        // Leaves time for the row to scroll before the fades are read.
        Seconds(0.3f);

        Assert.Same(Menu.skillGrounp.toggleItems[focused].button, Focus);
        Assert.Equal([startFades, endFades], fades.Select(fade => fade.MoreBeyond));
    }

    [Fact]
    public void A_run_starts_only_in_an_open_mode_at_a_difficulty_that_is_open_there()
    {
        // Together these open difficulty 1 in the mode the chooser starts with, while difficulty 2
        // stays locked, as do GuardBase and difficulty 1 in BroodWar.
        Save.unlockDiff();
        Save.unlockNewGameMode(GameplayMode.Classic);
        OpenChoices();
        Click(Menu.startBtn);
        var chooser = Menu.enterDiffcultPanel;

        Choose(Menu.diffGrounp, 1);
        // A locked difficulty can be selected, which disables the start, but it is not stored: the
        // save keeps level 1.
        Choose(Menu.diffGrounp, 2);
        Assert.Equal((false, 1), (chooser.startBtn.Interactable, Save.curGameChooseDiffLevel));

        // Back to the open lowest difficulty, so that only the mode can block the start in the
        // next check.
        Choose(Menu.diffGrounp, 0);
        chooser.changeMap(isNext: false);
        Assert.Equal(
            (GameplayMode.GuardBase, false, true), (chooser.curChooseMode, chooser.startBtn.Interactable, chooser.mapLockTip.Active));

        chooser.changeMap(isNext: false);
        Assert.Equal((GameplayMode.BroodWar, true), (chooser.curChooseMode, chooser.startBtn.Interactable));

        // Difficulty 1 was opened for another mode and must not count here. goPlayGame is called
        // directly to show that the method itself refuses, not just the disabled button.
        Choose(Menu.diffGrounp, 1);
        chooser.goPlayGame();
        Frames();
        Assert.Equal(SceneNames.menu, World.Scenes.Current);
        // In BroodWar the carry-out limit comes from the nest table, and it is shown for the
        // selected difficulty 1 although that is locked.
        var limit = ConfigInstance.instance.getLevelConfig().nestDiffChangeParam[1].baseDiffChangeParam.carryOutMoneyLimit;
        Assert.EndsWith($" {limit}", Menu.diffGrounp.carryOutText.Text);
    }

    [Theory]
    [InlineData(GameplayMode.Classic, false, true)]
    [InlineData(GameplayMode.TimeLimit, false, false)]
    [InlineData(GameplayMode.TimeLimit, true, true)]
    [InlineData(GameplayMode.GuardBase, true, false)]
    public void A_locked_mode_darkens_its_picture_and_greys_its_fight_button(GameplayMode mode, bool classicWon, bool open)
    {
        // Saving Classic opens the mode after it: TimeLimit becomes playable, while GuardBase
        // stays locked.
        if (classicWon)
            Save.unlockNewGameMode(GameplayMode.Classic);
        OpenChoices();
        Click(Menu.startBtn);
        var chooser = Menu.enterDiffcultPanel;
        chooser.setModeState(mode);
        Frames(2);
        var (face, words) = (chooser.startBtn.Node.Get<Image>()!, chooser.startBtn.Words);

        // The picture and the button must agree: white and interactable when open, shaded and
        // disabled when locked.
        Assert.Equal((open, open ? Color.White : ShadedWhileLocked.Shade), (chooser.startBtn.Interactable, chooser.mapImage.Color));
        Assert.Equal(open ? (Theme.Amber.Shaded(1.06f), Theme.Ink) : (Theme.LockedFace, Theme.Quiet), (face.Color, words.Color));
    }

    /// <summary>
    /// Pairs a list with a function that picks its flags from whichever save it is given, so a test
    /// can look at the live save or a reloaded one. A name other than hero or weapon gives the
    /// skills.
    /// </summary>
    private static (ToggleGroupBase List, Func<DataSave, bool[]> Flags) ListOf(string name) => name switch
    {
        "hero" => (Menu.characterGroup, save => save.characterUnlockState),
        "weapon" => (Menu.weaponGrounp, save => save.weaponUnlockState),
        _ => (Menu.skillGrounp, save => save.skillUnlockState),
    };

    /// <summary>
    /// A list whose item is locked and costs 30, and which records the gold at the moment of the
    /// unlock instead of storing anything.
    /// </summary>
    private sealed class WatchedList : ToggleGroupBase
    {
        public int GoldAtUnlock { get; private set; }

        public override void itemClick(int index) => checkUnlockBtn(unLockGold: 30, showLock: true, isAchieveLock: false);

        protected override bool isItemLock(int index) => true;

        protected override void saveUnlock(int index) => GoldAtUnlock = Save.goldNum;
    }
}
