namespace Quorvane.Game.Run;

// The panels that interrupt play.
public sealed partial class GamePlayInstance
{
    public required GUIFactory guiFactoty { get; init; }
    public required PopUpManager popUpManager { get; init; }

    /// <summary>The one way to open a pop-up. Once the run is over it opens nothing and returns null.</summary>
    /// <param name="guiType">Which panel.</param>
    /// <param name="initPanel">Readies the panel before it shows, in place of its plain <c>init</c>.</param>
    public T? openPopUp<T>(GUIFactory.GUIType guiType, Action<T>? initPanel = null) where T : PopUpPanelBase
    {
        if (gameIsOver)
            return null;

        var panel = (T)guiFactoty.getGUI(guiType);
        if (initPanel is null)
            panel.init();
        else
            initPanel(panel);

        popUpManager.popPanel(panel);
        return panel;
    }
}
