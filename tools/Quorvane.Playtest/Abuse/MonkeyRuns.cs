/*
 * Turns one seed into a plan, plays it with the monkey's style while surprises are sprung on it,
 * and tallies how it went. The plan and the surprises draw from the same generator, one after the
 * other, so an added or moved draw changes what a given seed plays. Besides checking that the
 * report is sound, it counts modes, outcomes, seconds and panels, which shows how much the runs
 * reached.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>A sitting of the <see cref="Monkey"/> among <see cref="Surprises"/>. The seed makes every choice of the menu.</summary>
public static class MonkeyRuns
{
    private const float Minutes = 4;

    private static readonly GameplayMode[] Modes = Enum.GetValues<GameplayMode>();
    /// <summary>
    /// Full stands twice, so it comes up in half of the picks.
    /// </summary>
    private static readonly Profile[] Profiles = [Profile.Fresh, Profile.Mid, Profile.Full, Profile.Full];

    public static void Play(ulong seed, Tally tally)
    {
        using var sandbox = Sandbox.Headless(fillsDrawLists: true);
        var game = sandbox.Game;
        var rng = new Rng(seed);
        var plan = AnyPlan(seed, rng);
        var playthrough = new Playthrough(game, plan);
        var panels = new HashSet<PopUpPanelBase>();
        playthrough.Played += new Surprises(rng).MaybeSpring;
        Devices.All.Updated += NotePanel;

        var report = playthrough.Play();
        tally.RequireSound(report);
        tally.Count($"{plan.Setup.Mode}");
        tally.Count($"{report.Outcome}");
        tally.Count("SecondsPlayed", report.Seconds);
        tally.Count("SecondsDriven", report.SecondsDriven);

        // Runs at every device update, but the set admits a panel object only once, so one that
        // stays on top for many frames counts as one.
        void NotePanel()
        {
            if (instance?.popUpManager.topPanel is { } panel && panels.Add(panel))
                tally.Count(panel.GetType().Name);
        }
    }

    private static Plan AnyPlan(ulong seed, Rng rng)
    {
        // Read from the game's own configuration, so the sandbox's game is fetched before this is
        // called. The mode goes by the seed's remainder instead of a draw, so consecutive seeds
        // take the modes in turn.
        var records = ConfigInstance.instance;
        return new Plan
        {
            Setup = new RunSetup
            {
                Mode = Modes[seed % (ulong)Modes.Length],
                Difficulty = rng.Range(0, records.getLevelConfig().diffStrInfo.Length),
                Hero = rng.Range(0, records.getHeroConfig().heroTypeInfos.Length),
                Weapon = rng.Pick(records.getMainWeaponConfigs()).weaponType,
                Skill = rng.Pick(Enum.GetValues<SkillInstant.SkillType>()),
                Seed = seed,
            },
            Profile = rng.Pick(Profiles),
            Style = Style.Monkey,
            Minutes = Minutes,
            Invulnerable = rng.Chance(0.5f),
        };
    }
}
