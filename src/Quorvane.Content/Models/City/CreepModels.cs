/*
 * Models the growth in two forms: Overgrowth, which is wrapped round a building, and ground cover,
 * which Bed and Spread lay out as chains of patches through Runner. Pod is a finished mesh that
 * both Overgrowth and Spread add to their own. Bed and Spread each make an Rng from a seed and
 * pass it on, so a layout depends on the order of the draws as well as on the seed; adding or
 * moving a draw changes what follows it. Ground layers are stacked in small steps above MatLevel.
 */
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Map;

namespace Quorvane.Content.Models;

/// <summary>The growth that covers the city in BroodWar. It stays dark, so that the horde still shows against it.</summary>
public static class CreepModels
{
    /// <summary>The edge of the cube that <see cref="Overgrowth"/> is made for; scale it to a building.</summary>
    public const float OvergrowthSize = 7;

    /// <summary>
    /// The lowest layer of growth, just above litter. Runner stacks the mat at + 0.01 and sinews at
    /// + 0.04; Bed's disc at + 0.03 falls between, so sinews still show over it.
    /// </summary>
    private const float MatLevel = Level.Litter + 0.02f;

    public static readonly Color Skin = Color.Hex("#43284E");
    public static readonly Color Vein = Color.Hex("#6A3468");
    public static readonly Color Glow = Color.Hex("#A8D048");

    private static readonly Color Mat = Color.Hex("#33222F");
    private static readonly Color Sinew = Color.Hex("#553244");

    /// <summary>
    /// Must stay above Overgrowth, whose recipe adds it: static fields are initialised in the order
    /// they are written.
    /// </summary>
    public static readonly Mesh Pod = new(nameof(Pod), m =>
    {
        m.Lathe(default, Skin, 7, new(0.95f, 0), new(0.7f, 0.45f), new(0.42f, 0.7f), new(0.3f, 0.55f)).Fade(Vein).Rough(0.06f).NoShadow();
        // The lathe's last point turns back down inside the rim. At 0.6 that inner wall has a
        // radius of 0.34, so a disc of 0.36 fills the mouth.
        m.Disc(new(0, 0.6f, 0), 0.36f, Glow, sides: 7).Unlit();
    });

    /// <summary>Climbs one corner of a building and spills over its roof.</summary>
    public static readonly Mesh Overgrowth = new(nameof(Overgrowth), m =>
    {
        const float wall = OvergrowthSize / 2;
        // The joints start on the ground 1 out from the wall, climb just off its face, and cross
        // the roof's edge, at height 7, on the way to the fifth. Shoots and pads pick joints by
        // index, so inserting one shifts them.
        Vector3[] vine =
        [
            new(1.2f, 0.1f, wall + 1),
            new(1.8f, 0.7f, wall + 0.1f),
            new(2.9f, 2.6f, wall + 0.1f),
            new(2.1f, 4.9f, wall + 0.1f),
            new(2.6f, 7.5f, wall + 0.15f),
            new(1.4f, 7.3f, 1.6f),
            new(-0.6f, 7.2f, 1.1f),
            new(-2, 7.1f, -0.8f),
        ];
        Vector3[][] shoots =
        [
            [vine[2], new(1.9f, 3.4f, wall + 0.1f), new(1.1f, 3.7f, wall + 0.1f), new(0.6f, 4.4f, wall + 0.1f)],
            [vine[3], new(3.1f, 5.6f, wall + 0.1f), new(3.3f, 6.5f, wall + 0.1f)],
            [vine[1], new(0.9f, 1.5f, wall + 0.1f), new(0.1f, 1.9f, wall + 0.1f)],
        ];
        // Around(2) repeats the vine, its shoots and its pads half a turn away, on the opposite
        // wall. The roof discs and the horn are added once.
        m.Group(default, side =>
        {
            Tendril(side, vine, 0.6f);
            foreach (var shoot in shoots)
            {
                // A shoot's first point is a joint of the vine, so it seems to branch off. Tendril
                // thins it to nothing, and the gem caps the tip.
                Tendril(side, shoot, 0.3f);
                side.Gem(shoot[^1] + new Vector3(0, 0, 0.1f), new(0.28f), Glow).Unlit();
            }

            foreach (var pad in (Vector3[])[vine[2], vine[4], new(1.5f, 2.2f, wall)])
                side.Disc(pad with { Z = wall + 0.03f }, 0.55f, Skin.Shaded(0.8f), sides: 7).Turn(x: 90);
            side.Gem(vine[3] + new Vector3(0, 0, 0.25f), new(0.5f), Glow).Unlit();
        }).Around(2);
        m.Disc(new(1.7f, OvergrowthSize + 0.03f, 1.8f), 2.3f, Skin.Shaded(0.8f), sides: 9);
        m.Disc(new(0.2f, OvergrowthSize + 0.04f, 0.6f), 1.3f, Skin.Shaded(0.8f), sides: 7);
        m.Ball(new(wall - 0.3f, 0.6f, wall - 0.3f), new Vector3(2, 3.2f, 2), Skin).Rough(0.15f).Around(2);

        // Tall enough to break through a pitched roof.
        m.Lathe(new(1.7f, OvergrowthSize, 1.8f), Skin, 7, new(1.7f, 0), new(1.2f, 1.2f), new(0.8f, 2.6f)).Fade(Vein).Rough(0.12f);
        // Sits 0.2 below the horn's open top; its base radius of 0.95 exceeds the horn's there,
        // about 0.86, and so covers the opening.
        m.Add(Pod, new(1.7f, OvergrowthSize + 2.4f, 1.8f));
    });

