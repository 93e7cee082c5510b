namespace Quorvane.Tests.Desktop;

/// <summary>A new player's first sitting in the real window, with the one device that a subclass holds.</summary>
public abstract class WholeRunTest : WindowTest
{
    /// <summary>Long enough for any screen to open or close.</summary>
    protected const float SettleSeconds = 1;

    /// <summary>How long a tap holds its key, button or finger down.</summary>
    protected const float TapSeconds = 0.05f;

    private const float LongestIdleRun = 300;

    private static MainMenu Menu => MainMenu.instance!;

    [LinuxFact]
    public void It_leads_from_the_title_through_a_lost_run_and_back()
    {
        Game.OpenMenu(firstVisit: true);
        ShowWindow();
        Seconds(SettleSeconds);
        Press(Menu.UserNameRoot.Require<RandNamePanel>().confirmBtn);
        Press(Menu.firstDefaultSelect);
        Press(Menu.startBtn);
        Press(Menu.enterDiffcultPanel.startBtn);

        Seconds(SettleSeconds);
        WalkPauseAndUseTheSkill();
        GetInAndOutOfACar();
        LookIntoAKiosk();
        Assert.True(TakeCardsUntilTheEnd() > 0, "The run offered no card.");

        PlayUntil(() => Run.gameOverView.IsLive);
        Seconds(SettleSeconds);
        Press(Run.gameOverView.firstSelectable);
        Dismiss(World.Current.FindAll<Placard>().Single().Node.GetInChildren<Button>()!);
        Dismiss(Menu.Node.AllInChildren<Button>().Single(button => button.IsLive && button.Node.Name == "GameMenu.Back"));
        Assert.True(Menu.firstDefaultSelect.IsLive);
    }

    protected abstract void Press(Selectable control);

    /// <summary>Holds something down for a tap, lets it go, and gives the game time to answer.</summary>
    protected void Tap(Action<bool> hold)
    {
        hold(true);
        Seconds(TapSeconds);
        hold(false);
        Seconds(SettleSeconds);
    }

    /// <summary>Leaves the screen that this button leaves.</summary>
    protected abstract void Dismiss(Button button);

    protected abstract void WalkRight(float seconds);

    protected abstract void UseSkill(Button button);

    protected abstract void Pause(Button button);

    /// <summary>Gets into the vehicle beside the hero, or out of the one he drives.</summary>
    protected abstract void Drive(Button button);

    /// <summary>Opens the kiosk or station that the hero stands at.</summary>
    protected abstract void Interact(Button button);

    private void WalkPauseAndUseTheSkill()
    {
        var start = Run.hero.pos;
        WalkRight(seconds: 1);
        Assert.True(Run.hero.pos.X > start.X + 1, "The hero did not walk.");

        Pause(Run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
        Dismiss(GameMenuPanel.curPanel!.closeBtn!);
        Assert.Equal(1, Time.Scale);
    }

    private void GetInAndOutOfACar()
    {
        Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Run.hero.pos + Vector3.UnitX * 2.5f);
        Seconds(SettleSeconds);
        var button = Run.Node.GetInChildren<VehicleUI>()!.Vehicle;

        Drive(button);
        Assert.True(Run.hero.inDriving, "The hero did not get in.");
        Drive(button);
        Assert.False(Run.hero.inDriving, "The hero did not get out.");
    }

    private void LookIntoAKiosk()
    {
        Run.gridFactory.getMapShop(Run.hero.pos + Vector3.UnitZ * 2.5f);
        Seconds(SettleSeconds);

        Interact(Run.Node.GetInChildren<VehicleUI>()!.Shop);
        var panel = Assert.IsType<ShopPanel>(Run.popUpManager.topPanel);
        Dismiss(panel.closeBtn!);
        Assert.Equal((null, 1), (Run.popUpManager.topPanel, Time.Scale));
    }

    private int TakeCardsUntilTheEnd()
    {
        var skill = Run.Node.GetInChildren<SkillController>()!;
        var (cards, skills) = (0, 0);
        while (!Run.gameIsOver)
        {
            PlayUntil(() => Run.gameIsOver || PopUpManager.s_havePopUp || (skills == 0 && skill.canDoSkill), LongestIdleRun);
            if (Run.popUpManager.topPanel is RewardPanel panel)
            {
                Seconds(SettleSeconds);
                Press(panel.rewardItems[0].button);
                Press(panel.closeBtn!);
                Assert.False(panel.IsLive);
                cards++;
            }
            else if (!Run.gameIsOver)
            {
                UseSkill(skill.button);
                Assert.False(skill.canDoSkill);
                skills++;
            }
        }

        Assert.Equal(1, skills);
        return cards;
    }
}
