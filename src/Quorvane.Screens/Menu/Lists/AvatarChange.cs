using Quorvane.Engine.Scenes;

namespace Quorvane.Screens.Menu;

/// <summary>Hears the event in the middle of the clip that swaps one hero for another.</summary>
public sealed class AvatarChange : Component
{
    public required CharacterChoosePanelGUI characterChoosePanelGUI { get; init; }

    public void changeImage() => characterChoosePanelGUI.changeAvatarImage();
}
