/*
 * Checks which contacts a fast trigger reports between two positions, and in which order. The
 * shots come from one pooled template whose Flight moves them in the frame callback, while their
 * Listener keeps what they met.
 */
namespace Quorvane.Tests.Engine.Physics;

public sealed class ShotTests : PhysicsTest
{
    private static readonly Template<Listener> Shot = new("shot", node =>
    {
        node.AddTrigger(Layer.AllyShot, radius: 0.1f);
        node.Add(new Flight());
        return node.Add(new Listener());
    });

    [Fact]
    public void A_fast_shot_meets_all_on_its_way_from_the_muzzle_nearest_first()
    {
        Ball("far", 8);
        Wall(5);
        // The radii add up to 0.6, so an offset of 0.55 is a hit and the 0.65 of the next ball a
        // miss.
        Ball("near", 2, 0.55f);
        Ball("aside", 3.5f, 0.65f);
        Ball("behind", -2);
        var shot = Shot.Spawn(new Vector3(-50, 0, 0));
        // The sweep has to start here and not at the spawn point, or the shot would also meet the
        // ball at x = -2.
        shot.Node.Position = Vector3.Zero;
        Frames(2);

        Assert.Equal(["+near", "+wall", "+far"], shot.Heard);
    }

    [Fact]
    public void A_shot_that_is_pooled_by_its_first_hit_and_reused_at_once_hits_nothing_more()
    {
        Ball("near", 2);
        var far = Ball("far", 4).Node.Add(new Listener());
        var shot = Shot.Spawn();
        shot.Entered = _ =>
        {
            // The same copy is live again at x = 6 while its old sweep is still being reported, so
            // the rest of that sweep, with the ball at x = 4, must be dropped.
            shot.Node.Despawn();
            Assert.Same(shot, Shot.Spawn(new Vector3(6, 0, 0)));
        };
        Frames(5);

        Assert.Equal(["+near", "-near"], shot.Heard);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void A_teleported_enemy_is_not_swept()
    {
        var hero = Hero(0).Node.Add(new Listener());
        var dog = At("dog", -5);
        dog.AddTrigger(Layer.Enemy, BallRadius);
        Steps();
        dog.Position = new Vector3(5, 0, 0);
        Steps();

        Assert.Empty(hero.Heard);
    }

    private sealed class Flight : Component
    {
        protected override void OnFrame() => Node.Position += Vector3.UnitX * 600 * Time.Delta;
    }
}
