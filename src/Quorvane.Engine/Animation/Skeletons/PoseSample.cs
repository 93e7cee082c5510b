namespace Quorvane.Engine.Animation;

/// <summary>
/// A pose as the GPU reads it: a row of the baked table, mixed with one that is fading out. The default is the rest pose.
/// </summary>
public readonly record struct PoseSample(float Row, float FadingRow = 0, float FadingWeight = 0);
