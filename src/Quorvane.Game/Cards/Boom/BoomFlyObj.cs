using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A lobbed bomb, the hero's or an enemy's. It flies a fixed arc from ground to ground and bursts where it was aimed.</summary>
public sealed class BoomFlyObj : Component
{
    private const float g = 100;
    private const float blastSeconds = 2;

    private float yv;
    private Vector3 xDeltaVec;
    private float _curTime;
    private float _duration;
    private Vector3 _destPos;
    private float _damage;
    private float _scale = 1;
    private float _bodyFireDamage;

    /// <summary>The bomb hurts the hero rather than enemies.</summary>
    public bool isEnemySide { get; set; }

    /// <summary>Lies on the landing point during the flight, as a warning.</summary>
    public Node? landingMark { get; init; }

    public void setDamage(float damage) => _damage = damage;

    public void setScale(float scale) => _scale = scale;

    public void setFire(float bodyFireDamage) => _bodyFireDamage = bodyFireDamage;

    /// <summary>Throws the bomb from where it is.</summary>
    public void startThrow(Vector3 destPos, float duraion)
    {
        (_destPos, _duration, _curTime) = (destPos, duraion, 0);
        yv = g * duraion / 2;
        xDeltaVec = (destPos - Node.Position).Flat / duraion;
        landingMark?.Position = destPos;
    }

    protected override void OnReuse() => (_damage, _scale, _bodyFireDamage, isEnemySide) = (0, 1, 0, false);

    protected override void OnStep()
    {
        _curTime += Time.Step;
        var height = _curTime * yv - g * _curTime * _curTime / 2;
        Node.Position = Node.Position with { Y = height } + xDeltaVec * Time.Step;
        landingMark?.Position = _destPos;

        // Half a step early, so that the rounding of the clock cannot make it a whole step late.
        if (_curTime >= _duration - Time.Step / 2)
            burst();
    }

    private void burst()
    {
        if (isEnemySide)
            EnemyAttacks.blast(_destPos, scale: 1, _damage);
        else
            blastEnemies();
        SoundType.BucketBoom.play();
        Node.Despawn();
    }

    private void blastEnemies()
    {
        var blast = GamePlayInstance.instance!.bulletFactory.getBoomDamageBullet();
        blast.setUp(_damage, blastSeconds, _destPos, _scale);
        blast.bodyFireDamage = _bodyFireDamage;
    }
}
