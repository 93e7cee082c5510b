/*
 * Turns each entry of an enemy's collider into one point of damage on the linked turret; staying
 * inside costs nothing more, but coming back in does.
 */
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Cards;

/// <summary>The trigger through which enemies wear a turret down.</summary>
public sealed class StandGunHurtBody : Component
{
    private const int hurtDamage = 1;

    public required StandGun standGun { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Has<EnemyBase>())
            standGun.onDamage(hurtDamage);
    }
}
