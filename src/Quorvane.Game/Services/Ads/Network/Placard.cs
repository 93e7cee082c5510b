using Quorvane.Engine.Graphics;
using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Services;

/// <summary>A tip with a picture, shown where an ad would be.</summary>
public class Placard : Component
{
    /// <summary>The player has looked long enough to earn a reward.</summary>
    public event Action? watched;

    public event Action? dismissed;

    public required Image picture { get; init; }
    public required Label tipText { get; init; }

    public void showTip(Tip tip) => (picture.Sprite, tipText.Key) = (tip.picture, tip.textKey);

    public void dismiss()
    {
        SoundType.Cancel.play();
        dismissed?.Invoke();
    }

    public void dismissKeyDown(InputContext context)
    {
        if (context.WasReleasedThisFrame)
            dismiss();
    }

    protected void raiseWatched() => watched?.Invoke();

    public sealed record Tip(Sprite picture, string textKey);
}
