using Quorvane.Engine.Ui;

namespace Quorvane.Game.Run;

// The HUD, what is laid over it for a moment, and the screens that pause and end a run.
public sealed partial class GamePlayInstance
{
    private bool _showFianlStageWarningMark;

    public required IRunGauge heroStateGUI { get; init; }
    public required IThreatGauge threatenGUI { get; init; }
    public required IRunGauge scoreBoardGUI { get; init; }
    public required IDamageNumbers popNumManager { get; init; }
    public required IResultScreen gameCompleteGUI { get; init; }
    public required IResultScreen gameOverGUI { get; init; }

    /// <summary>The guarded core's health bar, hidden until the core shows it.</summary>
    public required Slider guardDefenseHealth { private get; init; }

    /// <summary>The radar, hidden until the guarded core switches it on.</summary>
    public required IRadar guardMap { get; init; }

    /// <summary>The map that shows with the pause menu.</summary>
    public required IPauseMap mapTips { get; init; }

    /// <summary>The part of the screen that marks of goals stay within.</summary>
    public required UiRect destArrowRect { private get; init; }

    public required IRunOverlays overlays { get; init; }

    public Slider guardTowerHealth => guardDefenseHealth;

    public UiRect destArrowRectUI => destArrowRect;

    public void showDestUnlockTips() => overlays.showDestUnlockTips();

    public void showBossWarning() => overlays.showBossWarning();

    public void showFianlStageWarning()
    {
        if (_showFianlStageWarningMark)
            return;

        _showFianlStageWarningMark = true;
        overlays.showFianlStageWarning();
    }

    /// <summary>Adds a full bar with a label under its node for the boss's name. The boss destroys it when done.</summary>
    public Slider addBossHealthSlider(bool showWarning)
    {
        if (showWarning)
            showBossWarning();
        return overlays.addBossHealthSlider();
    }

    public void showBloodTips() => overlays.showBloodTips(popUpManager.Node);

    public IObjectiveMark spawnArrowGUI(bool isMoveChest) => overlays.spawnArrowGUI(isMoveChest);

    public void returnArrowGUI(IObjectiveMark arrowOb) => arrowOb.Node.Despawn();

    /// <summary>Opens the pause menu, or closes it if it is open.</summary>
    public void popupGameMenuPanel()
    {
        if (popUpManager.findPanel(GUIFactory.GUIType.gameMenuPopUpPanel) is { } menu)
            menu.close();
        else if (openPopUp(GUIFactory.GUIType.gameMenuPopUpPanel) is not null)
            mapTips.createInfo();
    }

    /// <summary>
    /// Whoever comes back to the game finds it waiting in the pause menu, unless a panel holds it already or the cards of a
    /// level-up are about to, which then come alone, as they would to a player who had not looked away.
    /// </summary>
    private void pauseOnReturn()
    {
        if (!PopUpManager.s_havePopUp && !hero.levellingUp)
            popupGameMenuPanel();
    }

    private void showResult(RunResult result)
    {
        var guiPanel = result.isComplete ? gameCompleteGUI : gameOverGUI;
        guiPanel.Node.Active = true;
        guiPanel.init(result);
        guiPanel.addGameOverItem(_resultShowAchiTypeList, resultTapesNum);
    }
}
