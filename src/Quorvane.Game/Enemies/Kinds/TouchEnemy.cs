using Quorvane.Engine.Physics;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>An enemy whose collider is a trigger: it slips through the crowd and hurts the hero in passing.</summary>
public abstract class TouchEnemy : EnemyBase
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || other.Layer != Layer.Hero)
            return;

        holdAni(EnemyClips.attack, EnemyClips.move);
        run.hero.onDamage(1);
    }
}
