using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>The pieces of the HUD that come and go during a run, and where each kind is put.</summary>
public sealed class HudOverlays : IRunOverlays
{
    public required Node tipsShowRoot { get; init; }
    public required Template<TipShowGUI> destUnlockGUIPrefab { get; init; }
    public required Template<TipShowGUI> bossWarningGUIPrefab { get; init; }
    public required Template<TipShowGUI> fianlStageWarningGUIPrefab { get; init; }

    public required Node bossHealthRoot { get; init; }
    public required Template<Slider> bossHealthGUIPrefab { get; init; }

    public required Node arrowGUIRoot { get; init; }
    public required Template<DestArrowGUI> arrowGUIPrefab { get; init; }
    public required Template<DestArrowGUI> moveChestArrowGUIPrefab { get; init; }

    /// <summary>The red flash around the screen when the hero is hurt. It removes itself.</summary>
    public required Template<Image> bloodGUIPrefab { get; init; }

    /// <summary>Holds what a running skill shows in the HUD.</summary>
    public required Node skillGUIRoot { get; init; }

    public void showDestUnlockTips() => showTip(destUnlockGUIPrefab);

    public void showBossWarning() => showTip(bossWarningGUIPrefab);

    public void showFianlStageWarning() => showTip(fianlStageWarningGUIPrefab);

    public Slider addBossHealthSlider() => bossHealthGUIPrefab.Create(bossHealthRoot);

    public void showBloodTips(Node over) => bloodGUIPrefab.Create(over);

    public IObjectiveMark spawnArrowGUI(bool isMoveChest)
    {
        var arrow = (isMoveChest ? moveChestArrowGUIPrefab : arrowGUIPrefab).Spawn();
        arrow.Node.SetParent(arrowGUIRoot);
        return arrow;
    }

    private void showTip(Template<TipShowGUI> tip) => tip.Create(tipsShowRoot).Node.SiblingIndex = 0;
}
