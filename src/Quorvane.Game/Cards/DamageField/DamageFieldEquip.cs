using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>An aura that hurts each enemy as it enters and at every tick, and may slow it meanwhile.</summary>
public sealed class DamageFieldEquip : Component
{
    /// <summary>Each enemy gets back what it was given, which need not be what <see cref="enemySlowRatio"/> is by then.</summary>
    private readonly Dictionary<EnemyBase, float> _appliedSlow = [];

    public required EnemyDetector detector { get; init; }

    /// <summary>Plays at each tick.</summary>
    public required Node pulseVFX { get; init; }

    public float damage { get; set; }
    public float fieldDamageGap { get; set; } = 0.5f;

    /// <summary>Added to the speed ratio of an enemy that enters, so a slow is negative.</summary>
    public float enemySlowRatio { get; set; }

    public void init()
    {
        detector.entered += onEnter;
        detector.left += onLeave;
        StartRoutine(Volley.nowAndEvery(() => fieldDamageGap, tick));
    }

    /// <summary>Multiplies its size, so repeated calls compound.</summary>
    public void scaleField(float scale) => Node.LocalScale *= scale;

    public void findFieldEnemyDoDamage(ReadOnlySpan<EnemyBase> detectEnemyList)
    {
        foreach (var enemy in detectEnemyList)
            hurt(enemy);
    }

    private void tick()
    {
        findFieldEnemyDoDamage(detector.snapshot());
        VFXBase.restartMuzzle(pulseVFX);
    }

    private void hurt(EnemyBase enemy) => enemy.gainDamage(damage, needReaction: false);

    private void onEnter(EnemyBase enemy)
    {
        // The slow first: a hit that kills makes the enemy leave at once.
        _appliedSlow[enemy] = enemySlowRatio;
        enemy.modMoveSpeedDynamicRatio(enemySlowRatio);
        hurt(enemy);
    }

    private void onLeave(EnemyBase enemy)
    {
        if (_appliedSlow.Remove(enemy, out var slow))
            enemy.modMoveSpeedDynamicRatio(-slow);
    }
}
