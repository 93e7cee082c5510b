using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A laid mine. It blows up shortly after the first touch, or by itself at the latest.</summary>
public sealed class MineRewaedObj : Component
{
    private const float activeDelayTime = 1;
    private const float totalDelayBoomTime = 10;
    private const float blastSeconds = 2;
    private const float blastScale = 2;

    private float _secondsLeft;

    public required Collider detectCollider { get; init; }

    public float damage { get; set; }
    public float fireDamage { get; set; }
    public float scale { get; set; } = 1;

    /// <summary>True for the last moment before the blast, whatever brings it about.</summary>
    public bool isFused => _secondsLeft <= activeDelayTime;

    public void init()
    {
        detectCollider.Enabled = true;
        Node.SetUniformScale(scale);
        _secondsLeft = totalDelayBoomTime;
    }

    /// <summary>Lights the fuse, which never puts the blast off.</summary>
    public void activeMine()
    {
        detectCollider.Enabled = false;
        _secondsLeft = Math.Min(_secondsLeft, activeDelayTime);
    }

    public void doBoom()
    {
        var blast = GamePlayInstance.instance!.bulletFactory.getMineBoomDamageBullet();
        blast.setUp(damage, blastSeconds, Node.Position, blastScale * scale);
        blast.bodyFireDamage = fireDamage;
        SoundType.BucketBoom.play();
        Node.Despawn();
    }

    protected override void OnStep()
    {
        _secondsLeft -= Time.Step;
        if (_secondsLeft <= 0)
            doBoom();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Has<EnemyBase>())
            activeMine();
    }
}
