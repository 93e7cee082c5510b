/*
 * Checks how a template hands out, takes back and destroys its copies. Spawn gives a copy, Despawn
 * returns it to the pool, and Destroy or a scene load ends it for good. Reuse is proved by
 * comparing references, and the trace shows which callbacks a reused copy gets.
 */
namespace Quorvane.Tests.Engine.Scenes;

public sealed class PoolTests : EngineTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_copy_comes_back_unparented_clean_and_without_starting_again()
    {
        var template = Make(PoolRules.Default);
        var first = template.Spawn();
        Frames();
        first.Node.SetParent(NewNode());
        // The template builds its copies at scale 2, so the scale of 1 left here must be undone by
        // the next spawn, as must the parent.
        first.Node.LocalScale = Vector3.One;
        first.Node.Despawn();
        _trace.Clear();

        var second = template.Spawn(Vector3.UnitX);
        Frames();

        Assert.Same(first, second);
        Assert.Null(second.Node.Parent);
        Assert.Equal(new Pose(Vector3.UnitX, Quaternion.Identity, new Vector3(2)), second.Node.LocalPose);
        Assert.Equal(["copy.reuse", "copy.enable"], _trace[..2]);
        Assert.DoesNotContain("copy.start", _trace);
    }

    [Fact]
    public void Giving_a_copy_back_twice_does_not_hand_it_out_twice()
    {
        var template = Make(PoolRules.Default);
        var copy = template.Spawn();

        copy.Node.Despawn();
        copy.Node.Despawn();

        // Had the second Despawn queued the copy again, these two spawns would return the same
        // object.
        Assert.NotSame(template.Spawn(), template.Spawn());
    }

    [Fact]
    public void A_full_pool_recycles_its_oldest_copy()
    {
        var template = Make(new PoolRules { Capacity = 2 });
        var oldest = template.Spawn();
        template.Spawn();

        // The first copy is still in use: at capacity, Spawn takes it back from its user instead
        // of making a third.
        Assert.Same(oldest, template.Spawn());
    }

    [Fact]
    public void Surplus_and_idle_copies_are_destroyed()
    {
        var template = Make(new PoolRules { MostKept = 1, IdleSeconds = 1 });
        var (kept, surplus) = (template.Spawn(), template.Spawn());

        kept.Node.Despawn();
        surplus.Node.Despawn();
        // The first copy given back fills the single place, so the second is surplus; its
        // destruction shows only once a frame has ended.
        Frames();
        Assert.Equal((true, false), (kept.IsAlive, surplus.IsAlive));

        Seconds(1.1f);
        Assert.False(kept.IsAlive);
    }

    [Fact]
    public void A_copy_destroyed_with_its_parent_or_its_scene_is_never_handed_out()
    {
        World.Scenes.Register("Next", _ => { });
        var template = Make(PoolRules.Default);
        var (attached, idle) = (template.Spawn(), template.Spawn());
        attached.Node.SetParent(NewNode());
        idle.Node.Despawn();

        World.Scenes.LoadNow("Next");
        // The scene load has already destroyed this copy along with its parent, so giving it back
        // must leave the pool unchanged.
        attached.Node.Despawn();

        Assert.True(template.Spawn().IsLive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_that_is_about_to_be_destroyed_is_not_handed_out(bool givenBackFirst)
    {
        var template = Make(PoolRules.Default);
        var doomed = template.Spawn().Node;
        // Given back first, the copy is already in the pool and Destroy must take it out of reach;
        // otherwise the later Despawn must not let it in. In both cases it is still alive when the
        // next spawn comes.
        if (givenBackFirst)
            doomed.Despawn();
        doomed.Destroy();
        doomed.Despawn();

        var next = template.Spawn();
        Frames();

        Assert.Equal((false, true), (doomed.IsAlive, next.IsLive));
    }

    private Template<Probe> Make(PoolRules rules) => new("Copy", Build) { Pooling = rules };

    private Probe Build(Node node)
    {
        node.SetUniformScale(2);
        return node.Add(new Probe("copy", _trace));
    }
}
