using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Run;

/// <summary>The pieces of the HUD that come and go during a run, as the rules call them up.</summary>
public interface IRunOverlays
{
    /// <summary>Holds what a running skill shows in the HUD.</summary>
    Node skillGUIRoot { get; }

    void showDestUnlockTips();

    void showBossWarning();

    void showFianlStageWarning();

    /// <summary>Adds a full bar with a label under its node for the boss's name. The boss destroys it when done.</summary>
    Slider addBossHealthSlider();

    /// <summary>The red flash around the screen when the hero is hurt, laid over what is under the given node.</summary>
    void showBloodTips(Node over);

    IObjectiveMark spawnArrowGUI(bool isMoveChest);
}
