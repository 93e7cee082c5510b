/*
 * Checks how enemies are sensed, sorted and chosen as targets, and whom a thrown bomb hurts. The
 * detector tests put a trigger sphere at the hero's position and run two steps before reading the
 * list, because entering and leaving are noticed while the world steps. The bomb tests call the
 * target search directly or fly a bomb between the hero and a dummy.
 */
namespace Quorvane.Tests.Game.Enemies;

public sealed class TargetingTests : EnemyTest
{
    public TargetingTests() => ClearStreet();

    [Fact]
    public void A_detector_lets_go_once_of_whoever_leaves_dies_or_is_pooled()
    {
        var detector = NewDetector(radius: 10);
        var left = new List<EnemyBase>();
        detector.left += left.Add;
        EnemyBase leaver = Dummy(x: -3), victim = Dummy(), pooled = Dummy(x: 3), stayer = Dummy(z: -5);
        // Stands 15 units away, outside the radius of 10, and so is missing from the count of
        // four.
        Dummy(z: 15);
        Steps(2);
        Assert.Equal(4, detector.enemies.Count);

        // A death is reported at once, without a step; moving away and despawning are checked
        // after two.
        victim.death();
        Assert.Equal([victim], left);
        leaver.Node.Position += Vector3.UnitZ * 10;
        pooled.Node.Despawn();
        Steps(2);
        Assert.Equal([stayer], detector.enemies);

        // Switching the detector off must release the last enemy too, which makes four reports for
        // four different enemies.
        detector.Node.Active = false;
        Steps(2);
        Assert.Equal(4, left.Count);
        Assert.Equal(4, left.Distinct().Count());
    }

    [Fact]
    public void Sorting_a_dense_crowd_puts_nobody_before_one_who_is_clearly_nearer()
    {
        var detector = NewDetector(radius: 25);
        for (var i = 0; i < 150; i++)
        {
            // A spiral from 20 units inwards to 5.1, so the farthest are spawned first and the
            // list has to be turned round.
            var place = Vector3.FromYaw(i * 137.5f) * (20 - i * 0.1f);
            Dummy(place.X, place.Z);
        }

        Steps(2);
        detector.sortNearestFirst(Run.hero.pos);

        var distances = detector.enemies.Select(DistanceToHero).ToArray();
        Assert.Equal(150, detector.enemies.Distinct().Count());
        // The order may be slightly off: an enemy may stand before a nearer one as long as the
        // difference is under one unit.
        Assert.All(distances, (distance, i) => Assert.True(distance < distances[i..].Min() + 1));
    }

    /// <summary>
    /// With a radius of 4, the enemy at 3 has neighbours at 0 and 6 and wins by number. Of two
    /// pairs, 10 and 11 lie closer than -20 and -17. The index -1 stands for no target and turns
    /// into null below.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, -1)]
    [InlineData(new float[] { 0, 20 }, 0)]
    [InlineData(new float[] { -20, 0, 3, 6 }, 2)]
    [InlineData(new float[] { -20, -17, 10, 11 }, 2)]
    public void The_bomb_target_is_in_the_largest_and_then_the_tightest_group(float[] places, int expected)
    {
        var enemies = places.Select(x => Dummy(x)).ToList();

        Assert.Same(enemies.ElementAtOrDefault(expected), BoomEquip.findAssembleEnemyPos(enemies, assembleCheckRadius: 4));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bomb_lands_where_it_was_aimed_and_hurts_only_the_other_side(bool enemySide)
    {
        var enemy = Dummy(z: 2);
        var bomb = EliteTemplates.EnemyBomb.Spawn(Run.hero.pos + Vector3.UnitX * 10);
        bomb.setDamage(70);
        bomb.isEnemySide = enemySide;
        // The aim point lies one unit from the hero and one from the enemy, so only the bomb's
        // side decides who is hurt. The hero loses 1 health instead of the 70 an enemy takes.
        bomb.startThrow(Run.hero.pos + Vector3.UnitZ, duraion: 0.5f);
        Steps(12);
        Assert.Equal(3.125f, bomb.Node.Position.Y, 0.02f);

        Steps(16);
        Assert.False(bomb.Node.Active);
        Assert.Equal(enemySide ? (1, 0) : (0, 70), (Run.hero.healthMax - Run.hero.curHealth, (int)(enemy.health - enemy.curHealth)));
    }

    private EnemyDetector NewDetector(float radius)
    {
        var node = NewNode("Detector", Run.hero.pos);
        node.AddTrigger(Layer.EnemySensor, radius);
        return node.Add(new EnemyDetector());
    }
}
