using System.Runtime.InteropServices;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Moves the bodies and parts the solids that overlap. It corrects positions rather than velocities, which keeps a
/// dense crowd still and needs no memory between steps.
/// </summary>
internal sealed class Solver
{
    private const int Passes = 4;

    /// <summary>Less than a small body's radius, so that one shove cannot carry it through a thin wall.</summary>
    private const float MaxShovePerPass = 0.25f;

    private readonly List<CirclePair> _circles = [];
    private readonly List<ShapePair> _shapes = [];
    private readonly List<ShapePair> _walls = [];
    private Vector2[] _shifts = [];

    /// <summary>How far the body in a slot has moved in this step.</summary>
    public Vector2 ShiftOf(int slot) => _shifts[slot];

    /// <summary>Sets each body on the way it would go if nothing were in it.</summary>
    public void Begin(ReadOnlySpan<Body> bodies)
    {
        // Slot 0 belongs to everything that has no body, and never moves.
        if (_shifts.Length <= bodies.Length)
            _shifts = new Vector2[2 * bodies.Length + 1];

        for (var i = 0; i < bodies.Length; i++)
        {
            bodies[i].BeginStep(slot: i + 1);
            _shifts[i + 1] = bodies[i].Stride;
        }
    }

    public void Separate(ReadOnlySpan<Proxy> proxies, ReadOnlySpan<(int A, int B)> pairs)
    {
        _circles.Clear();
        _shapes.Clear();
        _walls.Clear();
        foreach (var (a, b) in pairs)
        {
            if (proxies[a].Kind <= proxies[b].Kind)
                AddPair(proxies, a, b);
            else
                AddPair(proxies, b, a);
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            SeparateCircles();
            SeparateShapes(proxies, _shapes, MaxShovePerPass);
            SeparateShapes(proxies, _walls, float.MaxValue);
        }

        // Walls have the last word: in a corner, leaving one may mean entering the next.
        for (var pass = 0; pass < Passes; pass++)
            SeparateShapes(proxies, _walls, float.MaxValue);
    }

    private void AddPair(ReadOnlySpan<Proxy> proxies, int yielding, int firm)
    {
        ref readonly var a = ref proxies[yielding];
        ref readonly var b = ref proxies[firm];
        if (a.IsTrigger || b.IsTrigger || a.Slot == b.Slot)
            return;

        if (b.Kind == BodyKind.Pushed)
        {
            var share = b.Mass / (a.Mass + b.Mass);
            if (a.Shape.IsCircle && b.Shape.IsCircle)
                _circles.Add(new(a.Slot, b.Slot, a.Shape.Center - b.Shape.Center, a.Shape.Radius + b.Shape.Radius, share));
            else
                _shapes.Add(new(yielding, firm, share));
        }
        else if (a.Kind != b.Kind)
        {
            (b.IsWall ? _walls : _shapes).Add(new(yielding, firm, Share: 1));
        }
    }

    /// <summary>The crowd: nearly every pair is one of these, so it has a loop of its own.</summary>
    private void SeparateCircles()
    {
        Span<Vector2> shifts = _shifts;
        foreach (ref readonly var pair in CollectionsMarshal.AsSpan(_circles))
        {
            var apart = pair.Offset + shifts[pair.SlotA] - shifts[pair.SlotB];
            var squared = apart.X * apart.X + apart.Y * apart.Y;
            if (squared >= pair.Radii * pair.Radii)
                continue;

            var push = squared > Footprint.Tolerance * Footprint.Tolerance
                ? apart * (pair.Radii / MathF.Sqrt(squared) - 1)
                : AnyDirection(pair.SlotA) * pair.Radii;
            shifts[pair.SlotA] += push * pair.Share;
            shifts[pair.SlotB] -= push * (1 - pair.Share);
        }
    }

    private void SeparateShapes(ReadOnlySpan<Proxy> proxies, List<ShapePair> pairs, float maxPush)
    {
        foreach (var pair in pairs)
        {
            ref readonly var a = ref proxies[pair.A];
            ref readonly var b = ref proxies[pair.B];
            var gap = Footprint.Gap(a.Shape.MovedBy(_shifts[a.Slot] - _shifts[b.Slot]), b.Shape, out var away);
            if (gap < 0)
            {
                var push = away * MathF.Min(-gap, maxPush);
                _shifts[a.Slot] += push * pair.Share;
                _shifts[b.Slot] -= push * (1 - pair.Share);
            }
        }
    }

    /// <summary>Bodies made on one spot part in a different direction each, into a cluster rather than a line.</summary>
    private static Vector2 AnyDirection(int slot) => new(MathF.Cos(slot), MathF.Sin(slot));

    /// <summary>Two round bodies, of which the first takes <paramref name="Share"/> of the push.</summary>
    private readonly record struct CirclePair(int SlotA, int SlotB, Vector2 Offset, float Radii, float Share);

    /// <summary>Two proxies of any shape, of which the first takes <paramref name="Share"/> of the push.</summary>
    private readonly record struct ShapePair(int A, int B, float Share);
}
