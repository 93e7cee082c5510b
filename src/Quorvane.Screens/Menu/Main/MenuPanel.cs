using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>A panel that covers the main menu while it is open.</summary>
public abstract class MenuPanel : MenuElement
{
    /// <summary>Called each time the panel has been shown, before it gets the focus.</summary>
    public virtual void init() { }

    public abstract Selectable getBeginSelectable();
}
