using System.CommandLine;
using Quorvane.Playtest;

var root = new RootCommand("Plays, measures and pictures Quorvane without a player.")
{
    new RunCommand(),
    new BenchCommand(),
    new GalleryCommand(),
    new SoundsCommand(),
};

return root.Parse(args).Invoke();
