using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Playtest;

/// <summary>Kills a second process while it saves over and over, and starts the game on what is left.</summary>
public static class KilledSaver
{
    internal const string CommandName = "saver";

    private const int LongestLifeMilliseconds = 30;

    public static void Play(ulong seed, Tally tally)
    {
        using var data = new ScratchFolder();
        var confirmed = SaveUntilKilled(data.Path, lifeMilliseconds: new Rng(seed).Range(0, LongestLifeMilliseconds));
        if (Directory.GetFiles(data.Path, "*.tmp").Length > 0)
            tally.Count("KilledInMidWrite");

        using var sandbox = Sandbox.Headless(dataFolder: data.Path);

        // The game reads the save as it starts.
        _ = sandbox.Game;
        var gold = DataSave.instance.goldNum;
        tally.Count(gold == confirmed ? "OldRecord" : "NewRecord");
        tally.Require(gold == confirmed || gold == confirmed + 1, $"{confirmed} gold was saved, and {gold} is left");
    }

    /// <summary>The victim. It adds one gold at a time, and prints the sum once that is saved.</summary>
    internal static void SaveForEver(string folder)
    {
        using var sandbox = Sandbox.Headless(dataFolder: folder);
        _ = sandbox.Game;

        // From a sum that a new save could not be taken for.
        DataSave.instance.changeGold(1);
        while (true)
        {
            DataSave.instance.changeGold(1);
            Report.Result(DataSave.instance.goldNum);
        }
    }

    /// <returns>The last sum of gold that the victim reported as saved.</returns>
    private static int SaveUntilKilled(string folder, int lifeMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledSaver).Assembly.Location, "abuse", CommandName, folder]) { RedirectStandardOutput = true };
        using var saver = Process.Start(start)!;
        var sum = saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The saver ended before it had saved.");

        Thread.Sleep(lifeMilliseconds);
        saver.Kill();
        while (saver.StandardOutput.ReadLine() is { } later)
            sum = later;

        saver.WaitForExit();
        return int.Parse(sum, CultureInfo.InvariantCulture);
    }
}
