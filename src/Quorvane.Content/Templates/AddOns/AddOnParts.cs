using Quorvane.Content.Effects;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>What the templates of add-ons share.</summary>
internal static class AddOnParts
{
    /// <summary>About as far as the player sees up and down.</summary>
    public const float SightRadius = 12;

    extension(Node node)
    {
        public EnemyDetector AddEnemyDetector(float radius = SightRadius)
        {
            var zone = node.AddChild("Detector");
            zone.AddTrigger(Layer.EnemySensor, radius);
            return zone.Add(new EnemyDetector());
        }

        /// <summary>A child that is shown for as long as something holds.</summary>
        public Node AddShownWhile(string name, Func<bool> holds, Vector3 at = default)
        {
            var look = node.AddChild(name, at).SwitchedOff();
            node.Add(new ShownWhile(look, holds));
            return look;
        }

        /// <summary>A small thing, which saves the draw call of a real shadow.</summary>
        public MeshView AddSmallMesh(Mesh mesh, ShadowMode shadow = ShadowMode.None) => node.Add(new MeshView(mesh) { Shadow = shadow });
    }
}
