using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>Plays an effect at its node. It first emits late in the frame, so its maker can still place and scale it.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Component
{
    private bool _begins;
    private double _startedAt;
    private double _emittedUntil;
    private Vector3 _lastPosition;

    /// <summary>Whether it starts anew each time it is switched on, as a pooled effect should.</summary>
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether its particles live on when it is switched off, as the smoke behind a rocket should.</summary>
    public bool Lingers { get; init; }

    /// <summary>Whether more particles are to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Goes up with each <see cref="Clear"/>, which ends the particles that remember an older value.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Starts the effect unless it is playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
            Restart();
    }

    public void Restart() => IsPlaying = _begins = true;

    /// <summary>Emits no more. What is in the air lives on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes what is in the air.</summary>
    public void Clear() => Epoch++;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        Stop();
        if (!Lingers)
            Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        var pose = new Pose(Node.DrawPosition, Node.Rotation, Node.Scale);
        if (_begins)
            (_begins, _startedAt, _emittedUntil, _lastPosition) = (false, Time.Now, -1, pose.Position);

        var elapsed = Time.Now - _startedAt;
        foreach (var emitter in effect.Emitters)
            Emit(emitter, emitter.CountBy(elapsed) - emitter.CountBy(_emittedUntil), pose);

        (_emittedUntil, _lastPosition) = (elapsed, pose.Position);
        IsPlaying = elapsed < effect.EmitSeconds;
    }

    /// <summary>A stream is spread over the frame's time and path, or a fast source would leave it in clumps.</summary>
    private void Emit(Emitter emitter, int count, Pose pose)
    {
        for (var i = 0; i < count; i++)
        {
            var lag = emitter.Rate > 0 ? (float)i / count : 0;
            var source = emitter.Attached ? Pose.Identity : pose with { Position = Vector3.Lerp(pose.Position, _lastPosition, lag) };
            World.Current.Stage.Particles.Emit(emitter, source, Time.Now - lag * Time.Delta, this);
        }
    }
}
