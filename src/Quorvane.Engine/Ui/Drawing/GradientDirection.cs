namespace Quorvane.Engine.Ui;

public enum GradientDirection
{
    Down,
    Right,

    /// <summary>From the centre; the share 1 is reached at the middle of each side.</summary>
    Outward,
}
