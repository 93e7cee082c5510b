using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Map;

namespace Quorvane.Content.Models;

/// <summary>Flat ground of all kinds, and what has been dropped or spilled on it.</summary>
public static class Surfaces
{
    private const float Joint = 0.07f;

    /// <summary>Dull enough not to pass for a fresh kill.</summary>
    public static readonly Color OldBlood = Color.Hex("#442830");

    private static readonly Color[] Rubbish =
        [Color.Hex("#A8A498"), Color.Hex("#8A8E98"), Color.Hex("#8A6A42"), Color.Hex("#2A2A32"), Color.Hex("#7A4440")];

    extension(MeshBuilder m)
    {
        /// <summary>Ground whose shade drifts softly. The drift repeats with the map's cells, so that their edges match.</summary>
        public void Mottled(Vector3 at, Vector2 size, Color color, float depth = 0.07f, float step = 4)
        {
            foreach (var (middle, patch) in Divide(at, size, step))
                m.Tile(middle, patch, color).Shade((corner, _) => color.Shaded(1 + depth * Drift(middle + corner)));
        }

        /// <summary>Slabs of about the given edge, no two quite alike, with dark joints.</summary>
        public void Paving(Vector3 at, Vector2 size, Color color, float slab = 2.2f)
        {
            var rng = RngAt(at);
            m.Tile(at, size, color.Shaded(0.76f));
            foreach (var (middle, patch) in Divide(at + Vector3.UnitY * Level.Gap, size, slab))
                m.Tile(middle, patch - new Vector2(Joint), color.Shaded(rng.Chance(0.08f) ? 0.88f : rng.Range(0.96f, 1.04f)));
        }

        /// <summary>Grass with tufts, inside a stone edge.</summary>
        public void Lawn(Vector3 at, Vector2 size)
        {
            m.Outline(at + Vector3.UnitY * Level.Gap, size, 0.25f, Palette.Concrete.Shaded(0.9f));
            m.Mottled(at, size, Palette.Grass, depth: 0.16f, step: 2.5f);
            m.Strew(at, size - Vector2.One, (int)(size.X * size.Y / 7), (point, rng) =>
                m.Cone(point + Vector3.UnitY * 0.1f, rng.Range(0.1f, 0.18f), 0.3f, Palette.Leaves.Shaded(rng.Range(0.85f, 1.15f)), sides: 3)
                    .Turn(y: rng.Range(0, 120)).NoBottom().NoShadow());
        }

        /// <summary>A painted rectangle's edge.</summary>
        public Part Outline(Vector3 at, Vector2 size, float width, Color color) => m.Group(at, outline =>
        {
            outline.Tile(new(0, 0, size.Y / 2), new(size.X + width, width), color).MirrorZ();
            outline.Tile(new(size.X / 2, 0, 0), new(width, size.Y - width), color).Mirror();
        });

        /// <summary>A painted line between two points on one level.</summary>
        public Part Line(Vector3 from, Vector3 to, float width, Color color) =>
            m.Tile((from + to) / 2, new(width, Vector3.Distance(from, to)), color).Turn(y: (to - from).Yaw);

        /// <summary>A puddle or a stain: a few blots that run together.</summary>
        public void Stain(Vector3 at, float radius, Color color)
        {
            var rng = RngAt(at);
            m.Disc(at, radius * 0.7f, color, sides: 9).Scale(new Vector3(1, 1, 0.8f)).Turn(y: rng.Range(0, 180));
            for (var i = 0; i < 4; i++)
                m.Disc(at + rng.Direction() * (radius * (0.45f + i * 0.2f)), radius * (0.5f - i * 0.125f), color, sides: 7)
                    .Turn(y: rng.Range(0, 180));
        }

        public void Crack(Vector3 at, Color color)
        {
            var rng = RngAt(at);
            float yaw = rng.Range(0, 360);
            for (var width = 0.12f; width > 0.03f; width -= 0.02f)
            {
                yaw += rng.Range(-55, 55);
                var next = at + Vector3.FromYaw(yaw) * rng.Range(0.4f, 0.8f);
                m.Line(at, next, width, color);
                at = next;
            }
        }

        /// <summary>Papers and scraps.</summary>
        public void Litter(Vector3 at, Vector2 size, int count) => m.Strew(at, size, count, (point, rng) =>
            m.Tile(point, new Vector2(rng.Range(0.14f, 0.32f), rng.Range(0.25f, 0.45f)), rng.Pick(Rubbish)).Turn(y: rng.Range(0, 180)));

        /// <summary>Stones too small to stand in the way.</summary>
        public void Stones(Vector3 at, Vector2 size, int count, Color color) => m.Strew(at, size, count, (point, rng) =>
            m.Gem(point, new Vector3(1, 0.7f, 1.3f) * rng.Range(0.25f, 0.6f), color.Shaded(rng.Range(0.8f, 1.15f)))
                .Turn(y: rng.Range(0, 180)));

        /// <summary>Calls <paramref name="drop"/> for points spread by chance over a rectangle, the same ones every time.</summary>
        public void Strew(Vector3 at, Vector2 size, int count, Action<Vector3, Rng> drop)
        {
            var rng = RngAt(at + size.OnGround * count);
            for (var i = 0; i < count; i++)
                drop(at + (new Vector2(rng.Value() - 0.5f, rng.Value() - 0.5f) * size).OnGround, rng);
        }
    }

    /// <summary>Luck that belongs to a place, so that a recipe gives one model however often it runs.</summary>
    public static Rng RngAt(Vector3 place) => new((ulong)(long)Vector3.Dot(place, new Vector3(7919, 104729, 1301)));

    private static float Drift(Vector3 point)
    {
        var turn = point * (MathF.Tau / MapGrid.cellLength);
        return 0.6f * MathF.Sin(2 * turn.X + 3 * turn.Z) * MathF.Cos(3 * turn.X - turn.Z)
            + 0.4f * MathF.Sin(4 * turn.X + 1) * MathF.Sin(4 * turn.Z + 2);
    }

    private static IEnumerable<(Vector3 Middle, Vector2 Size)> Divide(Vector3 at, Vector2 size, float step)
    {
        var counts = Vector2.Max(Vector2.Round(size / step), Vector2.One);
        var patch = size / counts;
        return from x in Enumerable.Range(0, (int)counts.X)
               from z in Enumerable.Range(0, (int)counts.Y)
               select (at + (patch * new Vector2(x + 0.5f, z + 0.5f) - size / 2).OnGround, patch);
    }
}
