namespace Quorvane.Engine.Ui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,
}
