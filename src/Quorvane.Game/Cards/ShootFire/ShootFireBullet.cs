using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Cards;

/// <summary>One jet of the flame thrower. It hurts an enemy once each time that it reaches it.</summary>
public sealed class ShootFireBullet : Component
{
    public required Collider theCollider { get; init; }
    public required ParticleSystem fireParticle { get; init; }

    public float damage { get; set; }

    /// <summary>The damage of each tick of the fire that it sets; 0 for none.</summary>
    public float bodyFireDamage { get; set; }

    public void setOpen(bool open)
    {
        theCollider.Enabled = open;
        if (open)
            fireParticle.Play();
        else
            fireParticle.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet(out EnemyBase? enemy))
            return;

        if (bodyFireDamage > 0)
            enemy.setFireDebuff(bodyFireDamage);
        enemy.gainDamage(damage);
    }
}
