/*
 * Hands the arguments to the subcommand they name and returns its result as the exit code.
 */
using System.CommandLine;
using Quorvane.Playtest;

var root = new RootCommand("Plays, measures and pictures Quorvane without a player.")
{
    new RunCommand(),
    new BenchCommand(),
    new AbuseCommand(),
    new GalleryCommand(),
    new SoundsCommand(),
    new ListenCommand(),
};

return root.Parse(args).Invoke();
