/*
 * Makes one shot for each SkillType: a quiet run with two crowds, the skill set off by the space
 * key, and a wait chosen so that the scene ends while the skill can be seen.
 */
using SkillType = Quorvane.Game.Heroes.SkillInstant.SkillType;

namespace Quorvane.Playtest;

/// <summary>Each skill at work on a crowd.</summary>
internal static class SkillShots
{
    public static IEnumerable<Shot> All =>
        Enum.GetValues<SkillType>().Select(skill => new Shot($"skill-{skill}", studio => Use(studio, skill)));

    private static void Use(Studio studio, SkillType skill)
    {
        studio.StartQuietRun(new RunSetup { Skill = skill }).hero.noHurt = true;
        studio.AddWalkers(30, new Vector3(11, 0, 1), radius: 4);
        studio.AddWalkers(16, new Vector3(-10, 0, 5), radius: 3);
        studio.Wait(1);

        Devices.Keyboard.Tap(Key.Space);
        // A change of speed shows only in movement, so the hero is kept walking.
        if (skill == SkillType.MoveFast)
            Devices.Keyboard.Press(Key.S);

        studio.Wait(skill switch
        {
            SkillType.GetChest or SkillType.GetVehicle => 0.25f,
            SkillType.MoveFast => 0.45f,
            SkillType.PlaneBoom or SkillType.HeliShooter => 1.9f,
            _ => 0.95f,
        });
    }
}
