using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>All particles of a world, oldest first, in one array. When it is full, new ones are left out.</summary>
public sealed class ParticlePool
{
    public const int Capacity = 6000;

    /// <summary>Turning on by this much for each particle spreads even a few all round, where chance would clump them.</summary>
    private const float GoldenAngle = 137.5f;
    private const float BearingJitter = 10;

    private readonly Particle[] _particles = new Particle[Capacity];
    private int _count;
    private float _bearing;
    private long _sweptInFrame = -1;

    public void Clear()
    {
        Array.Clear(_particles);
        _count = 0;
    }

    internal void Emit(Emitter emitter, in Pose source, double bornAt, ParticleSystem? owner)
    {
        // Drawing sweeps every frame. This is for a world that is never drawn.
        if (_count == Capacity && _sweptInFrame != Time.FrameCount)
            Sweep();
        if (_count == Capacity)
            return;

        _bearing = (_bearing + GoldenAngle + Rng.Looks.Range(-BearingJitter, BearingJitter)) % 360;
        _particles[_count++] = new Particle(emitter, source, Vector3.FromYaw(_bearing), bornAt, owner);
    }

    internal void Draw(DrawList list)
    {
        Sweep();
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
            particle.Draw(list);
    }

    /// <summary>Keeps the order, or overlapping smoke would flicker.</summary>
    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_particles[i].IsGone)
                continue;
            if (kept != i)
                _particles[kept] = _particles[i];
            kept++;
        }

        (_count, _sweptInFrame) = (kept, Time.FrameCount);
    }
}
