using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>The benchmarks. They report their figures and assert nothing.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure a fixed scene.")
    {
        Add(new BenchCrowdCommand());
        Add(new BenchLateCommand());
        Add(new BenchDrawCommand());
        Add(new BenchLongCommand());
        Add(new BenchCellsCommand());
    }
}
