using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>A beam on the nearest enemy, which hits harder for as long as it stays on the same one.</summary>
public sealed class AccumulLaserEquip : Component
{
    private const float blastScale = 4;
    private const float blastHeight = 0.5f;

    private Node? curVFXFollowTrans;

    public required EnemyDetector detector { get; init; }
    public required Template<Node> laserVFXPrefab { get; init; }

    /// <summary>Sits where the beam strikes, and is off while there is nothing to strike.</summary>
    public Node laserVFX => field ??= laserVFXPrefab.Create(Node);

    public float baseDamage { get; set; }

    /// <summary>What each strike adds to the next.</summary>
    public float accumulDamage { get; set; }

    public float accumulMaxDamage { get; set; }

    /// <summary>The charge: the damage of the next strike on the same enemy.</summary>
    public float curDamage { get; private set; }

    public float atkGap { get; set; } = 0.5f;

    /// <summary>Whether its kills burst.</summary>
    public bool boom { get; set; }

    public float boomDamageScale { get; set; }

    /// <summary>Multiplies the strike, the blast and the highest charge.</summary>
    public float allAttackDamageScale { get; set; } = 1;

    public void init()
    {
        detector.left += dropTarget;
        StartRoutine(Volley.nowAndEvery(() => atkGap, strikeNearest));
    }

    protected override void OnLateFrame()
    {
        if (curVFXFollowTrans is not null)
            laserVFX.Position = curVFXFollowTrans.DrawPosition + Vector3.UnitY;
    }

    private void strikeNearest()
    {
        var enemy = detector.nearestTo(Node.Position);
        laserVFX.Active = enemy is not null;
        if (enemy is null)
            return;

        checkChangeEnemy(enemy);
        laserVFX.Position = enemy.pos + Vector3.UnitY;

        var damage = curDamage * allAttackDamageScale;
        if (enemy.gainDamage(damage, needReaction: false) && boom)
            BulletBase.createElectrNova(damage * boomDamageScale, enemy.pos + Vector3.UnitY * blastHeight, blastScale);

        var cap = accumulMaxDamage * allAttackDamageScale;
        if (curDamage < cap)
            curDamage = Math.Min(curDamage + accumulDamage, cap);
    }

    private void checkChangeEnemy(EnemyBase enemy)
    {
        if (enemy.Node != curVFXFollowTrans)
            curDamage = baseDamage;
        curVFXFollowTrans = enemy.Node;
    }

    /// <summary>A dead enemy comes back from its pool as another one, which must inherit neither the beam nor the charge.</summary>
    private void dropTarget(EnemyBase enemy)
    {
        if (enemy.Node == curVFXFollowTrans)
            curVFXFollowTrans = null;
    }
}
