using Quorvane.Engine.Ui;

namespace Quorvane.Game.Run;

/// <summary>Anything that the <see cref="GUIFactory"/> makes.</summary>
public abstract class GUIActor : UiElement
{
    public GUIFactory.GUIType guiType { get; internal set; }
}
