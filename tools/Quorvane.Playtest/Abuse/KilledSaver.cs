namespace Quorvane.Playtest;

/// <summary>
/// Starts two processes that save over and over on one folder, kills them at random, and starts the game on what is left.
/// While one holds the folder the other must be turned away; once the holder is dead, the other may take it over.
/// </summary>
public static class KilledSaver
{
    internal const string CommandName = "saver";

    private const int LongestLifeMilliseconds = 30;

    /// <summary>Longer than a saver takes to start, so that either may be the first to ask for the folder.</summary>
    private const int LongestHeadStartMilliseconds = 1000;

    public static void Play(ulong seed, Tally tally)
    {
        var rng = new Rng(seed);
        using var data = new ScratchFolder();
        using var sampler = new SaveSampler(data.Path);
        using var first = SaverProcess.Start(data.Path);
        Thread.Sleep(rng.Range(0, LongestHeadStartMilliseconds));
        using var second = SaverProcess.Start(data.Path);

        // Whichever asked first holds the folder. The other is turned away, or takes it over once the holder is killed.
        var holder = FirstToSave(first, second);
        var other = holder == first ? second : first;
        tally.Count(holder == first ? "FirstHeld" : "SecondHeld");
        KillAtRandom(holder, rng);
        var lastWriter = holder;
        if (other.WaitUntilSavingOrEnded())
        {
            tally.Count("TookOver");
            tally.Require(other.Sums[0] - holder.Sums[^1] is 2 or 3,
                $"a saver began at {other.Sums[0]} while the one before it had saved {holder.Sums[^1]}");
            KillAtRandom(other, rng);
            lastWriter = other;
        }
        else
        {
            other.End();
            tally.Count("TurnedAway");
            tally.Require(other.ExitCode == 1 && other.Complaints is [var line] && line.Contains("already running", StringComparison.Ordinal),
                $"a saver that did not save ended with {other.ExitCode}, saying: {string.Join(" | ", other.Complaints)}");
        }

        sampler.Dispose();
        tally.Require(sampler.Fault is null, $"a reader found that {sampler.Fault}");
        CheckWhatIsLeft(data.Path, lastWriter.Sums[^1], tally);
    }

    /// <summary>The victim. It adds one gold at a time, and prints the sum once that is saved.</summary>
    /// <returns>1 if another holds the folder.</returns>
    internal static int SaveForEver(string folder)
    {
        using var folderLock = DataFolderLock.take(folder);
        if (folderLock is null)
        {
            Console.Error.WriteLine(DataFolderLock.alreadyRunning(folder));
            return 1;
        }

        // Its standard input ends with the trial, even one that crashed, and so does it.
        new Thread(() => Environment.Exit(Console.In.ReadToEnd().Length)) { IsBackground = true }.Start();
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

    private static SaverProcess FirstToSave(SaverProcess first, SaverProcess second)
    {
        while (!first.HasSaved && !second.HasSaved)
        {
            if (first.HasEnded && second.HasEnded)
                throw new InvalidOperationException($"Neither saver saved. {string.Join(" | ", [.. first.Complaints, .. second.Complaints])}");
            Thread.Sleep(1);
        }

        return first.HasSaved ? first : second;
    }

    private static void KillAtRandom(SaverProcess saver, Rng rng)
    {
        Thread.Sleep(rng.Range(0, LongestLifeMilliseconds));
        saver.Kill();
    }

    private static void CheckWhatIsLeft(string folder, int confirmed, Tally tally)
    {
        if (Directory.GetFiles(folder, "*.tmp").Length > 0)
            tally.Count("KilledInMidWrite");

        using var sandbox = Sandbox.Headless(dataFolder: folder);

        // The game reads the save as it starts.
        _ = sandbox.Game;
        var gold = DataSave.instance.goldNum;
        tally.Count(gold == confirmed ? "OldRecord" : "NewRecord");
        tally.Require(gold == confirmed || gold == confirmed + 1, $"{confirmed} gold was saved, and {gold} is left");
    }
}
