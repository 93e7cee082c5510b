using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Cards;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>The pause menu. The overview of the run's rewards shows beside it, and the settings in place of both.</summary>
public sealed class GameMenuPanel : PopUpPanelBase
{
    private readonly EventHelper _evt = new();

    /// <summary>The pause menu that is open, if any.</summary>
    public static GameMenuPanel? curPanel { get; internal set; }

    /// <summary>All of the menu but the settings.</summary>
    public required Node menuPage { get; init; }

    public required SettingPanel settingPanel { get; init; }
    public required Button settingBtn { get; init; }
    public required Button mainMenuBtn { get; init; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    private static GainRewardShowRootGUI overview => (GainRewardShowRootGUI)run.gainRewardMarkRootOb;

    public override void init()
    {
        base.init();
        curPanel = this;
        SoundType.Click.play(dodgeTime: 0);
        settingBtn.Clicked += () => openSettingPanel(true);
        settingPanel.closeBtn.Clicked += () => openSettingPanel(false);
        mainMenuBtn.Clicked += returnMainmenu;
    }

    // The overview and the cancel key go with showing, not with opening: a card choice may come to lie on top.
    public override void show()
    {
        base.show();
        showMenuPage(!settingPanel.isOpen);
        firstSelectable.Right = settingBtn.Right = mainMenuBtn.Right = overview.linkFocus(toTheLeft: firstSelectable);
        _evt.addListener(CommonEvent.ID.gameplayCancelUI, onGameplayCancelUI);
    }

    public override void hide()
    {
        base.hide();
        showMenuPage(false);
        _evt.removeAllListener();
    }

    public override void close()
    {
        curPanel = null;
        SoundType.Cancel.play(dodgeTime: 0);
        run.checkCamera();
        base.close();
    }

    public override void setSelectController(SelectController sController)
    {
        base.setSelectController(sController);
        settingPanel.setSelectController(sController);
    }

    public void escClose() => close();

    // A run that ends takes its panels down without closing them.
    protected override void OnDestroy()
    {
        if (curPanel == this)
            curPanel = null;
    }

    public void openSettingPanel(bool open)
    {
        (open ? SoundType.ChooseChange : SoundType.Cancel).play(dodgeTime: 0);
        showMenuPage(!open);
        if (open)
            settingPanel.open();
        else
            settingPanel.close();
    }

    public void returnMainmenu()
    {
        close();
        SoundType.Click.play(dodgeTime: 0);
        run.returnMainMenu();
    }

    private void showMenuPage(bool shown)
    {
        menuPage.Active = overview.Node.Active = shown;
        if (!shown)
            overview.clearDescInfoPanel();
    }

    private bool onGameplayCancelUI(CommonEvent cancel)
    {
        if (settingPanel.isOpen)
            openSettingPanel(false);
        else
            close();
        return true;
    }
}
