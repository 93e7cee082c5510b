namespace Quorvane.Engine.Graphics;

/// <summary>White shapes one unit across, to be tinted and scaled. Sharing them keeps effects in few draw calls.</summary>
public static class Primitives
{
    public static readonly Mesh Cube = new("Cube", m => m.Box(default, Vector3.One, Color.White));

    public static readonly Mesh Ball = new("Ball", m => m.Ball(default, 0.5f, Color.White));

    public static readonly Mesh Sphere = new("Sphere", m => m.Ball(default, 0.5f, Color.White, detail: 2));

    /// <summary>Longest along z.</summary>
    public static readonly Mesh Shard = new("Shard", m => m.Gem(default, new(0.7f, 0.5f, 1.4f), Color.White));
}
