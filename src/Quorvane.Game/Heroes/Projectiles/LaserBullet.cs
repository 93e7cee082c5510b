using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>A beam that stays where it was fired. It hits the nearest enemy hardest and is never used up.</summary>
public sealed class LaserBullet : BulletBase
{
    private const float thinnestBeam = 0.1f;
    private const float turnPerFrame = 0.2f;

    /// <summary>What it has touched in this frame, nearest first.</summary>
    private readonly List<Node> _frameHitMark = [];

    /// <summary>The share of its damage that is left, and what each enemy takes off that.</summary>
    private float _curDamageWeakRatio;
    private float _damageWeakRatio;

    private float _rotateIncrease;

    /// <summary>The visible beam, which thins as it ages.</summary>
    public required Node scaleVFX { get; init; }

    public override void init(Vector3 startPos, Vector3 launchDire, BulletConfig.BulletAddition addition, bool isHero)
    {
        base.init(startPos, launchDire, addition, isHero);
        (_curDamageWeakRatio, _damageWeakRatio) = (1, 1f / originPierceNum);
        _rotateIncrease = Rng.Rules.Chance(0.5f) ? turnPerFrame : -turnPerFrame;
        scaleVFX.LocalScale = Vector3.One;
    }

    public override float getDamage(out bool isCrit) => _curDamageWeakRatio * base.getDamage(out isCrit);

    protected override void checkPierce() => pierceNum = Math.Max(0, pierceNum - 1);

    protected override void unInit()
    {
        _frameHitMark.Clear();
        base.unInit();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var distance = distanceTo(other.Node);
        var place = _frameHitMark.Count;
        while (place > 0 && distanceTo(_frameHitMark[place - 1]) > distance)
            place--;
        _frameHitMark.Insert(place, other.Node);
    }

    protected override void OnLateFrame()
    {
        if (!isLaunched || Time.Scale == 0 || GamePlayInstance.instance is null)
            return;

        var thickness = Math.Max(thinnestBeam, 1 - age / delayDestroyTime);
        scaleVFX.LocalScale = new Vector3(thickness, thickness, 1);
        Node.Yaw += _rotateIncrease;

        pierceNum = originPierceNum;
        foreach (var target in _frameHitMark)
        {
            if (target.ActiveInTree && hit(target))
                weaken();
        }

        _frameHitMark.Clear();
    }

    private void weaken()
    {
        _curDamageWeakRatio -= _damageWeakRatio;

        // Only rounding leaves less than one enemy's share, and that would hit with a damage of "0".
        if (_curDamageWeakRatio < _damageWeakRatio / 2)
            _curDamageWeakRatio = 0;
    }

    private float distanceTo(Node target) => Vector3.DistanceSquared(target.Position, Node.Position);
}
