using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>A part of the main menu. It composes its texts whenever it is shown, and whenever the language changes while it is.</summary>
public abstract class MenuElement : UiElement
{
    protected MainMenu mainMenu => Node.GetInParents<MainMenu>()!;

    public virtual void Localize() { }

    protected override void OnEnable()
    {
        Localization.Changed += Localize;
        Localize();
    }

    protected override void OnDisable() => Localization.Changed -= Localize;
}
