/*
 * Measures what it costs to move the hero by one cell and have the map check its grid. Run sets up
 * a headless game with the fighting switched off, warms up by walking east and back, and then
 * times a long walk east and the same walk back. The way back must come second, since it relies on
 * the cells the first walk passed through.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Times the building of rows of cells as the hero walks east into new city and back through what he has seen.</summary>
internal sealed class BenchCellsCommand : Command
{
    /// <summary>Enough for every pool of cores and roads to hold all the copies that nine cells need.</summary>
    private const int WarmUpRows = 40;

    /// <summary>
    /// With 400 samples, about 4 rows are slower than the 99th percentile.
    /// </summary>
    private const int TimedRows = 400;

    public BenchCellsCommand() : base("cells", "Time a row of new cells, and a row rebuilt from its records, in a quiet run.")
    {
        SetAction(_ => Run());
    }

    private static void Run()
    {
        using var sandbox = Sandbox.Headless(fillsDrawLists: true);
        var world = sandbox.World;
        var run = sandbox.Game.StartQuietRun();
        // Enemies, injury and automatic fire could add work of their own and blur the timings.
        run.enemyManager.enemyStopAction = true;
        run.hero.noHurt = true;
        SettingPanel.autoAtk = false;
        world.Frame(Sandbox.FrameSeconds);

        var cell = Vector2Int.Zero;
        void MoveTo(Vector2Int next)
        {
            cell = next;
            run.hero.Node.Position = MapGrid.positionOf(cell);
            run.checkGrid(cell);
        }

        // Only the move and its grid check are timed. The frame after each step runs outside the
        // measurement.
        void Walk(int rows, int step, Timings? timings)
        {
            for (var i = 0; i < rows; i++)
            {
                var next = cell + new Vector2Int(step, 0);
                if (timings is null)
                    MoveTo(next);
                else
                    timings.Measure(() => MoveTo(next));
                world.Frame(Sandbox.FrameSeconds);
            }
        }

        // Two equal walks bring the hero back to the starting cell, with the pools filled and the
        // code already run.
        Walk(WarmUpRows, 1, null);
        Walk(WarmUpRows, -1, null);
        var plainFrames = Timings.Of(() => world.Frame(Sandbox.FrameSeconds), 300);
        // Read after the plain frames, so the difference covers just the two timed walks and their
        // frames.
        var collectionsBefore = GC.CollectionCount(0);
        var fresh = new Timings();
        Walk(TimedRows, 1, fresh);
        var rebuilt = new Timings();
        Walk(TimedRows, -1, rebuilt);
        var collections = GC.CollectionCount(0) - collectionsBefore;

        Report.Result(new
        {
            newRowMs = fresh.MedianMs,
            newRowP99Ms = fresh.PercentileMs(99),
            newRowMaxMs = fresh.PercentileMs(100),
            newRowBytes = fresh.BytesPerCall,
            rebuiltRowMs = rebuilt.MedianMs,
            rebuiltRowP99Ms = rebuilt.PercentileMs(99),
            rebuiltRowMaxMs = rebuilt.PercentileMs(100),
            frameMs = plainFrames.MedianMs,
            collections,
            liveCells = run.mapCreator.curMapGrid.Count,
        });
    }
}
