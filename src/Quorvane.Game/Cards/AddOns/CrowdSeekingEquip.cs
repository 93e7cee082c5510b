using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>An add-on that attacks the densest group of enemies near the hero, on a timer.</summary>
public abstract class CrowdSeekingEquip : Component
{
    private const float assembleCheckRadius = 10;

    public required EnemyDetector detector { get; init; }
    public required Node muzzleVFX { get; init; }

    public float damage { get; set; }

    /// <summary>Each attack comes with a second one, the opposite way.</summary>
    public bool backShoot { get; private set; }

    public void setBackShoot() => backShoot = true;

    /// <summary>Replaces the running timer. The next attack is a whole gap away.</summary>
    protected void startAttacks(float gapTime)
    {
        StopAllRoutines();
        StartRoutine(Volley.every(gapTime, attackCrowd));
    }

    protected abstract void attack(Vector3 target, bool isBackShot);

    private void attackCrowd()
    {
        if (BoomEquip.findAssembleEnemyPos(detector.enemies, assembleCheckRadius) is not { } enemy)
            return;

        attack(enemy.pos, isBackShot: false);
        if (backShoot)
            attack(2 * Node.Position - enemy.pos, isBackShot: true);
        VFXBase.restartMuzzle(muzzleVFX);
    }
}
