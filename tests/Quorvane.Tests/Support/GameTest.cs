using System.Runtime.CompilerServices;

namespace Quorvane.Tests.Support;

/// <summary>Gives each test the real game, started without a window on a new save in a folder of its own.</summary>
public abstract class GameTest : EngineTest
{
    private const string LeaderboardsSilent = "The leaderboards did not answer within 5 s.";

    protected GameTest(AppSettings? settings = null) => Game = new GameRig(World, settings);

    protected static GamePlayInstance Run => GamePlayInstance.instance!;

    protected static DataSave Save => DataSave.instance;

    protected GameRig Game { get; }

    /// <summary>How often the effect has been played so far.</summary>
    protected int Heard(SoundType type) => Platform.Audio.Count(type.ToString());

    public override void Dispose()
    {
        Game.Dispose();
        base.Dispose();
    }

    /// <summary>Starts a run, Classic with the first hero unless told otherwise, and plays its first frame.</summary>
    /// <param name="setup">The player's choices.</param>
    /// <param name="inCity">Whether buildings, props and cars stand around. Without them nothing gets in a test's way.</param>
    protected void StartRun(RunSetup? setup = null, bool inCity = false)
    {
        Game.StartRun(setup).mapCreator.gridRoot.Active = inCity;
        if (!inCity)
            Run.vehicleManager.allVehicle.ToList().ForEach(vehicle => vehicle.death(isDistDeath: true));

        Frames();
    }

    /// <summary>Starts a run as <see cref="StartRun"/> does, with no wave to come and none of the first walkers left.</summary>
    protected void StartEmptyRun(RunSetup? setup = null)
    {
        StartRun(setup);
        Run.enemyManager.pause = true;
        Run.enemyManager.killAllEnemys();
    }

    /// <summary>Plays until something has happened, and fails, naming it, if it takes longer than it may.</summary>
    protected void PlayUntil(
        Func<bool> happened, float withinSeconds = 30, [CallerArgumentExpression(nameof(happened))] string what = "")
    {
        var deadline = Time.RealNow + withinSeconds;
        while (!happened() && Time.RealNow < deadline)
            Frames();
        Assert.True(happened(), $"Played {withinSeconds} s in vain for {Described(what)}.");
    }

    /// <summary>What a test waited for, as its code reads without the lambda's arrow.</summary>
    protected static string Described(string condition) => condition.Replace("() => ", "");

    /// <summary>Presses and releases keys in turn, and plays the two frames that each takes.</summary>
    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Devices.Keyboard.Tap(key);
            Frames(2);
        }
    }

    /// <summary>A copy of the shipped data files in the test's own folder, to be changed and read.</summary>
    protected DataFiles CopyOfShippedFiles()
    {
        var copy = new DataFiles(Path.Combine(Platform.DataFolder, "Data"));
        foreach (var file in Directory.EnumerateFiles(DataFiles.Shipped.Folder, "*.json", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.Folder, Path.GetRelativePath(DataFiles.Shipped.Folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    /// <summary>
    /// Does something while a file stands where the data folder was, so that every write there fails. The leaderboards
    /// write on a thread of their own, which makes the folder again if it is missing: the folder goes and comes back only
    /// once they have done all that was asked of them, so that what the action asks of them meets the refusal as well, and
    /// none of it lands between the two steps of putting the folder back.
    /// </summary>
    protected void WithWritesRefused(Action action)
    {
        var folder = Platform.DataFolder;
        Assert.True(LeaderboardsAnswered(), LeaderboardsSilent);
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "in the way of the folder");
        bool answered;
        try
        {
            action();
        }
        finally
        {
            answered = LeaderboardsAnswered();
            File.Delete(folder);
            Directory.Move(folder + ".away", folder);
        }

        Assert.True(answered, LeaderboardsSilent);
    }

    /// <summary>
    /// Waits until the leaderboards on the disk have answered every request made so far: they take one at a time, in the
    /// order in which they were made, so a read asked for now comes back last.
    /// </summary>
    /// <returns>False if they have not within 5 s.</returns>
    private static bool LeaderboardsAnswered()
    {
        var last = FacepunchSteamworksInstance.instance.readTopOf(new Leaderboard(RankModType.normalDiff, RankRangeType.Global));
        return SpinWait.SpinUntil(() => last.IsCompleted, TimeSpan.FromSeconds(5));
    }

    /// <summary>The save as the next start of the program would find it.</summary>
    protected static DataSave ReloadSave()
    {
        DataSave.destroyInstance();
        return DataSave.instance;
    }
}
