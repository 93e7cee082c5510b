namespace Quorvane.Engine.Graphics;

/// <summary>One end of a piece of ribbon.</summary>
/// <param name="Side">From its middle to its right edge.</param>
public readonly record struct RibbonJoint(Vector3 Position, Vector3 Side, Color Color);
