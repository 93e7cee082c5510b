/*
 * Stores the node's drawn position at intervals in a fixed buffer, newest first, and draws ribbon
 * segments from the live position back through it. Width shrinks with the square root of a joint's
 * freshness and opacity in proportion to it, both reaching zero at the age of `seconds`. Enabling
 * clears the path, so no ribbon bridges the time spent disabled.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>A ribbon over the path that its node took in the last moments, thinning and fading behind. It costs no draw call.</summary>
public sealed class TrailView(Brush brush, Color color, float width, float seconds) : Drawable
{
    private const int Joints = 12;

    /// <summary>Newest first.</summary>
    private readonly (Vector3 Position, double Time)[] _path = new (Vector3, double)[Joints];
    private int _count;

    /// <summary>Forgets the path, as after a jump.</summary>
    public void Clear() => _count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // Twelve joints have 11 gaps, so a trail of 1.1 seconds stores a position at most every
        // 0.1 seconds.
        if (_count > 0 && Time.Now - _path[0].Time < seconds / (Joints - 1))
            return;

        _count = Math.Min(_count + 1, Joints);
        // With a full buffer this moves 11 entries and drops the oldest.
        Array.Copy(_path, 0, _path, 1, _count - 1);
        _path[0] = (Node.DrawPosition, Time.Now);
    }

    protected internal override void Draw(DrawList list)
    {
        var halfWidth = width * Node.Scale.X / 2;
        var front = new RibbonJoint(Node.DrawPosition, Vector3.Zero, color);
        foreach (var (position, time) in _path.AsSpan(0, _count))
        {
            if (position == front.Position)
                continue;

            var freshness = Scalars.Clamp01(1 - (float)(Time.Now - time) / seconds);
            var side = list.Quads.SideOf(brush, position, front.Position) * halfWidth;
            var back = new RibbonJoint(position, side * MathF.Sqrt(freshness), color.WithAlpha(color.A * freshness));
            // The front joint has no side of its own until the first segment lends it one.
            list.Quads.AddRibbon(brush, back, front.Side == Vector3.Zero ? front with { Side = side } : front);
            // Older joints would be invisible too.
            if (freshness == 0)
                break;
            front = back;
        }
    }
}
