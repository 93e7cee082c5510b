using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>
/// A straight projectile without upgrades, for friend and foe: its layer decides whom it can touch.
/// Place it, set what differs from its template, then call <see cref="shot"/>.
/// </summary>
public class SimpleBullet : Component
{
    public const int unlimitedPierce = 0;

    private const float obstructionDamage = 50;

    private (float damage, int pierceNum, float delayDestroyTime, float secondMoveDist) _templateValues;
    private float _curDelayDestroyTime;
    private Vector3 _flyDire;
    private bool _localMove;

    /// <summary>Shown where its last hit ends it.</summary>
    public Template<VFXBase>? hitVFX { get; init; }

    /// <summary>Shown where it is launched.</summary>
    public Template<VFXBase>? appearVFX { get; init; }

    public bool needHitSound { get; init; }

    /// <summary>What it deals to an enemy. The hero always loses 1.</summary>
    public float damage { get; set; }

    /// <summary>The hits that it has left.</summary>
    public int pierceNum { get; set; } = 1;

    /// <summary>Its life in seconds; 0 is without end.</summary>
    public float delayDestroyTime { get; set; } = 0.5f;

    public float secondMoveDist { get; set; } = 10;

    public void setDamage(float value) => damage = value;

    /// <param name="launchDire">Where it flies.</param>
    /// <param name="isLocalMove">Whether it moves in its parent's space.</param>
    /// <param name="needVFXScale">Whether the launch effect takes its scale.</param>
    public void shot(Vector3 launchDire, bool isLocalMove = false, bool needVFXScale = false)
    {
        _localMove = isLocalMove;
        _flyDire = launchDire.Normalized;
        Node.Face(_flyDire);

        var effect = appearVFX?.Spawn(Node.Position, Node.Rotation);
        if (needVFXScale)
            effect?.Node.LocalScale = Node.LocalScale;
    }

    public virtual void destroySelf() => BulletFactory.returnBullet(Node);

    protected virtual void checkPierce()
    {
        if (pierceNum <= unlimitedPierce || --pierceNum > 0)
            return;

        var end = Node.Position;
        destroySelf();
        hitVFX?.Spawn(end);
    }

    protected override void OnCreate() => _templateValues = (damage, pierceNum, delayDestroyTime, secondMoveDist);

    protected override void OnReuse()
    {
        (damage, pierceNum, delayDestroyTime, secondMoveDist) = _templateValues;
        _curDelayDestroyTime = 0;
        _flyDire = Vector3.Zero;
        _localMove = false;
    }

    protected override void OnFrame()
    {
        var move = _flyDire * (secondMoveDist * Time.Delta);
        if (_localMove)
            Node.LocalPosition += move;
        else if (move != Vector3.Zero)
            Node.Position += move;
    }

    protected override void OnStep()
    {
        _curDelayDestroyTime += Time.Step;
        if (delayDestroyTime > 0 && _curDelayDestroyTime >= delayDestroyTime)
            destroySelf();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.TryGet(out EnemyBase? enemy))
        {
            if (enemy.isDead)
                return;
            playHitSound(SoundType.BodyHit);
            enemy.gainDamage(damage);
            checkPierce();
        }
        else if (other.Node.TryGet(out Hero? hero))
        {
            hero.onDamage(1);
            checkPierce();
        }
        else if (other.Node.TryGet(out Vehicle? vehicle))
        {
            vehicle.onDamage(1);
            checkPierce();
        }
        else if (other.Node.TryGet(out IBreakable? obstruction))
        {
            obstruction.getDamage(obstructionDamage);
            checkPierce();
            playHitSound(SoundType.BulletHitBuild);
        }
    }

    private void playHitSound(SoundType sound)
    {
        if (needHitSound)
            sound.play();
    }
}
