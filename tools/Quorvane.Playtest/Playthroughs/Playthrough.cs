namespace Quorvane.Playtest;

/// <summary>
/// One sitting: from the title screen into a run, through it with an <see cref="IBot"/>, and back to the title. Once the
/// save is written, the game is reached through its devices alone.
/// </summary>
public sealed class Playthrough(GameRig game, Plan plan)
{
    private const float FrameSeconds = 1 / 60f;
    private const float SecondsPerMinute = 60;

    /// <summary>Far longer than the way through any screen, the victory sequence included.</summary>
    private const float ScreenPatience = 60;

    /// <summary>Far longer than the pause before a level-up.</summary>
    private const float StandstillPatience = 5;

    /// <summary>How long a bot may linger on a screen before it is shown the way out.</summary>
    private const float LingerSeconds = 15;

    /// <summary>Only the first errors are printed, for a fault in every frame would bury all else.</summary>
    private const int PrintedErrors = 3;

    private readonly Monkey _monkey = new(plan.Setup.Seed);
    private readonly Guide _guide = new(plan.Setup);
    private RunReport _report = new();
    private int _errors;

    /// <summary>Raised after each frame of the run, for whoever measures or pictures it.</summary>
    public event Action<GamePlayInstance>? Played;

    /// <summary>Runs each frame of the sitting, from the title screen on. A window may also draw it.</summary>
    public Action Step { get; init; } = () => World.Current.Frame(FrameSeconds);

    /// <summary>While true, the bot and the guide keep their hands still, as a player does who looks at a new screen.</summary>
    public Func<bool> Waits { get; init; } = () => false;

    /// <summary>Plays as after a first start of the program, on a throw-away data folder.</summary>
    public static RunReport InFreshWorld(Plan plan)
    {
        using var sittings = Sittings.Headless();
        return sittings.Play(plan);
    }

    public RunReport Play()
    {
        Log.Written += CountError;
        try
        {
            var outcome = PlayFromTitle();
            return WithSave(_report with { Seed = plan.Setup.Seed, Outcome = outcome, Errors = _errors });
        }
        finally
        {
            Log.Written -= CountError;
        }
    }

    /// <summary>Adds what the save holds, read anew from its file as the next start of the program would.</summary>
    private static RunReport WithSave(RunReport report)
    {
        DataSave.destroyInstance();
        var unlocks = string.Join(' ', SavedModes.Read().Where(mode => mode.Open).Select(mode => $"{mode.Mode}:{mode.Difficulty}"));
        return report with { SavedUnlocks = unlocks, Gold = DataSave.instance.goldNum };
    }

    /// <summary>Does something in every frame until a goal is reached, and tells whether it was in time.</summary>
    private bool Repeat(Action act, Func<bool> until, float seconds = ScreenPatience)
    {
        for (var deadline = Time.RealNow + seconds; !until() && Time.RealNow < deadline;)
            ActAndStep(act);

        return until();
    }

    private void ActAndStep(Action act)
    {
        if (!Waits())
            act();
        Step();
    }

    private Outcome PlayFromTitle()
    {
        Rng.Rules.Seed(plan.Setup.Seed);
        Rng.Looks.Seed(plan.Setup.Seed);
        StartingSave.Write(plan.Profile, plan.Setup);
        game.OpenMenu(firstVisit: plan.Profile == Profile.Fresh);

        LetMonkeyRoam();
        if (!ReturnToTitle())
            return Stuck("no way leads to the title");
        if (plan.BuysGifts && !Repeat(_guide.TowardGifts, until: () => Guide.HasBoughtGifts))
            return Stuck("the gifts cannot be bought");
        if (!Repeat(_guide.TowardRun, until: () => GamePlayInstance.instance is not null))
            return Stuck("the menu leads to no run");

        var outcome = PlayRun(GamePlayInstance.instance!);
        LetMonkeyRoam();
        return outcome == Outcome.Stuck || ReturnToTitle() ? outcome : Stuck("no way leads back to the title");
    }

    private void LetMonkeyRoam()
    {
        if (plan.Style == Style.Monkey)
            Repeat(_monkey.Act, until: () => false, LingerSeconds);
    }

    private Outcome PlayRun(GamePlayInstance run)
    {
        IBot bot = plan.Style switch
        {
            Style.Careful => new CarefulBot(run),
            Style.Idle => new IdleBot(),
            _ => _monkey,
        };
        var recorder = new RunRecorder(run);
        var isStuck = false;
        run.hero.noHurt = plan.Invulnerable;
        while (!run.gameIsOver && !isStuck && run.runSeconds < plan.Minutes * SecondsPerMinute)
        {
            ActAndStep(bot.Act);
            isStuck = !WaitForTime(run, bot);
            recorder.Note();
            Played?.Invoke(run);
        }

        _report = recorder.Summarise();
        if (isStuck)
            return Stuck($"time stands still, with {run.popUpManager.topPanel?.Node.Name ?? "no panel"} open");
        if (!run.gameIsOver)
            return Outcome.Timeout;
        if (!Repeat(bot.Act, until: () => run.result is not null || GamePlayInstance.instance != run))
            return Stuck("the run is over but shows no result");
        if (run.result is not { } result)
            return Outcome.Left;

        // The victory sequence goes on killing and paying.
        _report = _report with { Kills = result.money.kills, Money = result.money.total };
        return result.isComplete ? Outcome.Won : Outcome.Lost;
    }

    /// <summary>Plays on until the game's time runs, and tells whether it ever does.</summary>
    private bool WaitForTime(GamePlayInstance run, IBot bot)
    {
        if (Time.Scale > 0)
            return true;
        if (!Repeat(bot.Act, until: () => Time.Scale > 0 || PopUpManager.s_havePopUp, StandstillPatience))
            return false;
        if (Repeat(bot.Act, until: () => Time.Scale > 0, LingerSeconds))
            return true;

        Hands.LetGo();
        return Repeat(() => _guide.OutOfPanel(run), until: () => Time.Scale > 0);
    }

    private bool ReturnToTitle()
    {
        Hands.LetGo();
        return Repeat(_guide.TowardTitle, until: () => Guide.IsAtTitle);
    }

    /// <summary>Reads the save file anew, for what only the game's memory holds would be lost on leaving.</summary>
    private Outcome Stuck(string why)
    {
        Report.Progress($"Seed {plan.Setup.Seed} is stuck: {why}. The focus is on {UiSystem.Focus?.Node.ToString() ?? "nothing"}.");
        return Outcome.Stuck;
    }

    private void CountError(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception && Interlocked.Increment(ref _errors) <= PrintedErrors)
            Report.Progress($"Seed {plan.Setup.Seed}: {entry}");
    }
}
