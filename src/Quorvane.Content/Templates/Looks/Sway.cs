using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>Rocks its node in a figure of eight about the place where it started, only for the look of it.</summary>
public sealed class Sway : Component
{
    private Vector3 _home;

    public required Vector3 Reach { get; init; }

    /// <summary>How long one round takes.</summary>
    public required float Seconds { get; init; }

    protected override void OnStart() => _home = Node.LocalPosition;

    protected override void OnFrame()
    {
        var round = (float)(Time.Now / Seconds % 1);
        var quick = Motion.Wave(round, cycles: 2);
        Node.LocalPosition = _home + Reach * new Vector3(Motion.Wave(round), quick, quick);
    }
}
