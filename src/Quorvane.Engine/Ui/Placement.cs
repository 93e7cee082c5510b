namespace Quorvane.Engine.Ui;

/// <summary>Where and how a node of the interface is shown in this frame. Its children inherit from it.</summary>
public struct Placement
{
    /// <summary>From the node's own space to screen pixels.</summary>
    public Matrix3x2 Transform;

    /// <summary>The node's rectangle in its own space.</summary>
    public Box Bounds;

    /// <summary>The screen pixels outside of which nothing is shown or hit.</summary>
    public Box Clip;

    public float Opacity;

    public bool TakesPointer;

    /// <summary>Shows the branch larger or smaller around the middle of its rectangle.</summary>
    public void Magnify(float factor) => Transform = Matrix3x2.CreateScale(factor, Bounds.Center) * Transform;

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    public readonly bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Bounds.Contains(ToLocal(screenPoint));
}
