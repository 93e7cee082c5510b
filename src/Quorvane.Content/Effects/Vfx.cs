using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Effects;

/// <summary>The two ways of putting a particle effect into the game: on something, or by itself from a pool.</summary>
public static class Vfx
{
    /// <summary>An effect that plays once where it is spawned and then goes back to its pool.</summary>
    public static Template<VFXBase> Pooled(
        string name, ParticleEffect effect, float scale = 1, VFXBase.VFXType type = VFXBase.VFXType.VFXDefault) =>
        new(name, node =>
        {
            node.AddEffect(effect, scale);
            return node.Add(new VFXBase { vfxType = type, delayDestroyTime = effect.Seconds });
        });

    extension(Node node)
    {
        /// <summary>
        /// A child that plays an effect whenever it is switched on. With <paramref name="lingers"/> its particles outlive it.
        /// </summary>
        public Node AddEffect(ParticleEffect effect, float scale = 1, Vector3 at = default, bool lingers = false)
        {
            var child = node.AddChild("Effect", at);
            child.SetUniformScale(scale);
            child.Add(new ParticleSystem(effect) { Lingers = lingers });
            return child;
        }

        /// <summary>Makes it start switched off.</summary>
        public Node SwitchedOff()
        {
            node.Active = false;
            return node;
        }
    }
}
