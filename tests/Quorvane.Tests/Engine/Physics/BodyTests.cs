/*
 * Checks how solid bodies move, push each other apart and stop at walls. Balls are driven by a
 * force, while the hero is placed by the test through MoveTo or its position. Distances follow
 * from a ball radius of 0.5: two balls rest 1 apart, and a ball rests 0.55 from a wall's middle.
 */
namespace Quorvane.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// Both speeds fit force / (mass * 5): 13 / 5 = 2.6 and 700 / 200 = 3.5. The first 150 steps
    /// let the speed settle, and the way covered in the next 50 is then compared with it.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 2.6f)]
    [InlineData(700, 40, 3.5f)]
    public void A_steady_force_settles_at_force_over_mass_and_drag(float force, float mass, float speed)
    {
        var ball = Ball("ball", 0, force: force, mass: mass).Node;
        Steps(150);
        var before = ball.Position.X;
        Steps(50);

        Assert.Equal(speed, ball.Position.X - before, 0.01f);
    }

    [Fact]
    public void Overlapping_bodies_give_way_by_mass()
    {
        var light = Ball("light", -0.3f).Node;
        var heavy = Ball("heavy", 0.3f, mass: 3).Node;
        Steps();

        // The two overlap by 1 - 0.6 = 0.4. The light ball gives way by 0.3 and the one three
        // times as heavy by 0.1.
        Assert.Equal(-0.6f, light.Position.X, 0.001f);
        Assert.Equal(0.4f, heavy.Position.X, 0.001f);
    }

    [Fact]
    public void Bodies_made_on_one_spot_part_without_being_flung()
    {
        // With equal positions there is no direction to part in, so the solver has to find one.
        var balls = Enumerable.Range(0, 20).Select(_ => Ball("ball", 0).Node).ToList();
        Steps(100);

        Assert.All(balls, ball => Assert.InRange(ball.Position.Length(), 0, 5));
        // The single ball within 0.95 is the ball itself.
        Assert.All(balls, ball => Assert.Single(balls, other => other.Position.IsWithin(0.95f, ball.Position)));
    }

    [Fact]
    public void A_body_slides_along_a_turned_wall()
    {
        var wall = Wall(0).Node;
        wall.Yaw = 45;
        var ball = Ball("ball", -2, force: 15).Node;
        Steps(200);

        // Measured in the wall's own space, where its turn of 45 degrees drops out.
        Assert.Equal(-0.55f, wall.ToLocal(ball.Position).X, 0.01f);
        Assert.True(ball.Position.Z > 3);
    }

    [Fact]
    public void Neither_a_crowd_nor_a_placed_body_presses_anyone_into_a_wall()
    {
        Wall(0);
        // Twenty columns of ten, from x = -1 to -20; the small extra on Z keeps the rows from
        // lining up exactly.
        var balls = Enumerable.Range(0, 200).Select(i => Ball("ball", -1 - i / 10, i % 10 - 4.5f + i * 0.001f, force: 25).Node).ToList();
        var hero = Hero(-25);
        for (var step = 0; step < 200; step++)
        {
            // Over 200 steps this asks for 80 units, far past the wall, so the hero pushes through
            // the crowd and must still end at the wall.
            hero.MoveTo(hero.Node.Position + Vector3.UnitX * 0.4f);
            Steps();
            Assert.InRange(balls.Max(ball => ball.Position.X), -2, -0.549f);
        }

        Assert.True(hero.Node.Position.IsWithin(0.001f, new Vector3(-0.55f, 0, 0)));
    }

    [Fact]
    public void Only_a_fixed_body_holds_a_placed_one()
    {
        var heavy = Ball("heavy", 2, mass: 1000);
        var hero = Hero(0).Node;
        Walk();
        // 30 moves of 0.1 bring the hero the full 3, so even a mass of 1000 gives way to a placed
        // body.
        Assert.Equal(3, hero.Position.X, 0.001f);

        heavy.Kind = BodyKind.Fixed;
        var parkedAt = heavy.Node.Position;
        Walk();
        Assert.Equal(parkedAt, heavy.Node.Position);
        Assert.Equal(parkedAt.X - 1, hero.Position.X, 0.001f);

        void Walk()
        {
            for (var i = 0; i < 30; i++)
            {
                hero.Position += Vector3.UnitX * 0.1f;
                Steps();
            }
        }
    }

    [Fact]
    public void A_long_move_slides_along_a_thin_wall_at_once_and_is_heard_as_a_collision()
    {
        var wall = Wall(1);
        var hero = Hero(0);
        var listener = hero.Node.Add(new Listener());
        Steps();

        hero.MoveTo(new Vector3(5, 0, 2));
        // Checked before any step, so MoveTo itself must stop at 1 - 0.55 = 0.45 on X and still go
        // the whole way on Z.
        Assert.True(hero.Node.Position.IsWithin(0.001f, new Vector3(0.45f, 0, 2)));
        Steps();
        Assert.Equal(["[wall"], listener.Heard);

        wall.Enabled = false;
        hero.MoveTo(new Vector3(5, 0, 2));
        Assert.Equal(5, hero.Node.Position.X, 0.001f);
    }

    [Fact]
    public void A_growing_dome_clears_out_enemies_but_not_the_hero()
    {
        var dome = At("dome", 0);
        dome.AddSolid(Layer.Dome, radius: 1);
        var (hero, enemy) = (Hero(-2).Node, Ball("enemy", 2, force: -15).Node);
        for (var step = 1; step <= 24; step++)
        {
            dome.SetUniformScale(step / 4f);
            Steps();
        }

        // The dome has grown to 24 / 4 = 6, and the enemy, still pushing inward, rests half a unit
        // outside it.
        Assert.Equal(6.5f, enemy.Position.X, 0.01f);
        Assert.Equal(-2, hero.Position.X);
    }

    [Fact]
    public void A_packed_crowd_barely_overlaps_allocates_nothing_and_repeats_exactly()
    {
        var first = CrowdScene.Create();
        Steps(750);
        // Taken before the 50 measured steps below, so that both crowds are compared after 750.
        var (positions, enters) = (first.Positions.ToList(), first.Enters);

        Assert.InRange(first.MeanOverlap(), 0, 0.02f);
        Assert.Equal(0, Allocation.Of(() => Steps(50)));

        // The new world must exist before the second crowd is made, as Create is not told which
        // world to use.
        using var world = new World();
        var second = CrowdScene.Create();
        for (var i = 0; i < 750; i++)
            world.Frame(Time.Step);
        Assert.Equal(positions, second.Positions);
        Assert.Equal(enters, second.Enters);
    }
}
