namespace Quorvane.Game.Run;

// The panels that interrupt play.
public sealed partial class GamePlayInstance
{
    public required GUIFactory guiFactoty { get; init; }
    public required PopUpManager popUpManager { get; init; }

    /// <summary>The one way to open a pop-up. Once the run is over it opens nothing and returns null.</summary>
    public PopUpPanelBase? openPopUp(GUIFactory.GUIType guiType) => openPopUp<PopUpPanelBase>(guiType, panel => panel.init());

    /// <summary>Opens a pop-up that the caller readies, by what it asks of the panel, in place of its plain <c>init</c>.</summary>
    public PopUpPanelBase? openPopUp<T>(GUIFactory.GUIType guiType, Action<T> initPanel) where T : class
    {
        if (gameIsOver)
            return null;

        var panel = (PopUpPanelBase)guiFactoty.getGUI(guiType);
        initPanel((T)(object)panel);
        popUpManager.popPanel(panel);
        return panel;
    }
}
