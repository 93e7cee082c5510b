/*
 * Runs the countdowns that arrive as events, for a nest's rebirth and for the waves and rests of a
 * guard. Each handler builds a routine from the event's data and passes it to countDown, which
 * stops the running one and starts the new one on the shared line. The listeners stay until the
 * component is destroyed.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

// The countdowns of BroodWar and GuardBase. They share one line, so a new one replaces the one that runs.
public sealed partial class ThreatenGUI
{
    /// <summary>From this second down a guard countdown ticks aloud.</summary>
    private const int firstAudibleSecond = 3;

    private readonly EventHelper _evt = new();

    protected override void OnDestroy() => _evt.removeAllListener();

    private void listenForCountdowns()
    {
        _evt.addListener(CommonEvent.ID.nestTrackerRebornCount, onNestTrackerRebornCount);
        _evt.addListener(CommonEvent.ID.guardStartWave, onGuardStartWave);
        _evt.addListener(CommonEvent.ID.guardStartRest, onGuardStartRest);
    }

    private bool onNestTrackerRebornCount(CommonEvent reborn) => countDown(nestTrackerRebornIE(reborn.data<int>()));

    private bool onGuardStartWave(CommonEvent wave) =>
        countDown(guardTipShowIE("InfoPanel.GuardWave", wave.data<GuardDefenseCore.GuardTipsInfo>()));

    private bool onGuardStartRest(CommonEvent rest) =>
        countDown(guardTipShowIE("InfoPanel.GuardRest", rest.data<GuardDefenseCore.GuardTipsInfo>()));

    /// <summary>
    /// After gameOver has disabled the component no countdown starts, which keeps the line frozen.
    /// The result is true even then, so the broadcast ends here either way.
    /// </summary>
    private bool countDown(IEnumerator<Wait> countdown)
    {
        if (Enabled)
        {
            // Has to come before StartRoutine, or it would stop the new countdown too.
            StopAllRoutines();
            commonTipText.Node.Active = true;
            StartRoutine(countdown);
        }

        return true;
    }

    private IEnumerator<Wait> nestTrackerRebornIE(int seconds)
    {
        // Zero is shown as well, so a start at 3 shows 3, 2, 1, 0 and hides the line after four
        // seconds.
        for (; seconds >= 0; seconds--)
        {
            commonTipText.Text = Localization.Get("BossName.TrackerReborn") + NumberText.Of(seconds);
            yield return Wait.Seconds(1);
        }

        commonTipText.Node.Active = false;
    }

    /// <summary>
    /// Unlike the nest's countdown this leaves the line visible at the end, with the text for zero,
    /// until something else changes it.
    /// </summary>
    private IEnumerator<Wait> guardTipShowIE(string key, GuardDefenseCore.GuardTipsInfo info)
    {
        for (var seconds = info.gapTime; seconds >= 0; seconds--)
        {
            // With a gapTime of 5 the sound plays at 3, 2, 1 and 0, and 5 and 4 pass in silence.
            if (seconds <= firstAudibleSecond)
                SoundType.GuardCountDown.play();

            var wave = $"{Localization.Get("InfoPanel.WaveNum")}({info.curWave}/{info.totalWave})";
            commonTipText.Text = $"{Localization.Get(key)}{getTimeStr(seconds)}  <size=40> {wave}</size>";
            yield return Wait.Seconds(1);
        }
    }
}
