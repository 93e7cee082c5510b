/*
 * Plays the chest sound, then places the random draws and after them the fixed chests, each at its
 * own random angle around one point. The configuration record decides what falls, and its
 * validation keeps the none kind out of both pools, so placeChest can pass every kind straight to
 * the grid factory.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Enemies;

/// <summary>The set of chests that an enemy leaves behind.</summary>
public sealed class EnemyDieChestSpawn : Component
{
    private const float scatterDistance = 2;

    public required Config config { get; init; }

    public void spawnChest() => spawnChest(Node.Position);

    /// <summary>Drops the set once, around a point.</summary>
    public void spawnChest(Vector3 pos)
    {
        SoundType.OpenChest.play();
        // Draws are independent, so one kind can come up several times. An empty pool ends the
        // loop before Pick is called, which lets a set consist of fixed chests alone.
        for (var i = 0; i < config.randomNum && config.randomPool.Length > 0; i++)
            placeChest(Rng.Rules.Pick(config.randomPool), pos);
        foreach (var kind in config.mustPool)
            placeChest(kind, pos);
    }

    private static void placeChest(ChestReward.ChestType kind, Vector3 center)
    {
        var run = GamePlayInstance.instance!;
        // A new angle is rolled for each chest, at the same distance from the center, so two
        // chests may land close together.
        var point = center + Vector3.FromYaw(Rng.Rules.Range(0, 360)) * scatterDistance;
        run.gridFactory.placeChest(kind, point);
    }

    /// <summary>One drop is <see cref="randomNum"/> draws from <see cref="randomPool"/>, and all of <see cref="mustPool"/>.</summary>
    public sealed record Config : IConfigRecord
    {
        public ChestReward.ChestType[] randomPool { get; init; } = [];
        public int randomNum { get; init; } = 1;
        public ChestReward.ChestType[] mustPool { get; init; } = [];

        public void validate(ConfigCheck check)
        {
            check.atLeast(randomNum, 0);
            check.require(!randomPool.Contains(ChestReward.ChestType.none), nameof(randomPool), "must not hold none");
            check.require(!mustPool.Contains(ChestReward.ChestType.none), nameof(mustPool), "must not hold none");
        }
    }
}
