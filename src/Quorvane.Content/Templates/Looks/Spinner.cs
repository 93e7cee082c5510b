using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>Turns its node about one of its own axes, in game time and only for the look of it.</summary>
public sealed class Spinner : Component
{
    public required float DegreesPerSecond { get; init; }

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(Axis * (DegreesPerSecond * Time.Delta)));
}
