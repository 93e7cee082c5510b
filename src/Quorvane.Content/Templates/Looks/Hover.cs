using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Templates;

/// <summary>Bobs its node up and down around its place, in game time and only for the look of it.</summary>
public sealed class Hover : Component
{
    private const float Height = 0.1f;
    private const float BobsPerSecond = 0.6f;

    private readonly float _phase = Rng.Looks.Value();
    private Vector3 _place;

    protected override void OnCreate() => _place = Node.LocalPosition;

    protected override void OnFrame() =>
        Node.LocalPosition = _place + Vector3.UnitY * (Height * Motion.Wave((float)(Time.Now * BobsPerSecond % 1), phase: _phase));
}
