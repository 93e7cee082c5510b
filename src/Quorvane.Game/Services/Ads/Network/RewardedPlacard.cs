using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Services;

/// <summary>
/// A placard that pays once it has been shown for as long as a rewarded video plays. Like a video, it stands still
/// while the game is minimised or behind another window: it counts the real time of the frames that ran, so neither a
/// pop-up's stopped time nor time away counts. Each frame counts no longer than the engine's longest, which also keeps
/// the first frame back from bringing in time away; only below ten frames a second does it last longer than it says.
/// Dismissed sooner, it pays nothing.
/// </summary>
public sealed class RewardedPlacard : Placard
{
    private const float rewardSeconds = 30;

    public required Slider progress { get; init; }
    public required Label secondsLeftText { get; init; }

    /// <summary>The countdown, with the button that gives the reward up.</summary>
    public required Node waitingRoot { get; init; }

    public required Node rewardedRoot { get; init; }

    protected override void OnCreate() => StartRoutine(countDown());

    private IEnumerator<Wait> countDown()
    {
        for (var left = rewardSeconds; left > 0; left -= Time.RealDelta)
        {
            progress.Value = 1 - left / rewardSeconds;
            secondsLeftText.Text = NumberText.Of((int)MathF.Ceiling(left));
            yield return Wait.Frame;
        }

        (waitingRoot.Active, rewardedRoot.Active) = (false, true);
        SoundType.GainClick.play();
        raiseWatched();
    }
}
