using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>
/// The stack of a run's pop-up panels, of which only the top one shows. While it holds any, the game stands still and
/// the player's devices steer the panel.
/// </summary>
public sealed class PopUpManager : Component
{
    private static readonly Vector2 s_panelPosition = new(0, -50);

    private readonly List<PopUpPanelBase> _popUpPanelStack = [];

    public static bool s_havePopUp { get; private set; }

    public required Node popUpBG { get; init; }
    public required Node rewardVFX { get; init; }
    public required SelectController selectController { get; init; }

    /// <summary>The panel that the player sees, if any is open.</summary>
    public PopUpPanelBase? topPanel => _popUpPanelStack is [.., var top] ? top : null;

    /// <summary>The open panel of a kind, if there is one, whether or not it is on top.</summary>
    public PopUpPanelBase? findPanel(GUIFactory.GUIType guiType) => _popUpPanelStack.Find(panel => panel.guiType == guiType);

    public void popPanel(PopUpPanelBase panel)
    {
        topPanel?.cover();
        _popUpPanelStack.Add(panel);
        panel.Node.SetParent(Node);
        panel.Rect.AnchoredPosition = s_panelPosition;
        panel.closeEvent += panelCloseEvent;
        rewardVFX.Active = panel.needRewardVFX;
        setInterrupted(true);

        // Last, because a panel that chooses for the player may close again as soon as it shows.
        panel.setSelectController(selectController);
        panel.show();
    }

    /// <summary>Removes every panel without asking it. The panels' own <c>close</c> does not run.</summary>
    public void closeAllPopUp()
    {
        // From the bottom, so that none comes back on the way.
        while (_popUpPanelStack is [var bottom, ..])
            panelCloseEvent(bottom);
    }

    protected override void OnDestroy() => s_havePopUp = false;

    private void panelCloseEvent(PopUpPanelBase panel)
    {
        var wasOnTop = panel == topPanel;
        _popUpPanelStack.Remove(panel);
        panel.closeEvent -= panelCloseEvent;
        panel.hide();
        GUIFactory.returnGUI(panel);
        if (!wasOnTop)
            return;

        rewardVFX.Active = topPanel is { needRewardVFX: true };
        if (topPanel is { } next)
        {
            next.uncover();
        }
        else
        {
            selectController.setCurFocusSelect(null);
            setInterrupted(false);
        }
    }

    private void setInterrupted(bool interrupted)
    {
        s_havePopUp = interrupted;
        popUpBG.Active = interrupted;
        Time.Scale = interrupted ? 0 : 1;
        SoundManager.instance.calmDownBGM(interrupted);
        GamePlayInstance.instance!.steerPanels(interrupted);
    }
}
