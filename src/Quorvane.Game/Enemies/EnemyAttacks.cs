using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>The shots, bombs and blasts that enemies and bosses have in common.</summary>
public static class EnemyAttacks
{
    /// <summary>Slower than the hero runs.</summary>
    public const float slowShotSpeed = 5;

    private const float fanStepDegrees = 30;
    private const int fanShotsEachSide = 2;
    private const int bombCount = 5;
    private const float bombStepDegrees = 36;
    private const float bombDamage = 50;
    private const float bombFlightSeconds = 1;

    /// <summary>The level direction from a point to the hero.</summary>
    public static Vector3 aimFrom(Vector3 origin) => (GamePlayInstance.instance!.getHeroPos() - origin).Flat.Normalized;

    public static void shoot(Vector3 origin, Vector3 direction, float speed)
    {
        var bullet = GamePlayInstance.instance!.bulletFactory.getRangeFlyBullet();
        bullet.Node.Position = origin;
        bullet.damage = 1;
        bullet.pierceNum = 1;
        bullet.secondMoveDist = speed;
        bullet.shot(direction);
    }

    /// <summary>Five shots, the middle one straight at the hero.</summary>
    public static void shootFan(Vector3 origin, float speed)
    {
        var aim = aimFrom(origin);
        for (var i = -fanShotsEachSide; i <= fanShotsEachSide; i++)
            shoot(origin, aim.TurnedBy(i * fanStepDegrees), speed);
    }

    /// <summary>Five bombs over a half circle, the last one toward the hero.</summary>
    public static void throwBombs(Template<BoomFlyObj> boomFlyObj, Vector3 origin, float rangeMin, float rangeMax)
    {
        var aim = aimFrom(origin);
        for (var k = 1; k <= bombCount; k++)
        {
            var direction = aim.TurnedBy((k - bombCount) * bombStepDegrees);
            var bomb = boomFlyObj.Spawn(origin);
            bomb.setDamage(bombDamage);
            bomb.isEnemySide = true;
            bomb.startThrow(origin + direction * Rng.Rules.Range(rangeMin, rangeMax), bombFlightSeconds);
        }
    }

    /// <summary>A blast that hurts the hero.</summary>
    public static void blast(Vector3 center, float scale, float damage)
    {
        var blast = GamePlayInstance.instance!.bulletFactory.getEnemyBoom();
        blast.Node.Position = center;
        blast.Node.SetUniformScale(scale);
        blast.damage = damage;
        blast.pierceNum = SimpleBullet.unlimitedPierce;
        blast.shot(Vector3.Zero, needVFXScale: true);
    }
}
