using System.Runtime.CompilerServices;

namespace Quorvane.Tests.Support;

/// <summary>Gives each test the real game, started without a window on a new save in a folder of its own.</summary>
public abstract class GameTest : EngineTest
{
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
        Assert.True(happened(), $"Played {withinSeconds} s in vain for {what.Replace("() => ", "")}.");
    }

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

    /// <summary>Does something while a file stands where the data folder was, so that every write there fails.</summary>
    protected void WithWritesRefused(Action action)
    {
        var folder = Platform.DataFolder;
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "in the way of the folder");
        try
        {
            action();
        }
        finally
        {
            File.Delete(folder);
            Directory.Move(folder + ".away", folder);
        }
    }

    /// <summary>The save as the next start of the program would find it.</summary>
    protected static DataSave ReloadSave()
    {
        DataSave.destroyInstance();
        return DataSave.instance;
    }
}
