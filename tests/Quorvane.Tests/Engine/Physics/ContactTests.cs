/*
 * Checks which contacts a Listener hears and in what order. Its lines read "+name" and "-name" for
 * entering and leaving a trigger, "[name" and "name]" for a collision beginning and ending. Most
 * tests bring an enemy or ball near a sensor, dome or wall, step the physics and compare the whole
 * list, so a contact that is doubled, lost or out of order fails.
 */
namespace Quorvane.Tests.Engine.Physics;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// The listener sits on the template, so each spawned enemy records its own side of the
    /// contact.
    /// </summary>
    private static readonly Template<Collider> Enemy = new("enemy", node =>
    {
        node.Add(new Listener());
        return node.AddSolid(Layer.Enemy, BallRadius);
    });

    /// <summary>
    /// Each entry ends the overlap by a different route: by position, by switching off, by layer or
    /// by the node's end.
    /// </summary>
    private static readonly Dictionary<string, Action<Collider>> WaysToLeave = new()
    {
        ["moved"] = enemy => enemy.Node.Position = new Vector3(9, 0, 0),
        ["switched off"] = enemy => enemy.Enabled = false,
        ["deactivated"] = enemy => enemy.Node.Active = false,
        ["lifted"] = enemy => enemy.Center = new Vector3(0, 100, 0),
        ["relayered"] = enemy => enemy.Layer = Layer.Obstacle,
        ["pooled"] = enemy => enemy.Node.Despawn(),
        ["destroyed"] = enemy => enemy.Node.Destroy(),
    };

    public static TheoryData<string> Ways => [.. WaysToLeave.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_enter_gets_one_exit_within_a_later_step(string way)
    {
        var sensor = Sensor();
        var enemy = Enemy.Spawn();
        var enemyHeard = enemy.Node.Require<Listener>().Heard;
        Steps(3);
        WaysToLeave[way](enemy);
        // The change itself raises nothing; the exit comes from a later step.
        Assert.Equal(["+enemy"], sensor.Heard);

        Steps(3);
        Assert.Equal(["+enemy", "-enemy"], sensor.Heard);
        // A destroyed enemy is no longer told of its exit, while a pooled one is still alive and
        // hears it.
        Assert.Equal(enemy.IsAlive ? ["+sensor", "-sensor"] : ["+sensor"], enemyHeard);
    }

    [Fact]
    public void A_copy_reused_between_two_steps_exits_before_it_enters_again()
    {
        var sensor = Sensor();
        var enemy = Enemy.Spawn();
        Steps();
        enemy.Node.Despawn();
        // Spawn hands back the same collider, so between two steps the overlap looks unbroken, yet
        // it must count as two contacts.
        Assert.Same(enemy, Enemy.Spawn());
        Steps(2);

        Assert.Equal(["+enemy", "-enemy", "+enemy"], sensor.Heard);
    }

    [Fact]
    public void What_an_earlier_callback_took_away_neither_enters_nor_exits()
    {
        var sensor = Sensor();
        Enemy.Spawn(new Vector3(1, 0, 0));
        var far = Enemy.Spawn(new Vector3(-2, 0, 0));
        // Both enemies come into the sensor in the same step. The first callback takes the far one
        // away, so its own pending enter must be dropped on both sides.
        sensor.Entered = _ => far.Node.Despawn();
        Steps(3);

        Assert.Equal(["+enemy"], sensor.Heard);
        Assert.Empty(far.Node.Require<Listener>().Heard);
    }

    [Fact]
    public void A_callback_that_throws_costs_nobody_else_their_contact()
    {
        var sensor = Sensor();
        sensor.Entered = _ => throw new InvalidOperationException();
        var enemy = Enemy.Spawn().Node.Require<Listener>();
        Steps(2);

        Assert.Single(TakeErrors());
        Assert.Equal(["+sensor"], enemy.Heard);
    }

    [Fact]
    public void A_child_trigger_rides_with_its_parent_which_hears_nothing_of_it()
    {
        var carrier = Ball("carrier", -5, force: 15).Node;
        var parent = carrier.Add(new Listener());
        // The feeler rides 3 units to the side, so it crosses the hero at z = 3 while the carrier
        // passes at z = 0 without touching.
        var child = carrier.AddChild("feeler", new Vector3(0, 0, 3));
        child.AddTrigger(Layer.HeroZone, radius: 1);
        var feeler = child.Add(new Listener());
        Hero(0, 3);
        Steps(200);

        Assert.Equal(["+hero", "-hero"], feeler.Heard);
        Assert.Empty(parent.Heard);
    }

    [Fact]
    public void A_resting_contact_does_not_flicker()
    {
        var wall = Wall(0).Node.Add(new Listener());
        var sensor = Sensor();
        sensor.Node.Position = new Vector3(0, 0, 20);
        var trembling = Enemy.Spawn().Node;
        // The balls queue up behind ball0 and press on it, but it alone reaches the wall.
        for (var i = 0; i < 5; i++)
            Ball($"ball{i}", -1 - 2 * i, force: 15);
        for (var step = 0; step < 300; step++)
        {
            // Contact ends at 3 + 0.5 = 3.5, so the enemy trembles 0.02 to either side of the
            // edge. That must stay one contact.
            trembling.Position = new Vector3(step % 2 == 0 ? 3.48f : 3.52f, 0, 20);
            Steps();
        }

        Assert.Equal(["[ball0"], wall.Heard);
        Assert.Equal(["+enemy"], sensor.Heard);
    }

    [Fact]
    public void A_trigger_that_turns_solid_trades_its_contact_and_is_held_back()
    {
        var dome = At("dome", 0).AddSolid(Layer.Dome, radius: 3);
        var dog = Ball("dog", -5, force: 25).Node;
        var collider = dog.Require<Collider>();
        collider.IsTrigger = true;
        // Turning solid inside the callback ends the trigger contact and begins a collision, which
        // then holds the dog at 3 + 0.5 from the dome's middle.
        var listener = dog.Add(new Listener { Entered = _ => collider.IsTrigger = false });
        Steps(100);
        Assert.Equal(-3.5f, dog.Position.X, 0.01f);

        // Moving the dome's collider far up ends the collision without touching the dog.
        dome.Center = new Vector3(0, 12345, 0);
        Steps();
        Assert.Equal(["+dome", "-dome", "[dome", "dome]"], listener.Heard);
    }

    private Listener Sensor()
    {
        var node = At("sensor", 0);
        node.AddTrigger(Layer.EnemySensor, radius: 3);
        return node.Add(new Listener());
    }
}
