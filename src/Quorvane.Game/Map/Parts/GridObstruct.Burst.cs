/*
 * Rolls what an obstruction releases when damage destroys it; a saved ruin that is shown again
 * does not get here. checkBurstObj settles on one branch, and the enemy and chest branches each
 * pick one group from their list and scatter it around the obstruction's node.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Map;

// What may come out of an obstruction when it is destroyed.
public sealed partial class GridObstruct
{
    private const float enemyChance = 0.5f;

    /// <summary>When no enemies come.</summary>
    private const float chestChance = 0.9f;

    private const float leastChestDistance = 0.5f;

    public float burstRadius { get; init; } = 3;
    public BurstEnemyInfo[] burstEnemyInfos { get; init; } = [];
    public BurstChestInfo[] burstChestInfos { get; init; } = [];
    public bool burstShop { get; init; }

    private void checkBurstObj()
    {
        // The second roll is made only when the first fails: enemies come at 0.5, chests at 0.5 ×
        // 0.9 = 0.45, and the last 0.05 is a shop if burstShop is set.
        if (Rng.Rules.Chance(enemyChance))
            burstEnemies();
        else if (Rng.Rules.Chance(chestChance))
            burstChests();
        else if (burstShop)
            run.tryCreateShop(probability: 1, Node.Position);
    }

    private void burstEnemies()
    {
        // With no groups the burst yields nothing; the roll does not pass on to chests or a shop.
        if (burstEnemyInfos.Length == 0)
            return;

        var group = Rng.Rules.Pick(burstEnemyInfos);
        run.enemyManager.generateEnemyInRange(group.enemyType, Node.Position.Flat, group.num, burstRadius, absoluteGenerate: true);
    }

    private void burstChests()
    {
        if (burstChestInfos.Length == 0)
            return;

        var group = Rng.Rules.Pick(burstChestInfos);
        generateChestInRange(group.chestTypes, group.num, burstRadius);
    }

    private void generateChestInRange(ChestReward.ChestType kind, int mostChests, float radius)
    {
        // The upper bound is exclusive, hence the + 1: a mostChests of 3 gives 1, 2 or 3.
        var count = Rng.Rules.Range(1, mostChests + 1);
        for (var i = 0; i < count; i++)
        {
            var direction = Vector3.FromYaw(Rng.Rules.Range(0, 360));
            run.gridFactory.placeChest(kind, Node.Position + direction * Rng.Rules.Range(leastChestDistance, radius));
        }
    }

    public readonly record struct BurstEnemyInfo(CharacterType enemyType, int num);

    /// <summary>From one to <paramref name="num"/> chests of a kind.</summary>
    public readonly record struct BurstChestInfo(ChestReward.ChestType chestTypes, int num);
}
