/*
 * Checks that a LogFile takes down what goes through the static Log while it is open, keeps its
 * files within a size limit and survives a folder that cannot be created.
 */
namespace Quorvane.Tests.Engine.Diagnostics;

public sealed class LogFileTests : EngineTest
{
    [Fact]
    public void A_flood_of_lines_stays_within_the_limit_and_keeps_the_newest()
    {
        const int limit = 1000;
        var path = Path.Combine(Platform.DataFolder, "game.log");

        using (new LogFile(path, limit))
        {
            // A single line five times the limit must not push a file past it either.
            Log.Info(new string('x', 5 * limit));
            for (var i = 1; i <= 500; i++)
                Log.Info($"日志 {i}");
        }

        Log.Info("after the end");

        var files = new DirectoryInfo(Platform.DataFolder).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, limit));
        Assert.EndsWith("[Log] 日志 500", File.ReadLines(path).Last());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        // A plain file stands where the log's folder would have to be, so creating that folder
        // fails.
        var obstacle = Path.Combine(Directory.CreateDirectory(Platform.DataFolder).FullName, "file");
        File.WriteAllText(obstacle, "");
        using var log = new LogFile(Path.Combine(obstacle, "game.log"));

        Assert.Null(Record.Exception(() => Log.Info("lost")));
    }
}
