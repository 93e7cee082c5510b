using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>A patch of ground under fire from above. It trails the aim and keeps hurting every enemy inside.</summary>
public sealed class GroundShootBullet : Component
{
    private const float _damageGap = 0.2f;
    private const float durationTime = 10;

    /// <summary>How much of the way to the aim it covers in each step.</summary>
    private const float followShare = 0.1f;

    private float _curDamageGapTime;
    private float _curTime;

    public static Vector3 aimPoint => GamePlayInstance.instance!.inputManager.mousePointWorldPos;

    public required EnemyDetector detector { get; init; }

    public float damage { get; set; } = 20;

    protected override void OnStep()
    {
        _curTime += Time.Step;
        _curDamageGapTime += Time.Step;
        if (_curDamageGapTime >= _damageGap)
        {
            _curDamageGapTime = 0;
            foreach (var enemy in detector.snapshot())
                enemy.gainDamage(damage);
        }

        if (_curTime >= durationTime)
            Node.Destroy();

        Node.Position = Vector3.Lerp(Node.Position, aimPoint, followShare);
    }
}
