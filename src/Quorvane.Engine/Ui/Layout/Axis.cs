namespace Quorvane.Engine.Ui;

/// <summary>A direction on the canvas. Its value is the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
