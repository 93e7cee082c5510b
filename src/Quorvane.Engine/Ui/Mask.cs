namespace Quorvane.Engine.Ui;

/// <summary>Hides whatever of its branch lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : UiElement
{
    protected internal override void Prepare(ref Placement placement) =>
        placement.Clip = placement.Clip.Intersect(placement.Bounds.Transformed(placement.Transform));
}
