using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>A blast that hurts each enemy and obstruction that it touches. Without a life it stays, as a blade does.</summary>
public sealed class NovaDamageBullet : Component
{
    private const float defaultDamage = 100;

    /// <summary>A blast with a life hurts only this long. The rest is for its effect.</summary>
    private const float harmfulSeconds = 0.1f;

    private float _delayDestroyTime;
    private float _curDelayDestroyTime;
    private EnemyBase? _excludedEnemy;

    public required Collider theCollider { get; init; }

    public float damage { get; set; } = defaultDamage;

    /// <summary>The damage of each tick of the fire that survivors catch; 0 for none.</summary>
    public float bodyFireDamage { get; set; }

    // What its kills pass on to fragments and novas.
    public BulletConfig.BulletAddition? addition { get; set; }
    public float baseDamage { get; set; } = defaultDamage;
    public bool isCrit { get; set; }
    public BulletConfig.ElectrNovaAddition? electrDieTrans { get; set; }
    public int electrDieTransCount { get; set; }

    /// <summary>Sets what every blast from a pool needs.</summary>
    public void setUp(float damage, float life, Vector3 position, float scale = 1)
    {
        this.damage = damage;
        setDelayDestroy(life);
        Node.Position = position;
        Node.SetUniformScale(scale);
    }

    public void setDelayDestroy(float seconds) => _delayDestroyTime = seconds;

    /// <summary>Spares the enemy that it came from.</summary>
    public void setExcludeEnemy(EnemyBase enemy) => _excludedEnemy = enemy;

    protected override void OnReuse()
    {
        theCollider.Enabled = true;
        damage = baseDamage = defaultDamage;
        _delayDestroyTime = _curDelayDestroyTime = 0;
        bodyFireDamage = 0;
        _excludedEnemy = null;
        addition = null;
        isCrit = false;
        electrDieTrans = null;
        electrDieTransCount = 0;
    }

    protected override void OnStep()
    {
        if (_delayDestroyTime == 0)
            return;

        _curDelayDestroyTime += Time.Step;
        if (_curDelayDestroyTime >= harmfulSeconds)
            theCollider.Enabled = false;
        if (_curDelayDestroyTime >= _delayDestroyTime)
            BulletFactory.returnBullet(Node);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet(out EnemyBase? enemy))
            other.Node.Get<IBreakable>()?.getDamage(damage);
        else if (enemy != _excludedEnemy)
            hitEnemy(enemy);
    }

    private void hitEnemy(EnemyBase enemy)
    {
        if (enemy.gainDamage(damage))
        {
            // Each further nova from the same blast is one step weaker.
            if (BulletBase.checkHitBuff(enemy, baseDamage, isCrit, addition, electrDieTrans, electrDieTransCount + 1))
                electrDieTransCount++;
        }
        else if (bodyFireDamage != 0)
        {
            enemy.setFireDebuff(bodyFireDamage);
        }
    }
}
