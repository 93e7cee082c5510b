using Quorvane.Engine.Maths;
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Cards;

// The search for a target, which gunners and team-mates use too.
public sealed partial class BoomEquip
{
    /// <summary>The search compares every pair. In a larger crowd any enemy stands in a dense spot anyway.</summary>
    private const int mostSearched = 30;

    /// <summary>The enemy with the most others around it; of equals, the one in the tighter group, and then the earlier.</summary>
    public static EnemyBase? findAssembleEnemyPos(IReadOnlyList<EnemyBase> detectEnemyList, float assembleCheckRadius)
    {
        if (detectEnemyList.Count > mostSearched)
            return Rng.Rules.Pick(detectEnemyList);

        EnemyBase? best = null;
        var (bestCount, bestSum) = (0, float.MaxValue);
        for (var i = 0; i < detectEnemyList.Count; i++)
        {
            var (count, sum) = measureGroup(detectEnemyList, detectEnemyList[i].pos, assembleCheckRadius);
            if (count > bestCount || (count == bestCount && sum < bestSum))
                (best, bestCount, bestSum) = (detectEnemyList[i], count, sum);
        }

        return best;
    }

    private static (int count, float distanceSum) measureGroup(IReadOnlyList<EnemyBase> enemies, Vector3 center, float radius)
    {
        var (count, sum) = (0, 0f);
        for (var i = 0; i < enemies.Count; i++)
        {
            var distance = Vector3.Distance(enemies[i].pos, center);
            if (distance < radius)
                (count, sum) = (count + 1, sum + distance);
        }

        return (count, sum);
    }
}
