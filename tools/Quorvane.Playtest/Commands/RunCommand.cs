/*
 * Turns the command line into plans and plays them one after another. Run checks the choices
 * against the shipped records, then either keeps one set of sittings open for a whole career or
 * opens a new one for each run. PlanOf builds the plan for one seed, and the local Play carries it
 * out, prints the report and notes in allSound whether it went well. That flag alone decides the
 * exit code once the checks have passed.
 */
using System.CommandLine;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>
/// Lets a bot play whole runs, each in a fresh world on a fresh save or all of them as one player's career, and prints
/// how they went.
/// </summary>
internal sealed class RunCommand : Command
{
    private const double BytesPerMegabyte = 1 << 20;

    private readonly Option<GameplayMode> _mode = new("--mode");
    private readonly Option<int> _difficulty = new("--difficulty");
    private readonly Option<ulong> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> _runs = new("--runs") { Description = "Each further run has the next seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<Profile> _profile = new("--profile") { Description = "The save that a run starts from." };
    private readonly Option<Style> _style = new("--style");
    private readonly Option<int> _hero = new("--hero") { Description = "Its place in the menu's list, from 0." };
    private readonly Option<int> _weapon = new("--weapon") { Description = "Its place in the menu's list, from 0." };
    private readonly Option<int> _skill = new("--skill") { Description = "Its place in the menu's list, from 0." };
    private readonly Option<float> _minutes = new("--minutes") { Description = "When to leave a run that has not ended.", DefaultValueFactory = _ => Plan.DefaultMinutes };
    private readonly Option<bool> _invulnerable = new("--invulnerable") { Description = "Nothing hurts the hero." };

    private readonly Option<bool> _career = new("--career")
    {
        Description = "One new player on one save, from the empty one: Classic until it is won, then each mode as it opens, until each is won "
            + "or --runs sittings are over. Each sitting has the next seed and first spends the gold on gifts, the cheapest first. "
            + "Sets --mode and --profile.",
    };

    private readonly Option<bool> _window = new("--window")
    {
        Description = "Play in a real window on DISPLAY, or on an Xvfb of the tool's own if none is set. The frames are stepped as "
            + $"without a window; every {SteppedWindow.FramesPerPicture}th is drawn.",
    };

    private readonly Option<DirectoryInfo> _shots = new("--shots")
    {
        HelpName = "DIR",
        Description = "With --window, save a PNG of the window into DIR whenever the top screen, pop-up or tip changes, and every 60 s "
            + "of a run's time; and name the texts on it that a player could not read.",
    };

    private readonly Option<Vector2Int> _size = new SizeOption { Description = "The window's, with --window." };

    public RunCommand() : base("run", "Play from the title screen through a run and back, without a window or in one.")
    {
        // The options have different value types, so the cast gives the list their common base
        // type.
        foreach (var option in (Option[])[_mode, _difficulty, _seed, _runs, _profile, _style, _hero, _weapon, _skill, _minutes, _invulnerable, _career, _window, _shots, _size])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var records = Balance.Read(DataFiles.Shipped);
        // The menus' sizes come from the records, so the limits follow the data. The first choice
        // out of range ends the check, so only that one is reported.
        if (!IsRow(_difficulty, records.getLevelConfig().diffStrInfo.Length) || !IsRow(_hero, records.getHeroConfig().heroTypeInfos.Length)
            || !IsRow(_weapon, records.getMainWeaponConfigs().Length) || !IsRow(_skill, Enum.GetValues<SkillInstant.SkillType>().Length))
            return 1;

        var shots = arguments.GetValue(_shots);
        if (shots is not null && !arguments.GetValue(_window))
        {
            Report.Progress("--shots needs --window.");
            return 1;
        }

        // Made only once all the arguments have passed, so a refused command creates no folder.
        shots?.Create();
        using var display = arguments.GetValue(_window) ? OffscreenDisplay.StartIfNeeded() : null;
        var allSound = true;
        if (arguments.GetValue(_career))
        {
            // Opened once, outside the loop, because each sitting builds on the save that the one
            // before it left.
            using var sittings = Open();
            var won = new HashSet<GameplayMode>();
            // The next mode is looked up before each sitting, so a mode that the last win opened
            // is already in the running. A sitting that is not won leaves the set as it was, and
            // the same mode can come up again. The loop ends at --runs sittings or when no open
            // mode is left to win, whichever is first.
            for (var i = 0; i < arguments.GetValue(_runs) && NextInCareer(won) is { } mode; i++)
            {
                // With --seed 5 and --runs 3 the seeds are 5, 6 and 7.
                var plan = PlanOf(arguments, records, arguments.GetValue(_seed) + (ulong)i);
                // The career's own mode and profile replace whatever the options gave; the rest of
                // the plan stands.
                var report = Play(sittings, plan with { Setup = plan.Setup with { Mode = mode }, Profile = Profile.Fresh, BuysGifts = true });
                if (report.Outcome == Outcome.Won)
                    won.Add(mode);
            }
        }
        else
        {
            for (var i = 0; i < arguments.GetValue(_runs); i++)
            {
                // Declared inside the loop, so it is disposed at the end of each pass and nothing
                // is carried from one run to the next.
                using var sittings = Open();
                Play(sittings, PlanOf(arguments, records, arguments.GetValue(_seed) + (ulong)i));
            }
        }

        return allSound ? 0 : 1;

        Sittings Open() => arguments.GetValue(_window) ? Sittings.InWindow(arguments.GetValue(_size), shots) : Sittings.Headless();

        RunReport Play(Sittings sittings, Plan plan)
        {
            var report = sittings.Play(plan);
            // The full collection leaves out garbage, so the figure is what is still held while
            // the sittings are open.
            Report.Result(report with { HeapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, 2) });
            // Losing or running out of time is a fair result. Only a logged error or a stuck bot
            // fails the command, and once the flag is false no later run can set it back.
            allSound &= report is { Errors: 0, Outcome: not Outcome.Stuck };
            return report;
        }

        bool IsRow(Option<int> option, int rows)
        {
            // The cast turns a negative number into a huge one, so one comparison checks both
            // ends: -1 becomes 4294967295 and is refused.
            var isRow = (uint)arguments.GetValue(option) < rows;
            if (!isRow)
                Report.Progress($"{option.Name} goes from 0 to {rows - 1}.");
            return isRow;
        }
    }

    /// <summary>The first mode that the save holds open and the career has not won yet.</summary>
    private static GameplayMode? NextInCareer(HashSet<GameplayMode> won) =>
        SavedModes.Read().Where(mode => mode.Open && !won.Contains(mode.Mode)).Select(mode => (GameplayMode?)mode.Mode).FirstOrDefault();

    /// <summary>
    /// Expects the choices to have passed IsRow. The weapon's place is looked up in the records to
    /// get its type, whereas the skill's place is cast straight to the enum, which relies on its
    /// values running from 0 without gaps.
    /// </summary>
    private Plan PlanOf(ParseResult arguments, ConfigInstance records, ulong seed) => new()
    {
        Setup = new RunSetup
        {
            Mode = arguments.GetValue(_mode),
            Difficulty = arguments.GetValue(_difficulty),
            Hero = arguments.GetValue(_hero),
            Weapon = records.getMainWeaponConfigByIndex(arguments.GetValue(_weapon)).weaponType,
            Skill = (SkillInstant.SkillType)arguments.GetValue(_skill),
            Seed = seed,
        },
        Profile = arguments.GetValue(_profile),
        Style = arguments.GetValue(_style),
        Minutes = arguments.GetValue(_minutes),
        Invulnerable = arguments.GetValue(_invulnerable),
    };
}
