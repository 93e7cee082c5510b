/*
 * Stages the card screens in real runs and checks that the cards' texts fit. Each shot starts its
 * own run through the local StartRun, which takes the listed cards step by step, and then opens a
 * panel, fills a sheet or makes kills. The helpers reach the current run through the static
 * instance behind Run, so nothing here works before StartRun, and a second call moves the later
 * lines on to the new run.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Playtest;

/// <summary>The card panel, the overview of a run's rewards, and the icon of every card.</summary>
internal static class CardShots
{
    /// <summary>
    /// How often a card is taken to complete it; it matches the four entries of the table in
    /// VisitAllSteps, where the advanced level counts twice, once for each series.
    /// </summary>
    private const int AllSteps = 4;

    public static IEnumerable<Shot> All =>
    [
        new("cards-panel", Panel),
        new("cards-fillers", Fillers),
        new("cards-overview", Overview),
        new("cards-long-run", LongRun),
        new("cards-icons", Icons),
        new("cards-streak", Streak),
    ];

    /// <summary>
    /// Looked up anew on each use, which lets Panel start a second run and go on without keeping a
    /// stale reference.
    /// </summary>
    private static GamePlayInstance Run => GamePlayInstance.instance!;

    private static void Panel(Studio studio)
    {
        StartRun(studio, (life, AllSteps), (bulletDamage, 2), (bulletCapacity, 3), (block, AllSteps), (aim, 1), (agile, 3), (risk, 1));
        Run.extraGainMoney = 408;
        var panel = (RewardPanel)Run.popupRewardPanel(GetProbablyType.allType)!;
        Press(studio, Key.Right);
        Press(studio, Key.Enter);
        studio.Snap();
        // Comes after the picture because it overwrites the texts of the first tile, and before
        // the next run replaces this panel.
        VisitAllSteps(studio, panel.rewardItems[0]);

        StartRun(studio, (life, 1));
        Run.popupRewardPanel(GetProbablyType.upType);
        Press(studio, Key.Down);
        Press(studio, Key.Right);
        studio.Snap("route");
    }

    /// <summary>Reports the steps of any card whose texts do not fit on a tile, without a picture of each.</summary>
    private static void VisitAllSteps(Studio studio, RewardItemGUI tile)
    {
        (int Level, int Series)[] steps = [(baseLevel, 0), (advanceLevel, 0), (advanceLevel, 1), (ultimateLevel, 0)];
        foreach (var card in Run.builderRewardManager.builderPoolDict.Values)
        {
            // A united card is checked at its base level only; the others go through all four
            // entries.
            foreach (var (level, series) in steps.Take(card.isUnite ? 1 : AllSteps))
            {
                var face = CardFace.of(card, level, series);
                (tile.rewardName.Text, tile.rewardDescribe.Text) = (face.name, face.desc);
                // Time has to move on between setting the texts and checking them, so that the
                // check meets the new texts as laid out.
                studio.Wait(0.05f);
                studio.ReportTextProblems();
            }
        }
    }

    private static void Fillers(Studio studio)
    {
        // Seven cards at four steps each make 28 steps taken before the panel opens.
        StartRun(studio, [.. new[] { life, aim, risk, bulletDamage, bulletCapacity, weakBuff, moneyUp }.Select(type => (type, AllSteps))]);
        Run.popupRewardPanel(GetProbablyType.allType);
        studio.Wait(0.5f);
        studio.Snap();
    }

    private static void Overview(Studio studio)
    {
        StartRun(studio, (life, AllSteps), (block, AllSteps), (bulletDamage, 2), (agile, 1), (bulletCapacity, AllSteps), (weakBuff, 3));
        // The filter is lazy: whether a recipe is active is tested only when the loop reaches it,
        // after the earlier united cards have been taken.
        foreach (var recipe in Run.builderRewardManager.getUniteItemList().Where(recipe => recipe.unite.isActive))
            Run.takeCard(recipe.unite.nextStep);

        var overview = Run.gainRewardMarkView;
        overview.Node.Active = Run.popUpManager.popUpBG.Active = true;
        // Focuses the eighth child, so the cards taken above must leave at least eight in the
        // build row, and that one must carry a button.
        UiSystem.Focus = overview.baseBuildRoot.Children[7].Require<Button>();
        studio.Wait(0.5f);
    }

    /// <summary>More slots, health and marks than their rows were laid out for.</summary>
    private static void LongRun(Studio studio)
    {
        StartRun(studio);
        var pool = Run.builderRewardManager;
        foreach (var recipe in pool.getUniteItemList())
        {
            // Keeps the slots two ahead of the held cards before the next one is completed: with 6
            // cards held, slots are added until there are 8. Nothing is added where there is
            // already room.
            while (pool.holdSlotNum < pool.holdBuilderRewardList.Count + 2)
                pool.addHoldSlotNum();
            Run.CompleteCard(recipe.unite.itemType);
        }

        studio.Wait(6);
        // Taken before the menu opens and covers the HUD.
        studio.Snap("hud");
        Run.popupGameMenuPanel();
        studio.Wait(0.5f);
        studio.Snap();
    }

    private static void Icons(Studio studio)
    {
        StartRun(studio);
        var sheet = studio.Place(_ => { }).AddCanvas(CanvasOrder.Result).Shape(Theme.Card, radius: 0).Stretched();
        var grid = sheet.Grid(columns: 9, cellWidth: 200, cellHeight: 220).At(Anchor.Center);
        foreach (var card in Run.builderRewardManager.builderPoolDict.Values)
        {
            var face = CardFace.of(card, baseLevel, series: 0);
            var cell = grid.Panel().AsColumn(padding: 12, align: Anchor.Center);
            var icons = cell.Row(gap: 0).High(120);
            // Cards with a single icon skip the empty second one. At 80 each, two icons need 160
            // of the 176 that a cell of 200 keeps after its padding of 12 on either side; two of
            // 112 would not fit.
            foreach (var icon in new[] { face.icon, face.icon2 }.Where(icon => !icon.IsEmpty))
                icons.Icon(icon.Name, face.isUnite ? 80 : 112, face.frameColor);
            cell.Paragraph(size: 24).Showing(face.name);
        }
    }

    private static void Streak(Studio studio)
    {
        StartRun(studio, (damageBuff, AllSteps));
        var enemies = Run.enemyManager;
        // Each walker dies as soon as it is made, with no wait between, so the ten kills fall in
        // one moment and count as a streak.
        for (var kills = 0; kills < 10; kills++)
            enemies.generateEnemy(CharacterType.NormalZomb, absoluteGenerate: true, rewardScale: 0)!.death();
        studio.Wait(0.5f);
    }

    private static void StartRun(Studio studio, params (BuilderItemType Type, int Steps)[] cards)
    {
        studio.Game.StartRun().hero.noHurt = true;
        studio.Wait(6);
        foreach (var (type, steps) in cards)
        {
            // The next step is asked for again on every pass, since taking one moves the card on.
            // With no cards given, the run starts bare.
            for (var i = 0; i < steps; i++)
                Run.takeCard(Run.builderRewardManager.getReward(type).nextStep);
        }
    }

    /// <summary>
    /// The waits on both sides keep two presses apart and let the panel answer the first before the
    /// second arrives.
    /// </summary>
    private static void Press(Studio studio, Key key)
    {
        studio.Wait(0.1f);
        Devices.Keyboard.Tap(key);
        studio.Wait(0.4f);
    }
}
