using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>Lights a menu button, and ticks, when the pointer or the focus comes to it.</summary>
public sealed class SimpleBtnEffect : Component
{
    private const float soundVolume = 0.5f;

    public required Node heightLightOb { get; init; }

    public float soundGap { get; init; } = 0.2f;

    public void pointerEnterOut(bool enter)
    {
        heightLightOb.Active = enter;
        if (enter)
            SoundType.ChooseChange.play(soundVolume, soundGap);
    }
}
