/*
 * Shows the aircraft as a model sheet, then the gunship and the victory sequence in runs borrowed
 * from BossShots. The gunship is pictured once when its arranging ends, while the victory takes a
 * named picture at each of its stages.
 */
namespace Quorvane.Playtest;

/// <summary>The aircraft, air support at work, and the victory sequence.</summary>
internal static class AirShots
{
    public static IEnumerable<Shot> All =>
    [
        new("air-models", studio => studio.ModelSheet(
            ("Bomber", node => node.AddChild("Plane", Vector3.UnitY).Add(new MeshView(PlaneModel.Body))),
            ("Gunship", node => node.AddChild("Helicopter", Vector3.UnitY * 1.4f).AddHelicopter(HelicopterModels.Gunship)),
            ("Rescue", node => node.AddChild("Helicopter", Vector3.UnitY * 1.4f).AddHelicopter(HelicopterModels.Rescue)))),
        new("air-gunship", Gunship),
        new("victory", Victory),
    ];

    private static void Gunship(Studio studio)
    {
        var run = BossShots.StartRun(studio);
        Aircraft.Gunship.Create(run.hero.pos);
        studio.Wait(1.7f);
        // The crowd arrives only after the gunship has had 1.7 s, and is 0.9 s old in the picture.
        BossShots.Surround(run, 80);
        studio.Wait(0.9f);
    }

    private static void Victory(Studio studio)
    {
        var run = BossShots.StartRun(studio);
        BossShots.Surround(run, 150);
        studio.Wait(1);
        run.gemeWinComplete();
        // Each wait counts from the picture before it, so the stages fall about 0.4, 2.15, 4.75,
        // 8.05 and 9.55 s after the win. Changing one shifts all that follow.
        foreach (var (name, seconds) in ((string, float)[])[("1-won", 0.4f), ("2-bombs", 1.75f), ("3-arrival", 2.6f), ("4-ladder", 3.3f),
            ("5-away", 1.5f)])
        {
            studio.Wait(seconds);
            studio.Snap(name);
        }
    }
}
