/*
 * Computes corner lists for boxes, prisms, lathed outlines and balls, which MeshBuilder turns into
 * faces. Winding decides which way a face looks, and it is settled in two ways: Outward compares
 * the normal with a point inside the solid and reverses the corners if need be, while Lathe,
 * Rectangle and Split rely on the order of their inputs. Corners that neighbours share are
 * computed to equal values, so that MeshWelder can merge them.
 */
namespace Quorvane.Engine.Graphics;

/// <summary>The polygons of the basic shapes, around the origin and clockwise seen from outside.</summary>
internal static class Solids
{
    private static readonly float[] Signs = [-1, 1];

    /// <summary>
    /// In each frame U × V = W, which BoxSides needs to make its rectangles face outward.
    /// </summary>
    private static readonly (Vector3 U, Vector3 V, Vector3 W)[] Frames =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>Faces along the cross product of its two half edges.</summary>
    public static Vector3[] Rectangle(Vector3 center, Vector3 u, Vector3 v) =>
        [center - u - v, center + u - v, center + u + v, center - u + v];

    public static IEnumerable<Vector3[]> Box(Vector3 half) => BoxSides(half, half);

    public static IEnumerable<Vector3[]> BevelledBox(Vector3 half, float bevel)
    {
        // A bevel deeper than half the box stops at the middle instead of crossing to the other
        // side.
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        // Full extent along the side's axis, cut back along the other two: half 0.5 and bevel 0.1
        // with signs (1, 1, 1) and side x give (0.5, 0.4, 0.4).
        Vector3 Corner(Vector3 signs, Vector3 side) => signs * (inner * (Vector3.One - side) + half * side);

        var edges =
            from frame in Frames
            from a in Signs
            from b in Signs
            let near = frame.U * a + frame.V * b - frame.W
            let far = frame.U * a + frame.V * b + frame.W
            select Outward([Corner(near, frame.U), Corner(near, frame.V), Corner(far, frame.V), Corner(far, frame.U)]);
        var tips =
            from x in Signs
            from y in Signs
            from z in Signs
            select Outward(Array.ConvertAll(Frames, frame => Corner(new Vector3(x, y, z), frame.U)));
        return [.. BoxSides(half, inner), .. edges, .. tips];
    }

    public static IEnumerable<Vector3[]> Prism(Vector2[] outline, float width)
    {
        var right = Array.ConvertAll(outline, point => new Vector3(width / 2, point.Y, point.X));
        var left = Array.ConvertAll(right, point => point with { X = -point.X });
        // The outline need not surround the origin, so the mean of its corners serves as the inner
        // point. This holds only for convex outlines.
        var inside = (right.Aggregate(Vector3.Add) / right.Length) with { X = 0 };

        yield return Outward(right, inside);
        yield return Outward(left, inside);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            yield return Outward([right[i], right[next], left[next], left[i]], inside);
        }
    }

    /// <summary>
    /// The outline's direction sets the facing: bottom to top faces away from the axis, and a level
    /// band faces up when it runs inward, down when it runs outward.
    /// </summary>
    public static IEnumerable<Vector3[]> Lathe(Vector2[] outline, int sides, float degrees)
    {
        bool closed = degrees >= 360;
        // The last side of a closed shape wraps to side 0 before the angle is computed, so the
        // seam's corners match exactly. An open shape of 90 degrees in 2 sides has its corners at
        // -45, 0 and 45.
        Vector3 Spin(Vector2 point, int side)
        {
            // A closed shape starts half a side round, which turns a flat side forward.
            var turn = closed ? (side % sides + 0.5f) / sides : (float)side / sides - 0.5f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn * degrees));
            return new Vector3(sin * point.X, point.Y, cos * point.X);
        }

        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            // A level disc that reaches the axis becomes one polygon without a centre vertex. If
            // it starts at the axis it is a bottom, and its corners run backwards to face down.
            if (closed && low.Y == high.Y && (low.X == 0 || high.X == 0))
            {
                yield return [.. Enumerable.Range(0, sides).Select(side => low.X == 0 ? Spin(high, sides - side) : Spin(low, side))];
                continue;
            }

            // Where one end lies on the axis, two corners coincide; dropping one leaves a
            // triangle.
            for (var side = 0; side < sides; side++)
                yield return [.. new[] { Spin(low, side), Spin(low, side + 1), Spin(high, side + 1), Spin(high, side) }.Distinct()];
        }
    }

    /// <summary>Points on a circle, from its right end upward.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float degrees, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let halfTurns = degrees / 180 * step / steps
           select center + new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius,
    ];

    /// <summary>A ball of radius 1: an icosahedron whose triangles are split in four <paramref name="detail"/> times.</summary>
    public static IEnumerable<Vector3[]> Ball(int detail)
    {
        // Each level multiplies the triangles by four, so a detail of 2 gives 20 × 4 × 4 = 320.
        if (detail > 0)
            return Ball(detail - 1).SelectMany(triangle => Split(triangle[0], triangle[1], triangle[2]));

        const float golden = 1.618034f;
        // With this ratio all edges are equally long, 2 before normalizing. These 12 triangles and
        // the 8 in the octants make 20.
        var onEdges =
            from frame in Frames
            from a in Signs
            from b in Signs
            select new[] { frame.U * a * golden + frame.V, frame.U * a * golden - frame.V, frame.W * b * golden + frame.U * a };
        var inOctants =
            from x in Signs
            from y in Signs
            from z in Signs
            select Array.ConvertAll(Frames, frame => (frame.U * golden + frame.V) * new Vector3(x, y, z));
        return onEdges.Concat(inOctants).Select(triangle => Outward(Array.ConvertAll(triangle, Vector3.Normalize)));
    }

    private static Vector3[][] Split(Vector3 a, Vector3 b, Vector3 c)
    {
        // Pushes the midpoints out to the sphere. Two triangles that share an edge get the same
        // midpoint, as the sum does not depend on the order, and the four pieces keep the winding
        // of the whole.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [[a, ab, ca], [b, bc, ab], [c, ca, bc], [ab, bc, ca]];
    }

    /// <summary>
    /// The sign also flips one half edge, which reverses the winding so that opposite sides both
    /// face out.
    /// </summary>
    private static IEnumerable<Vector3[]> BoxSides(Vector3 half, Vector3 inner) =>
        from frame in Frames
        from sign in Signs
        select Rectangle(frame.W * half * sign, frame.U * inner * sign, frame.V * inner);

    /// <summary>
    /// The inner point must lie behind the polygon's plane. A polygon without area has a zero
    /// normal and comes back unchanged.
    /// </summary>
    private static Vector3[] Outward(Vector3[] corners, Vector3 inside = default) =>
        Vector3.Dot(Face.NormalOf(corners), corners[0] - inside) >= 0 ? corners : [.. Enumerable.Reverse(corners)];
}
