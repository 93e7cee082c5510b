using Quorvane.Content.Models;
using Quorvane.Content.Templates;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Scenes;

/// <summary>The horde behind the menu: a crowd that presses on the barricade, a procession beyond it, and dragons over the roofs.</summary>
internal static class MenuHorde
{
    private const int CrowdSize = 54;
    private const int CrowdColumns = 9;
    private const int ProcessionSize = 24;

    public static void Add(Node stage)
    {
        var rng = new Rng(7);
        for (var i = 0; i < CrowdSize; i++)
        {
            var place = new Vector3((i % CrowdColumns - CrowdColumns / 2) * 1.35f, 0, 9.6f + i / CrowdColumns * 1.9f) + rng.InCircle(0.45f);
            var walker = i is 21 or 42
                ? Scenery.Figure(stage, BruteModel.Body, place, 180)
                : Scenery.Walker(stage, place, rng.Range(160f, 200f), rng);
            walker.Add(new Sway { Reach = new Vector3(0.2f, 0, 0.4f), Seconds = rng.Range(3f, 6f) });
        }

        // They walk in a ring whose far side is hidden behind the blocks.
        var ring = stage.AddChild("Procession", new(0, 0, 52));
        ring.Add(new Spinner { DegreesPerSecond = 4 });
        for (var i = 0; i < ProcessionSize; i++)
        {
            var bearing = 360f * i / ProcessionSize;
            Scenery.Walker(ring, Vector3.FromYaw(bearing) * rng.Range(12f, 16f), bearing + 90, rng);
        }

        var sky = stage.AddChild("Dragons", new(4, 13, 44));
        sky.Add(new Spinner { DegreesPerSecond = -13 });
        foreach (var bearing in (float[])[200, 20])
            Scenery.Figure(sky, DragonModel.Body, Vector3.FromYaw(bearing) * 13, bearing - 90);
    }
}
