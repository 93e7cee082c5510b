using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>Lets a shield dome stop an enemy that passes through everything else, by making it solid while they touch.</summary>
public sealed class TriggerEnemyAttach : Component
{
    public required Collider selfCollider { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layer.Dome)
            selfCollider.IsTrigger = false;
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (other.Layer == Layer.Dome)
            selfCollider.IsTrigger = true;
    }
}
