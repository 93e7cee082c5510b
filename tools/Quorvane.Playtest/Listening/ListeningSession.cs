namespace Quorvane.Playtest;

/// <summary>Takes the game through its scenes in real time, and measures what reaches the sound device in each.</summary>
internal sealed class ListeningSession(GameRig game, string file)
{
    /// <summary>Longer than any fade or echo.</summary>
    private const float SettleSeconds = 3;

    private const float ListenSeconds = 4;
    private const float HordeSeconds = 20;
    private const float CueSeconds = 0.8f;
    private const int CueRepeats = 3;

    /// <summary>Anything quieter is as good as silent.</summary>
    private const double Audible = -45;

    /// <summary>A difference that anyone hears, in decibels.</summary>
    private const double Clear = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly (string Name, Action Play)[] Cues =
    [
        ("bomber primes", () => SoundType.RushBoomTip.play(dodgeTime: 0)),
        ("charger winds up", () => SoundType.BossMeleeAtk.play()),
        ("gunner winds up", () => SoundType.BossRangeAtk.play()),
        ("roller winds up", () => SoundType.BossSpRangeAtk.play()),
        ("hero is hurt", () => SoundType.HeroDamage.play()),
        ("level is gained", Hero.playLevelUpSound),
    ];

    private Action _frame = () => World.Current.Frame(Sandbox.FrameSeconds);

    public bool AllIsWell { get; private set; } = true;

    public void Run()
    {
        foreach (var clip in SoundBank.Clips)
            clip.Load();

        game.OpenMenu();
        var menu = Hear(music: 1, effects: 1);
        Judge("music in the menu", menu.Level, menu.Level > Audible);

        // Both from the start of a run, so that the same bars are compared.
        game.StartQuietRun();
        var open = Hear(music: 1, effects: 0);
        var lowered = HearUnderPopUp().Level - open.Level;
        Judge("music under a pop-up, against the same bars without", lowered, lowered < -Clear);

        game.StartQuietRun().hero.noHurt = true;
        GamePlayInstance.instance!.SpawnExtra(CharacterType.NormalZomb, Vector3.UnitZ * 10, health: 1e6f);
        var shots = Hear(music: 0, effects: 1);
        Judge("shots in a run, without music", shots.Level, shots.Level > Audible);

        HearLateScene();
    }

    private void HearLateScene()
    {
        _frame = new LateScene(game).Frame;

        // The scene's own cues would count as part of the horde. A repeat window that never ends keeps them out.
        SoundType.RushBoomTip.play(dodgeTime: float.MaxValue);
        SoundType.GroupRushTip.play(dodgeTime: float.MaxValue);

        var muted = Hear(music: 0, effects: 0);
        Judge("late scene, both sliders at zero", muted.Level, muted.Peak == 0);

        var loudest = Hear(SettingPanel.soundSliderScale, SettingPanel.soundSliderScale);
        Judge("late scene, both sliders at the top: peak", 20 * Math.Log10(loudest.Peak), loudest.Peak < 1);

        var horde = Hear(music: 1, effects: 1, HordeSeconds);
        Judge("late scene", horde.Level, horde.Level > Audible);
        Judge("late scene: peak", 20 * Math.Log10(horde.Peak), horde.Peak < 1);

        // A cue has to rise above nine in ten of the horde's own moments, in one octave at least, each time it sounds.
        var moments = Recording.Octaves.ToDictionary(octave => octave, horde.MomentsIn);
        var din = moments.ToDictionary(band => band.Key, band => band.Value[band.Value.Length * 9 / 10]);
        foreach (var (name, play) in Cues)
        {
            var takes = Enumerable.Range(0, CueRepeats).Select(_ => HearCue(play)).ToList();
            var (rise, octave) = Recording.Octaves.Max(band => (takes.Min(take => take.MomentsIn(band)[^1]) - din[band], band));
            Judge($"{name}, above the horde at {octave} Hz", rise, rise > Clear);
        }
    }

    private Recording HearUnderPopUp()
    {
        game.StartQuietRun().popupGameMenuPanel();
        return Hear();
    }

    private Recording HearCue(Action play)
    {
        Pass(CueSeconds);
        play();
        return Recording.While(file, () => Pass(CueSeconds));
    }

    private Recording Hear(float music, float effects, float seconds = ListenSeconds)
    {
        (SettingPanel.BGMVolumeTotal, SettingPanel.SFXVolumeTotal) = (music, effects);
        SoundManager.instance.changeBGMVolume();
        return Hear(seconds);
    }

    private Recording Hear(float seconds = ListenSeconds)
    {
        Pass(SettleSeconds);
        return Recording.While(file, () => Pass(seconds));
    }

    /// <summary>Keeps the game in step with the driver's file, however unevenly a busy machine runs the two.</summary>
    private void Pass(float seconds)
    {
        var start = Recording.SecondsIn(file);
        for (var played = 0f; played < seconds; played += Sandbox.FrameSeconds)
        {
            _frame();
            if (!SpinWait.SpinUntil(() => Recording.SecondsIn(file) >= start + played, Patience))
                throw new IOException($"The driver has stopped writing to {file}.");
        }
    }

    private void Judge(string heard, double decibels, bool isRight)
    {
        AllIsWell &= isRight;
        Report.Result(new { heard, decibels = Math.Round(decibels, 1), isRight });
    }
}