    /// <summary>The bed of a nest, as wide as a lot.</summary>
    public static void Bed(MeshBuilder m)
    {
        // The seed is fixed, so the bed comes out the same each time.
        var rng = new Rng(1);
        m.Disc(new(0, MatLevel + 0.03f, 0), 6.2f, Mat.Shaded(0.75f), sides: 14);
        // Yaws 0 to 320 in steps of 40 give nine runners, as many as the ribs. Each starts 5 from
        // the middle and heads outwards, to break up the disc's edge at 6.2.
        for (var yaw = 0; yaw < 360; yaw += 40)
            Runner(m, rng, Vector3.FromYaw(yaw) * 5, yaw, width: 2.6f);
        m.Group(default, rib =>
        {
            rib.Limb(new(0, 0, 5.2f), new(0, 1, 5.5f), 0.5f, Palette.Ivory.Shaded(0.6f), 0.35f);
            rib.Limb(new(0, 0.95f, 5.5f), new(0, 1.9f, 4.8f), 0.35f, Palette.Ivory.Shaded(0.75f), 0);
        }).Around(9);
    }

    /// <summary>Streaks of growth all over a road piece and its lot, laid out by the seed.</summary>
    public static Mesh Spread(ulong seed) => new("Creep", m =>
    {
        const int across = 3;
        const float step = MapGrid.cellLength / across;
        var rng = new Rng(seed);
        for (var i = 0; i < across * across; i++)
        {
            // Column and row run from -1 to 1: i = 5 gives column 1, row 0. Subtracting LotCenter
            // makes the position relative to that point, and the random offset hides the grid.
            var root = new Vector3(i % across - 1, 0, i / across - 1) * step - CityBlocks.LotCenter + rng.InCircle(3);
            var (yaw, width) = (rng.Range(0, 360), rng.Range(1.3f, 2.3f));
            Runner(m, rng, root, yaw, width);
            // Leaves the same root 130 to 230 degrees away from the first runner, so the pair
            // reads as one streak with the pod at its middle.
            Runner(m, rng, root, yaw + rng.Range(130, 230), width * 0.8f);
            m.Add(Pod, root).Scale(width * 0.45f).Turn(y: yaw);
        }
    });

    /// <summary>A tongue of mat that winds away and thins out, with a sinew down its middle and blisters beside it.</summary>
    private static void Runner(MeshBuilder m, Rng rng, Vector3 at, float yaw, float width)
    {
        // Each patch has 0.7 of the last one's radius: 2.6 makes seven, the last about 0.31. A
        // width of 0.3 or less adds nothing.
        for (; width > 0.3f; width *= 0.7f)
        {
            yaw += rng.Range(-35, 35);
            // The step shrinks with the patch so that neighbours overlap: at 2.6 it is 0.45 + 1.43
            // = 1.88, well inside the radius.
            var next = at + Vector3.FromYaw(yaw) * (0.45f + width * 0.55f);
            var twig = at + Vector3.FromYaw(yaw + (rng.Chance(0.5f) ? 60 : -60)) * width * 1.25f;
            // Lies lower and reaches 0.12 further than the mat above it, which leaves a rim of
            // sinew colour.
            m.Disc(at with { Y = MatLevel }, width + 0.12f, Sinew.Shaded(0.85f), sides: 8).Turn(y: yaw);
            m.Disc(at with { Y = MatLevel + 0.01f }, width, Mat, sides: 8).Turn(y: yaw);
            m.Line(at with { Y = MatLevel + 0.04f }, next with { Y = MatLevel + 0.04f }, 0.06f + width * 0.11f, Sinew);
            m.Line(at with { Y = MatLevel + 0.04f }, twig with { Y = MatLevel + 0.04f }, 0.04f + width * 0.05f, Sinew);
            var blister = (at + rng.InCircle(width * 0.8f)) with { Y = MatLevel };
            if (rng.Chance(0.3f))
                m.Gem(blister, new(0.24f), Glow.Shaded(0.7f)).Unlit();
            else
                m.Cone(blister, 0.15f + width * 0.2f, 0.4f, Skin, sides: 5).NoBottom().NoShadow();
            at = next;
        }
    }

    private static void Tendril(MeshBuilder m, Vector3[] path, float thickness)
    {
        // Falls evenly to zero at the last joint: in a path of 8 points from 0.6, joint 3 has 0.6
        // * (1 - 3 / 7) = 0.34. A limb ends as thick as the next begins, so no step shows. The
        // path needs two points to draw anything.
        float ThicknessAt(int joint) => thickness * (1 - (float)joint / (path.Length - 1));

        for (var i = 1; i < path.Length; i++)
            m.Limb(path[i - 1], path[i], ThicknessAt(i - 1), Color.Lerp(Vein, Skin, (float)i / path.Length), ThicknessAt(i), sides: 5).NoShadow();
    }
}
