using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>Emitters that play together. It holds no state, so keep it in a static field.</summary>
public sealed class ParticleEffect(params Emitter[] emitters)
{
    public ReadOnlySpan<Emitter> Emitters => emitters;

    /// <summary>When it has let its last particle loose; infinite for an effect that runs until it is stopped.</summary>
    public float EmitSeconds { get; } = emitters.Max(emitter => emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0));

    /// <summary>When its last particle has gone.</summary>
    public float Seconds { get; } = emitters.Max(emitter => emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0) + emitter.Life.Max);

    /// <summary>
    /// Lets the bursts loose at a point, with no node and nothing to clean up. Rates need a <see cref="ParticleSystem"/>.
    /// </summary>
    public void Burst(Vector3 position, float scale = 1)
    {
        var pose = new Pose(position, Quaternion.Identity, new Vector3(scale));
        foreach (var emitter in emitters)
        {
            for (var i = 0; i < emitter.Burst; i++)
                World.Current.Stage.Particles.Emit(emitter, pose, Time.Now + emitter.Delay, owner: null);
        }
    }
}
