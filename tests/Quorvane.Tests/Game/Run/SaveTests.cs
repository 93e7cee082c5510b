/*
 * Checks the save file from the bytes on disk up to the values the game plays with. A test changes
 * or plants what lies at DataSave.filePath, loads it again with ReloadSave, and compares the
 * values, the logged errors and any copies put aside. Load plants text through the game's own
 * encryption, while OpenSsl handles the same file with the external openssl program, so the format
 * is measured against a second implementation. WithWritesRefused wraps the cases in which writing
 * fails, where what is in memory and what is on disk drift apart.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Run;

public sealed class SaveTests : GameTest
{
    [Fact]
    public void A_save_opens_with_openssl()
    {
        Save.UserName = "Мира";
        Save.changeResolution(new Vector2Int(1280, 720));
        Save.changeGold(75);

        var json = JsonNode.Parse(OpenSsl(["-d", "-in", DataSave.filePath]))!.AsObject();

        // The count pins how many members are written, so a new saved member fails here until the
        // number is raised with it.
        Assert.Equal(37, json.Count);
        Assert.Equal(["gameVersion", "goldNum", "characterUnlockState"], json.Take(3).Select(member => member.Key));
        Assert.Equal(75, (int)json["goldNum"]!);
        Assert.Equal(1, (float)json["SFXValue"]!);
        Assert.Equal("Мира", (string?)json["userName"]);
        Assert.Equal("""{"x":1280,"y":720}""", json["resolution"]!.ToJsonString());
    }

    [Fact]
    public void A_save_of_an_older_version_made_with_openssl_is_migrated()
    {
        // This input lacks most members, has arrays that are too short, a level that is too high
        // and a member the game does not know.
        OpenSsl(["-out", DataSave.filePath], """
            {"gameVersion":"0.9","goldNum":120,"weaponUnlockState":[true,true],"survivalGiftState":[99,0],"autoAim":false,"gone":1}
            """);

        // The second load starts from whatever the first left on disk, so a migration that spoils
        // its own result would show here.
        ReloadSave();
        var save = ReloadSave();

        Assert.Equal(Application.Version, save.version);
        Assert.Equal((120, false), (save.goldNum, save.autoAim));
        Assert.Equal((1, true), (save.BGMValue, save.autoAtk));
        // The two given entries stay and the six missing ones are filled with false.
        Assert.Equal([true, true, false, false, false, false, false, false], save.weaponUnlockState);
        // 99 is capped at the first gift's highest level, 0 is kept, and the four missing entries
        // become -1.
        Assert.Equal([ConfigInstance.instance.getHeroConfig().survivalGift[0].maxLevel, 0, -1, -1, -1, -1], save.survivalGiftLevel);
        // The old save has no skill list, yet the first two skills are open after the migration.
        // The next test shows that a save of the current version gets no such grant.
        Assert.Equal([true, true, false], save.skillUnlockState[..3]);
    }

    [Fact]
    public void A_save_of_this_version_with_wild_values_is_repaired_and_gains_no_skill()
    {
        // With three dollar signs only triple braces insert a value, so the double brace that ends
        // the JSON stays plain text.
        var save = Load($$$"""
            {"gameVersion":"{{{Application.Version}}}","goldNum":-5,"characterUnlockState":null,"skillUnlockState":[false],
             "attackGiftState":[-9,2147483647],"language":null,"BGMValue":1e30,"diffLevel":-3,"resolution":{"x":1,"y":99999}}
            """);

        // The file closes skill 0 and names no other. Skill 0 is opened all the same, and skills 1
        // to 11 stay closed because the version is current.
        Assert.Equal([0], Enumerable.Range(0, 12).Where(skill => save.skillUnlockState[skill]));
        Assert.Equal(9, save.characterUnlockState.Length);
        // -9 is raised to -1, the largest int is lowered to the gift's highest level, and the
        // missing entries become -1.
        Assert.Equal([-1, ConfigInstance.instance.getHeroConfig().attackGift[1].maxLevel, -1, -1, -1, -1], save.attackGiftLevel);
        // Negative gold and difficulty become 0, a volume of 1e30 is cut to 2, a null language
        // becomes the empty string, and a resolution of 1 by 99999 is dropped whole rather than
        // clamped.
        Assert.Equal((0, 0, 2, "", Vector2Int.Zero), (save.goldNum, save.diffLevel, save.BGMValue, save.language, save.resolution));
        StartRun();
    }

    /// <summary>
    /// The cases are a missing version, a value of the wrong type, JSON that breaks off, and a bare
    /// null. The text is encrypted properly, so the first load fails on its content and not on
    /// decryption.
    /// </summary>
    [Theory]
    [InlineData("""{"goldNum":500}""")]
    [InlineData("""{"gameVersion":"1","goldNum":"many"}""")]
    [InlineData("""{"gameVersion":"1","gold""")]
    [InlineData("null")]
    public void Each_unreadable_save_is_kept_aside(string text)
    {
        DataEncryptFunc.SaveStringData(DataSave.filePath, text);
        var unparsable = File.ReadAllBytes(DataSave.filePath);
        ReloadSave();
        // With its last byte gone the file is no longer a whole number of AES blocks, so this
        // second load fails earlier, at decryption.
        File.WriteAllBytes(DataSave.filePath, unparsable[..^1]);

        ReloadSave().changeGold(3);

        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal(3, ReloadSave().goldNum);
        // The copies are numbered in the order of the failures, so the second does not replace the
        // first, and both keep their bytes exactly.
        Assert.Equal(unparsable, File.ReadAllBytes(DataSave.filePath + ".unreadable1"));
        Assert.Equal(unparsable[..^1], File.ReadAllBytes(DataSave.filePath + ".unreadable2"));
    }

    [Fact]
    public void A_flipped_bit_anywhere_leaves_a_save_that_can_be_played_and_written()
    {
        var intact = File.ReadAllBytes(DataSave.filePath);
        // Steps of seven keep the test short and still reach all eight bit positions: byte 0 loses
        // bit 0, byte 7 bit 7, byte 14 bit 6, and so on.
        for (var at = 0; at < intact.Length; at += 7)
        {
            byte[] damaged = [.. intact];
            damaged[at] ^= (byte)(1 << (at % 8));
            File.WriteAllBytes(DataSave.filePath, damaged);

            ReloadSave().changeGold(1);

            Assert.True(Save.characterUnlockState[0]);
            // Assert.All passes on an empty list, which matters because a flipped bit may still
            // leave a readable save. Only the wording of errors that do occur is fixed.
            Assert.All(TakeErrors(), error => Assert.Contains("cannot be read", error.Message));
        }
    }

    [Fact]
    public void A_save_that_another_program_lets_go_of_within_a_moment_is_read_as_usual()
    {
        Save.changeGold(75);
        // The timer lets go of the file from another thread after half a second, while this thread
        // is already inside ReloadSave. The load therefore has to wait for the file, or the 75
        // gold would be missing from the 80 below.
        using (var held = new FileStream(DataSave.filePath, FileMode.Open, FileAccess.Read, FileShare.None))
        using (new Timer(_ => held.Dispose(), null, dueTime: 500, period: Timeout.Infinite))
            ReloadSave().changeGold(5);

        Assert.Equal(80, ReloadSave().goldNum);
        // Copies put aside carry the save's name with a suffix, so no such file may exist after a
        // mere delay.
        Assert.DoesNotContain(Directory.GetFiles(Platform.DataFolder), file => file.Contains("KeshData.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file()
    {
        Save.changeGold(10);

        // The 5 gold reaches memory only, hence 15 in the running game and 10 after a reload.
        WithWritesRefused(() => Save.changeGold(5));

        Assert.Equal(LogType.Error, Assert.Single(TakeErrors()).Type);
        Assert.Equal(15, Save.goldNum);
        Assert.Equal(10, ReloadSave().goldNum);
    }

    [Fact]
    public void A_write_that_fails_is_told_once_on_screen_and_the_next_that_goes_through_carries_every_change()
    {
        WithWritesRefused(() =>
        {
            Save.changeAutoAim();
            Frames();
            Save.changeGold(5);
            Frames();

            // Two writes have failed by now, but only one notice is up.
            Assert.Equal(["Tips.SaveLocked"], Notices());
        });

        // One line, that names the folder, for any number of writes that fail for the same reason.
        var refused = Assert.Single(TakeErrors());
        Assert.Equal($"The game could not be saved: the data folder {Platform.DataFolder} is a file, not a folder.", refused.Message);

        Save.changeGold(1);
        Frames();

        Assert.Equal(["Tips.SaveAgain"], Notices());
        var save = ReloadSave();
        // 6 is the refused 5 plus the 1 that went through, and autoAim was switched off during the
        // refusal. One successful write thus carries the earlier changes too.
        Assert.Equal((6, false), (save.goldNum, save.autoAim));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_with_progress_that_could_not_be_written_tries_again_for_a_moment(bool refusalEnds)
    {
        // A folder where the file should be takes no file in its place, and goes in one stroke once it is empty.
        File.Delete(DataSave.filePath);
        var inTheWay = Directory.CreateDirectory(DataSave.filePath);
        File.WriteAllText(Path.Combine(inTheWay.FullName, "in the way"), "");
        Save.changeGold(5);
        // With an infinite due time the timer does not fire, so the folder stays in the way for as
        // long as Close keeps trying.
        using (new Timer(_ => inTheWay.Delete(recursive: true), null, refusalEnds ? 500 : Timeout.Infinite, Timeout.Infinite))
            Application.Close();

        var errors = TakeErrors();
        // The first error comes from changeGold. The second is logged only if closing gives up as
        // well.
        Assert.Equal(refusalEnds ? 1 : 2, errors.Length);
        Assert.Equal(!refusalEnds, errors[^1].Message.StartsWith("The game closed with progress that could not be saved: ", StringComparison.Ordinal));
        // The folder has to go before the reload, which then finds no save and starts from 0 gold.
        if (!refusalEnds)
            inTheWay.Delete(recursive: true);
        Assert.Equal(refusalEnds ? 5 : 0, ReloadSave().goldNum);
    }

    /// <summary>
    /// The second win is at the same difficulty, so the level ends at 1 and not 2. Classic opens
    /// two modes, TimeLimit opens GuardBase, and the other two open none.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.Classic, true, false, new[] { 1, 0, 0, 0 })]
    [InlineData(GameplayMode.TimeLimit, false, true, new[] { 0, 1, 0, 0 })]
    [InlineData(GameplayMode.BroodWar, false, false, new[] { 0, 0, 1, 0 })]
    [InlineData(GameplayMode.GuardBase, false, false, new[] { 0, 0, 0, 1 })]
    public void Winning_twice_at_one_difficulty_opens_one_more(GameplayMode mode, bool opensTwoModes, bool opensGuardBase, int[] levels)
    {
        gameplayMode = mode;
        for (var win = 0; win < 2; win++)
        {
            Save.unlockNewGameMode(mode);
            Save.unlockDiff();
        }

        var save = ReloadSave();
        Assert.Equal((opensTwoModes, opensTwoModes), (save.gameModeTimeLimitUnlock, save.gameModeBroodWarUnlock));
        Assert.Equal(opensGuardBase, save.gameModeGuardBaseUnlock);
        Assert.Equal(levels, new[] { save.diffLevel, save.timeLimitDiffLevel, save.broodWarDiffLevel, save.guardBaseDiffLevel });
    }

    /// <summary>The keys of the notices about the save that are up.</summary>
    private string[] Notices() =>
        [.. World.FindAll<Label>().Select(label => label.IsLive ? label.Key ?? "" : "").Where(key => key.StartsWith("Tips.Save", StringComparison.Ordinal))];

    private static DataSave Load(string json)
    {
        DataEncryptFunc.SaveStringData(DataSave.filePath, json);
        return ReloadSave();
    }

    /// <summary>
    /// Needs openssl on the search path and fails the test on a non-zero exit code. Input is closed
    /// before output is read, since openssl waits for its end, and output is drained before
    /// WaitForExit, since a full pipe would block the process.
    /// </summary>
    private static string OpenSsl(string[] arguments, string input = "")
    {
        var settings = AppSettings.current.save;
        // The settings hold key and IV as base64 while openssl takes hex. Giving -K directly also
        // means that no password is stretched and no salt header is expected in the file.
        string[] cipher = ["enc", "-aes-256-cbc", "-K", Hex(settings.currentKey), "-iv", Hex(settings.currentIV)];
        using var openssl = Process.Start(new ProcessStartInfo("openssl", [.. cipher, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        openssl.StandardInput.Write(input);
        openssl.StandardInput.Close();
        var output = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
        return output;

        static string Hex(string base64) => Convert.ToHexString(Convert.FromBase64String(base64));
    }
}
