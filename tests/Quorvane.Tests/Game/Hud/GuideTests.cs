/*
 * Checks the signs that lead the player: arrows at the edge of the screen, the objective panel,
 * the marks on the map and the radar. Each test starts a run, moves its goals on by calling the
 * run directly, and compares what the views then show. Map, Objective and ChestArrows read the
 * current run, so they hold good after a new start.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Hud;

public sealed class GuideTests : GameTest
{
    private static MapGridCreator Map => Run.mapCreator;

    private static InfoPanelGUI Objective => Map.infoPanelView;

    /// <summary>
    /// The arrow to the main destination hangs under the same root and is left out, so only arrows
    /// to chests are counted.
    /// </summary>
    private static int ChestArrows => Run.overlaysView.arrowGUIRoot.AllInChildren<DestArrowGUI>().Count(arrow => arrow != Map.destArrowView);

    [Theory]
    [InlineData(0, 300)]
    [InlineData(0, -300)] // Behind the camera.
    [InlineData(-300, 0)]
    [InlineData(300, 0)]
    public void A_far_goal_puts_its_mark_out_toward_it(float x, float z)
    {
        StartRun();
        var arrow = (DestArrowGUI)Run.spawnArrowGUI(isMoveChest: false);
        arrow.setPos(Run.hero.pos + new Vector3(x, 0, z));
        Frames();

        // Up on the screen stands for +Z in the world, so x and z can be compared directly with
        // the mark's offset from the centre.
        var (way, fromCentre) = (new Vector2(x, z).Normalized, arrow.Node.Position.AsVector2() - Screen.Size / 2);
        // A product above 0.99 allows about 8 degrees of error. The 0.95 for the pointer allows
        // about 18.
        Assert.True(Vector2.Dot(fromCentre.Normalized, way) > 0.99);
        Assert.True(fromCentre.Length() > Screen.Size.Y / 4);
        Assert.True(Vector2.Dot(arrow.arrowTrans.Right.AsVector2(), way) > 0.95);
        Assert.Equal((true, "300 m"), (arrow.arrowTrans.Active, arrow.distText.Text));

        // Brings the goal from 300 units down to 1.5, where a pointer is no longer needed.
        arrow.setPos(Run.hero.pos + new Vector3(x, 0, z) / 200);
        Assert.False(arrow.arrowTrans.Active);
    }

    [Fact]
    public void The_objective_leads_through_the_towers_to_the_final_destination()
    {
        StartRun();
        Assert.Equal(("InfoPanel.FindDest", "( 0/3 )"), (Objective.objectiveText.Key, Objective.progressText.Text));

        Run.setInfoPanelActiveDest();
        // The percentage is cut down, not rounded, so 0.999 reads as 99% and an unfinished tower
        // does not look complete.
        Run.setInfoPanelActiveDestProgress(0.999f);
        Assert.Equal(("InfoPanel.ActiveDest", "( 99% )"), (Objective.objectiveText.Key, Objective.progressText.Text));

        Run.destGridUnlock(Map.curArrowDest);
        Assert.Equal(("InfoPanel.FindDest", "( 1/3 )"), (Objective.objectiveText.Key, Objective.progressText.Text));

        // Each unlock moves the current destination on to the next one, which is what brings the
        // loop to its end.
        while (Run.getRemainDest() > 0)
            Run.destGridUnlock(Map.curArrowDest);
        Assert.Equal(("InfoPanel.FinalDest", false), (Objective.objectiveText.Key, Objective.progressText.IsLive));
        Assert.Equal(Map.finalArrowGUIImage, Map.destArrowView.iconImage.Sprite);
    }

    [Theory]
    [InlineData(GameplayMode.Classic, "InfoPanel.FindDest", true, 4)]
    [InlineData(GameplayMode.BroodWar, "InfoPanel.DestroyNest", true, 3)]
    [InlineData(GameplayMode.TimeLimit, null, false, 0)]
    [InlineData(GameplayMode.GuardBase, "InfoPanel.GuardDefense", false, 0)]
    public void Each_mode_shows_only_the_goals_that_it_has(GameplayMode mode, string? objective, bool hasArrow, int goalsOnMap)
    {
        StartRun(new RunSetup { Mode = mode });
        // A null objective in the table means that the panel is hidden as a whole.
        Assert.Equal((objective, hasArrow), (Objective.IsLive ? Objective.objectiveText.Key : null, Map.destArrowView.IsLive));

        Run.popupGameMenuPanel();
        Frames();
        Sprite[] goals = [Run.mapTipsView.towerSp, Run.mapTipsView.finalSp];
        // For the classic mode, the four goals are its three towers and the final destination.
        // Other marks on the map are passed over by their sprites.
        Assert.Equal(goalsOnMap, Run.mapTipsView.pointRoot.AllInChildren<Image>().Count(point => point.IsLive && goals.Contains(point.Sprite)));
    }

    [Fact]
    public void A_key_is_guided_until_its_destination_is_done()
    {
        StartRun();
        var (first, second) = (Run.getNewMoveChestDest()!.Value, Run.getNewMoveChestDest()!.Value);
        Run.unlockMoveChest(first);
        Run.unlockMoveChest(second);

        OpenChestOf(first);
        Assert.Equal((1, true), (ChestArrows, Objective.moveChestTips.Active));

        // The tip stays while one of the two arrows is left, and goes with the last.
        OpenChestOf(second);
        Assert.Equal((0, false), (ChestArrows, Objective.moveChestTips.Active));

        void OpenChestOf(Vector2Int destination)
        {
            var chest = Run.gridFactory.placeChest(ChestReward.ChestType.gainMoney, Run.hero.pos);
            chest.setArrowGUIMark(Run.getMoveChestDestArrowGUI(destination));
            // Opening the chest must tell which destination is done, so the chest is given its
            // position along with its arrow.
            chest.gridChestPos = destination;
            PlayUntil(() => !chest.IsAlive);
        }
    }

    [Fact]
    public void The_explore_card_marks_the_chests_of_the_cells_that_exist()
    {
        StartRun();
        var explore = Run.builderRewardManager.getReward(BuilderItemType.exploreReward);
        // The arrows come only at a certain step of the card, so it is taken again until the flag
        // is set.
        while (!ExploreRewardItem.showArrowGUI)
            Run.takeCard(explore.nextStep);
        Frames();

        var seen = 0;
        for (var x = 0; x < 20; x++)
        {
            Run.checkGrid(new Vector2Int(x, 0));
            // Compared after every step, so that an arrow that comes late or outlives its chest is
            // noticed at once.
            Assert.Equal(Map.curMapGrid.Values.Count(grid => grid.curData.chestRewardMark is not null), ChestArrows);
            seen += ChestArrows;
        }

        // With no marked chest on the way, the comparisons above would have matched zero with
        // zero.
        Assert.True(seen > 0);
    }

    [Fact]
    public void The_radar_shows_what_is_near_the_core()
    {
        StartEmptyRun();
        Run.enemyManager.generateEnemy(CharacterType.NormalZomb, new Vector3(15, 0, 15), absoluteGenerate: true);
        // This one is 45 units from the centre chosen below, beyond the radius of 30, and must not
        // appear.
        Run.enemyManager.generateEnemy(CharacterType.NormalZomb, new Vector3(-30, 0, 0), absoluteGenerate: true);
        Run.guardMapView.init(center: new Vector3(15, 0, 0), radius: 30);
        Frames();

        var radar = Run.guardMapView.mapImage;
        // Half the width of the radar is the full radius of 30, so a quarter of the width stands
        // for 15 units, the distance of both the first enemy and the hero from the centre.
        var halfRadius = radar.Rect.Size.X / 4;
        Assert.Equal(1, radar.Count);
        Assert.True(Vector2.Distance(new Vector2(0, halfRadius), radar.Points[0]) < 1);
        Assert.Equal(-halfRadius, Run.guardMapView.heroPos.AnchoredPosition.X, 1f);
    }
}
