namespace Quorvane.Engine.Ui;

/// <summary>An upright rectangle from its bottom left to its top right corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 TopLeft => new(Min.X, Max.Y);

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Box FromTopLeft(Vector2 corner, Vector2 size) =>
        new(corner with { Y = corner.Y - size.Y }, corner with { X = corner.X + size.X });

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Whether the other box lies wholly within this one, edges included.</summary>
    public bool Encloses(Box other) => other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public Box Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box around both.</summary>
    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 transform) =>
        Around(Vector2.Transform(Center, transform), Vector2.Abs(transform.X) * Size.X + Vector2.Abs(transform.Y) * Size.Y);
}
