namespace Quorvane.Content.Templates;

/// <summary>Turns its node about its own upright axis, in game time and only for the look of it.</summary>
public sealed class Spinner : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(0, DegreesPerSecond * Time.Delta, 0));
}
