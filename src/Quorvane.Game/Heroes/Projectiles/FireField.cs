using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Heroes;

/// <summary>Burning ground that sets fire to the enemies that walk into it.</summary>
public sealed class FireField : Component
{
    public float fireDamage { get; init; } = 5;
    public float delayDestroyTime { get; init; } = 5;

    public void init() => After(Wait.Seconds(delayDestroyTime), Node.Despawn);

    protected override void OnTriggerEnter(Collider other) => other.Node.Get<EnemyBase>()?.setFireDebuff(fireDamage);
}
