using System.Runtime.InteropServices;
using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Graphics;

/// <summary>The painted part of a <see cref="DrawList"/>: four corners a quad, in one run per layer.</summary>
public sealed class QuadList
{
    /// <summary>The brush shapes lie in a square sheet of this many by this many.</summary>
    public const int SheetCells = 4;

    private const float Cell = 1f / SheetCells;

    private readonly List<QuadVertex>[] _layers = [.. Enum.GetValues<QuadLayer>().Select(_ => new List<QuadVertex>())];
    private Frustum _frustum;
    private Vector3 _right;
    private Vector3 _up;
    private Vector3 _forward;

    public ReadOnlySpan<QuadVertex> this[QuadLayer layer] => CollectionsMarshal.AsSpan(_layers[(int)layer]);

    /// <summary>A square dab, turned clockwise by degrees.</summary>
    public void AddSpot(Brush brush, Vector3 center, float size, float turn, Color color)
    {
        center = brush.IsOnGround ? center.Flat : center;
        if (!_frustum.Touches(center, size * 0.71f))
            return;

        var (right, up) = brush.IsFlat ? (Vector3.UnitX, Vector3.UnitZ) : (_right, _up);
        var (sin, cos) = turn == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(turn));
        var side = (right * cos - up * sin) * (size / 2);
        var ahead = (up * cos + right * sin) * (size / 2);
        Add(brush, new RibbonJoint(center - ahead, side, color), new RibbonJoint(center + ahead, side, color), 0, 1, size * 0.4f);
    }

    /// <summary>The shape stretched between two points, with its top at the front.</summary>
    public void AddStreak(Brush brush, Vector3 back, Vector3 front, float width, Color color)
    {
        if (brush.IsOnGround)
            (back, front) = (back.Flat, front.Flat);
        if (!_frustum.Touches((back + front) / 2, (Vector3.Distance(back, front) + width) / 2))
            return;

        var side = SideOf(brush, back, front) * (width / 2);
        Add(brush, new RibbonJoint(back, side, color), new RibbonJoint(front, side, color), 0, 1, width * 0.4f);
    }

    /// <summary>A piece of ribbon. It repeats the shape's middle row, so that the pieces join without a seam.</summary>
    public void AddRibbon(Brush brush, in RibbonJoint back, in RibbonJoint front) => Add(brush, back, front, 0.5f, 0.5f, 0);

    /// <summary>The unit vector across a stroke that shows it at its widest.</summary>
    public Vector3 SideOf(Brush brush, Vector3 back, Vector3 front) =>
        Vector3.Cross(brush.IsFlat ? Vector3.UnitY : -_forward, front - back).Normalized;

    internal void Begin(CameraView view, Frustum frustum)
    {
        _frustum = frustum;
        (_right, _up, _forward) = (view.Rotation.Rotate(Vector3.UnitX), view.Rotation.Rotate(Vector3.UnitY), view.Forward);
        foreach (var layer in _layers)
            layer.Clear();
    }

    private static uint Premultiply(Color color, float additive) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - additive)).Pack();

    private void Add(Brush brush, in RibbonJoint back, in RibbonJoint front, float backRow, float frontRow, float pull)
    {
        var cell = new Vector2((int)brush.Shape % SheetCells, (int)brush.Shape / SheetCells) * Cell;
        var backColor = Premultiply(back.Color, brush.Additive);
        var frontColor = front.Color == back.Color ? backColor : Premultiply(front.Color, brush.Additive);
        pull = brush.IsFlat ? DrawList.GroundPull : pull;

        var layer = _layers[(int)brush.Layer];
        layer.Add(new QuadVertex(back.Position - back.Side, pull, cell + new Vector2(0, backRow) * Cell, backColor));
        layer.Add(new QuadVertex(back.Position + back.Side, pull, cell + new Vector2(1, backRow) * Cell, backColor));
        layer.Add(new QuadVertex(front.Position + front.Side, pull, cell + new Vector2(1, frontRow) * Cell, frontColor));
        layer.Add(new QuadVertex(front.Position - front.Side, pull, cell + new Vector2(0, frontRow) * Cell, frontColor));
    }
}
