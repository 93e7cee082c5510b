/*
 * Builds a command with three kinds of trial as subcommands. Trials makes each of them: it runs
 * the given action through Tally with a count and a first seed, and turns the failures into the
 * exit code. A hidden fourth subcommand only saves to a folder.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Tries to break the game. Each kind of abuse prints one tally, and exits with 1 if anything gave way.</summary>
internal sealed class AbuseCommand : Command
{
    public AbuseCommand() : base("abuse", "Try to break the game, many times over.")
    {
        Add(Trials("monkeys", "Let the monkey play every mode, hero, gun and skill, amid surprises.", 200, MonkeyRuns.Play));
        Add(Trials("saves", "Start the game on damaged saves, and play into a run.", 1000, DamagedSaves.Play));
        Add(Trials("kills", "Kill two rival processes that do nothing but save on one folder, and open what they leave.", 200, KilledSaver.Play));

        // Not a trial: it takes a folder instead of a count and seed, and reports no tally.
        var folder = new Argument<string>("DIR");
        var saver = new Command(KilledSaver.CommandName) { folder };
        saver.Hidden = true;
        saver.SetAction(arguments => KilledSaver.SaveForEver(arguments.GetRequiredValue(folder)));
        Add(saver);
    }

    private static Command Trials(string name, string description, int usualCount, Action<ulong, Tally> trial)
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => usualCount };
        var seed = new Option<ulong>("--seed") { Description = "Each further trial has the next seed.", DefaultValueFactory = _ => 1 };
        var command = new Command(name, description) { count, seed };
        command.SetAction(arguments =>
        {
            // The tally is printed before the exit code is chosen, so failures are reported too.
            // To repeat the trial of seed 57 alone, pass --count 1 --seed 57.
            var tally = Tally.Of(trial, arguments.GetValue(count), arguments.GetValue(seed));
            Report.Result(tally);
            return tally.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
