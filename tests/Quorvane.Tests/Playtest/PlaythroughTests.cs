/*
 * Drives the started game through Playthrough with different plans, and checks both the report
 * that comes back and what the run left in the save. The constructor first rewrites the level data
 * to short distances, a short clock and few waves, so every test here plays on that balance. Tests
 * that ask what was saved go through ReloadSave, which drops the instance in memory. Two tests
 * hook the Played event, to look at the run or to disturb it while it goes on.
 */
using System.Text.Json.Nodes;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Playtest;

/// <summary>Whole runs from the title screen and back, on a small map and a short clock so that they are quick.</summary>
public sealed class PlaythroughTests : GameTest
{
    private const int TimeLimitSeconds = 45;

    /// <summary>
    /// The base constructors have run by now, so the game and its data folder exist, and the short
    /// levels are in place before a test starts to play.
    /// </summary>
    public PlaythroughTests() => PlayShortLevels();

    [Fact]
    public void A_TimeLimit_run_is_played_to_its_result_and_its_gold_is_saved()
    {
        // Achievements pay gold too.
        Array.Fill(Save.achieveStateList, true);

        var report = Play(new() { Setup = new() { Mode = GameplayMode.TimeLimit } });

        Assert.Equal((Outcome.Won, TimeLimitSeconds), (report.Outcome, report.Seconds));
        Assert.True(report is { Level: > 1, Money: > 0 });
        // The run's money must equal the gold in the report and the gold read back from the save,
        // so any other source of gold would break this. That is why the achievements are marked as
        // done beforehand.
        Assert.Equal((report.Money, report.Money), (report.Gold, ReloadSave().goldNum));
        Assert.True(Save.gameModeGuardBaseUnlock);
    }

    [Fact]
    public void A_Classic_win_opens_two_modes_and_the_next_difficulty()
    {
        var report = Play(new() { Invulnerable = true });

        Assert.Equal(Outcome.Won, report.Outcome);
        Assert.True(ReloadSave() is { gameModeTimeLimitUnlock: true, gameModeBroodWarUnlock: true, diffLevel: 1 });
        Assert.True(Save.achieveStateList[(int)AchieveType.FinishGame]);
    }

    [Fact]
    public void A_BroodWar_win_opens_its_next_difficulty()
    {
        var report = Play(new() { Setup = new() { Mode = GameplayMode.BroodWar }, Profile = Profile.Mid, Invulnerable = true });

        Assert.Equal(Outcome.Won, report.Outcome);
        // The zero matters as much as the one: a BroodWar win must leave Classic's own difficulty
        // where it was.
        Assert.True(ReloadSave() is { broodWarDiffLevel: 1, diffLevel: 0 });
        Assert.True(Save.achieveStateList[(int)AchieveType.FinishNest]);
    }

    [Fact]
    public void GuardBase_is_won_on_a_full_save_with_the_skill_used_a_vehicle_driven_and_the_cannon_upgraded()
    {
        var setup = new RunSetup { Mode = GameplayMode.GuardBase, Skill = SkillInstant.SkillType.GetVehicle };
        var report = Play(new() { Setup = setup, Profile = Profile.Full });

        Assert.Equal(Outcome.Won, report.Outcome);
        Assert.True(report is { Skills: > 0, SecondsDriven: > 0, Upgrades: > 0 }, $"{report}");
    }

    [Fact]
    public void What_is_chosen_in_the_menu_is_what_is_played()
    {
        var setup = new RunSetup
        {
            Mode = GameplayMode.GuardBase,
            Difficulty = 3,
            Hero = 8,
            Weapon = EquipFactory.MainWeaponType.laserGun,
            Skill = SkillInstant.SkillType.AimGroundShoot,
        };
        RunSetup? played = null;
        var playthrough = new Playthrough(Game, new Plan { Setup = setup, Style = Style.Idle, Minutes = 0.01f });
        // Only the first call fills it in, as ??= skips the later ones, so the choices are noted
        // as the run begins. Seed is left unset here and in the setup above, so it does not upset
        // the comparison.
        playthrough.Played += _ => played ??= new()
        {
            Mode = gameplayMode,
            Difficulty = Save.curGameChooseDiffLevel,
            Hero = Hero.heroTypeIndex,
            Weapon = Hero.mainWeaponType,
            Skill = Hero.skillType,
        };

        Assert.Equal(Outcome.Timeout, playthrough.Play().Outcome);
        Assert.Equal(setup, played);
    }

    [Fact]
    public void Time_that_stands_still_without_a_panel_is_reported_as_stuck()
    {
        var playthrough = new Playthrough(Game, new Plan { Style = Style.Idle });
        // Set again at each call, so that time cannot start up again by itself in between.
        playthrough.Played += _ => Time.Scale = 0;

        Assert.Equal(Outcome.Stuck, playthrough.Play().Outcome);
    }

    private RunReport Play(Plan plan) => new Playthrough(Game, plan).Play();

    private void PlayShortLevels()
    {
        var files = CopyOfShippedFiles();
        var path = Path.Combine(files.Folder, "Levels.json");
        var levels = JsonNode.Parse(File.ReadAllText(path))!;
        // With the least and the greatest distance both 3, no chance is left in how far the goal
        // lies.
        foreach (var distance in (string[])["destCellDistanceMin", "destCellDistanceMax", "finalCellDistanceMin", "finalCellDistanceMax"])
            levels[distance] = 3;
        // Only the first entry of each mode's list is shortened, the one these tests rely on when
        // they play a mode to its end without choosing a difficulty.
        levels["timeLimitChangeParam"]![0]!["timeLimitSecond"] = TimeLimitSeconds;
        levels["guardModeDiffParam"]![0]!["waveNum"] = 3;
        File.WriteAllText(path, levels.ToJsonString());

        // Must follow the write, as it reads the copied folder and puts those values in force.
        Balance.Read(files).init();
        DebugTool.progressFastRatio = 0.25f;
    }
}
