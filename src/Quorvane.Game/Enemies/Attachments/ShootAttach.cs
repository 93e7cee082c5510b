using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>Makes the enemy on its node fire at the hero on a timer, after a wind-up.</summary>
public sealed class ShootAttach : Component
{
    /// <summary>How far into its attack clip the enemy fires.</summary>
    public const float windUpTime = 0.6f;

    private EnemyBase _selfEnemy = null!;

    public required Config config { get; init; }
    public required Node muzzleVFX { get; init; }

    /// <summary>Shown while a shot is about to come.</summary>
    public required Node windUpVFX { get; init; }

    public Node? shootPos { get; init; }

    private Vector3 origin => shootPos?.Position ?? Node.Position + Vector3.UnitY;
    private bool mayAct => !_selfEnemy.isDead && GamePlayInstance.instance is { enemyManager.enemyStopAction: false };

    public void doShot()
    {
        VFXBase.restartMuzzle(muzzleVFX);
        EnemyAttacks.shoot(origin, EnemyAttacks.aimFrom(origin), EnemyAttacks.slowShotSpeed);
    }

    public void doMultiShot()
    {
        VFXBase.restartMuzzle(muzzleVFX);
        EnemyAttacks.shootFan(origin + Vector3.UnitY, EnemyAttacks.slowShotSpeed);
    }

    protected override void OnCreate() => _selfEnemy = Node.Require<EnemyBase>();

    // Going back to the pool ends the routine, so each life starts its own.
    protected override void OnEnable()
    {
        muzzleVFX.Active = false;
        windUpVFX.Active = false;
        StartRoutine(shootIE());
    }

    private IEnumerator<Wait> shootIE()
    {
        while (true)
        {
            yield return Wait.Seconds(config.shootGap - windUpTime);
            windUpVFX.Active = mayAct;
            if (mayAct)
                _selfEnemy.holdAni(EnemyClips.attack, EnemyClips.move);

            yield return Wait.Seconds(windUpTime);
            windUpVFX.Active = false;
            if (!mayAct)
                continue;

            if (config.isMultiShoot)
                doMultiShot();
            else
                doShot();
        }
    }

    /// <summary>Whether it fires fans rather than single shots, and the seconds between them.</summary>
    public sealed record Config(bool isMultiShoot, float shootGap) : IConfigRecord
    {
        public void validate(ConfigCheck check) => check.atLeast(shootGap, windUpTime);
    }
}
