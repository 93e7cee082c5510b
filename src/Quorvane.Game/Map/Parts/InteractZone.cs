using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Game.Map;

/// <summary>
/// A place at which the interact key opens a panel: a kiosk or a cannon station. It belongs on the node of the zone's
/// trigger.
/// </summary>
public abstract class InteractZone(SceneInteract kind) : Component
{
    // Counted, because the hero and his vehicle take over from each other without leaving the zone.
    private int _bodiesInside;
    private bool _inTriggerMark;

    /// <summary>
    /// The key hint above it. It stays hidden: the HUD's use button comes up in the zone and names the key itself, and a
    /// hint in the world would stand above the panel that the key opens.
    /// </summary>
    public required Node tips { get; init; }

    public required Label tipsText { get; init; }

    /// <summary>Whether its panel is open. The panel sets and clears this.</summary>
    public bool inPanelShow { get; set; }

    protected EventHelper _evt { get; } = new();

    protected static GamePlayInstance run => GamePlayInstance.instance!;

    protected abstract void openPanel();

    protected override void OnStart()
    {
        run.playerInputSchemeChanged += inputChange;
        inputChange(run.inputType);
    }

    protected override void OnFrame()
    {
        if (run.gameIsOver)
            showTips(false);

        // One press opens one panel, also where two zones overlap.
        if (_inTriggerMark && !inPanelShow && !PopUpManager.s_havePopUp && run.inputManager.checkMutualOperate())
            openPanel();
    }

    protected override void OnTriggerEnter(Collider other) => showTips(++_bodiesInside > 0);

    // An exit also comes when the zone is switched off under the hero.
    protected override void OnTriggerExit(Collider other) => showTips(--_bodiesInside > 0);

    protected override void OnDestroy() => _evt.removeAllListener();

    protected void showTips(bool show)
    {
        if (show == _inTriggerMark)
            return;

        _inTriggerMark = show;
        _evt.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(kind, show));
    }

    private void inputChange(GamePlayInstance.InputType inputType) =>
        tipsText.Text = $"   {GamePlayInstance.keyLabel(GamePlayInstance.KeyAction.Use)}";
}
