using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Map;

/// <summary>A dome that shoves enemies out as it grows, and keeps them out for a while.</summary>
public sealed class IsolateShield : Component
{
    private const float dyingSeconds = 0.5f;

    private float _duration;
    private float _curTime;
    private bool _isDeath;

    /// <summary>The wall, of radius 1 at scale 1.</summary>
    public required Collider collider { get; init; }

    public required Node shieldVFX { get; init; }

    /// <summary>Plays as the dome gives way.</summary>
    public required Node fadeVFX { get; init; }

    public required float scaleSecondSpeed { get; init; }
    public required float maxScale { get; init; }

    public void open(float duration) => (_duration, _curTime) = (duration, 0);

    protected override void OnFrame()
    {
        if (_isDeath)
            return;

        _curTime += Time.Delta;
        if (_curTime >= _duration)
            death();
        else if (Node.LocalScale.X < maxScale)
            Node.SetUniformScale(Math.Min(Node.LocalScale.X + Time.Delta * scaleSecondSpeed, maxScale));
    }

    private void death()
    {
        _isDeath = true;
        collider.Enabled = false;
        shieldVFX.Active = false;
        fadeVFX.Active = true;
        After(Wait.Seconds(dyingSeconds), Node.Destroy);
    }
}
