namespace Quorvane.Playtest;

/// <summary>Starts the game on a damaged save, and plays from the title into a run and back.</summary>
public static class DamagedSaves
{
    private const float RunMinutes = 0.02f;

    /// <summary>Stands in more counters than any damage reaches, and so tells the player's record from a new one.</summary>
    private const int Mark = 4242;

    private static readonly Lazy<string> SoundRecord = new(WriteSoundRecord);

    public static void Play(ulong seed, Tally tally)
    {
        var (kind, damaged) = new SaveDamage(new Rng(seed), SoundRecord.Value).Any();
        using var sandbox = Sandbox.Headless();
        File.WriteAllBytes(DataSave.filePath, damaged);
        var game = sandbox.Game;

        var save = DataSave.instance;
        var wasRead = ((int[])[save.goldNum, save.callFlyBoomNum, save.callHeliNum, save.carKillNum, save.callTankNum]).Contains(Mark);
        tally.Count($"{kind}{(wasRead ? "Repaired" : "KeptAside")}");

        // The monkey takes a repaired record through every screen. A new one holds no surprise.
        var plan = new Plan { Setup = new RunSetup { Seed = seed }, Style = wasRead ? Style.Monkey : Style.Idle, Minutes = RunMinutes };
        tally.RequireSound(new Playthrough(game, plan).Play());
        tally.Require(wasRead || KeptFiles(sandbox.DataFolder).Any(file => File.ReadAllBytes(file).SequenceEqual(damaged)), "the unreadable file is gone");
    }

    /// <summary>The files of the folder but the drafts, which the leaderboards may be writing on another thread as it is read.</summary>
    private static IEnumerable<string> KeptFiles(string folder) =>
        Directory.GetFiles(folder).Where(file => !file.EndsWith(SafeFile.draftEnding, StringComparison.Ordinal));

    private static string WriteSoundRecord()
    {
        using var sandbox = Sandbox.Headless();
        _ = sandbox.Game;

        var record = DataSave.instance.gameData;
        record.goldNum = record.callFlyBoomNum = record.callHeliNum = record.carKillNum = record.callTankNum = Mark;
        record.userName = "Robin";
        StartingSave.Write(Profile.Full, new RunSetup());
        return DataEncryptFunc.LoadStringData(DataSave.filePath)!;
    }
}
