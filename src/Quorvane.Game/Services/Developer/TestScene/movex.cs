using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Drifts along x while bobbing up and down, to show how trails and effects follow a moving thing.</summary>
public sealed class @movex : Component
{
    private readonly double _sceneLoadedAt = Time.Now;

    public float speed { get; init; } = 1;
    public float yspeed { get; init; } = 1;
    public float oldY { get; private set; }

    protected override void OnStart() => oldY = Node.Position.Y;

    protected override void OnFrame()
    {
        var position = Node.Position;
        Node.Position = new Vector3(
            position.X + speed * Time.Delta, oldY + MathF.Sin((float)(Time.Now - _sceneLoadedAt) * yspeed), position.Z);
    }
}
