/*
 * Checks two helpers of the view: the limit on how many effects of one type are alive at once,
 * with their reuse, and the check that tells objects when they block the camera's ray.
 */
namespace Quorvane.Tests.Game.Run;

public sealed class ViewTests : EngineTest
{
    private static readonly Template<VFXBase> Nova = new("Nova", node => node.Add(new VFXBase { vfxType = VFXBase.VFXType.VFXElectNova }));

    [Fact]
    public void An_effect_too_many_ends_the_oldest_whose_next_use_lives_in_full()
    {
        var novas = Enumerable.Range(0, 10).Select(_ => Nova.Spawn()).ToList();
        Seconds(0.6f);
        Nova.Spawn();
        Steps(2);
        Assert.Equal([novas[0]], novas.Where(nova => !nova.IsLive));

        // The ended effect is reused for this spawn. It must outlast 0.9 seconds and end before
        // 1.1, counted from here, so no time may be left over from its first life.
        Assert.Same(novas[0], Nova.Spawn());
        Seconds(0.9f);
        Assert.Equal([novas[0]], novas.Where(nova => nova.IsLive));

        Seconds(0.2f);
        Assert.False(novas[0].IsLive);
    }

    [Fact]
    public void An_occluder_hears_once_that_it_is_in_the_way_and_once_that_it_no_longer_is()
    {
        var node = NewNode("House", new Vector3(0, 0, 10));
        node.AddTrigger(Layer.VisualOcclusion, size: new Vector3(4));
        var house = node.Add(new Occluder());
        var check = new OcclusionCheck();

        // The ray meets the house twice and misses it twice, but only the two changes may be
        // reported.
        foreach (var direction in new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitX })
            check.update(new Ray(Vector3.Zero, direction));

        Assert.Equal([true, false], house.Told);
    }

    private sealed class Occluder : Component, IOccluder
    {
        public List<bool> Told { get; } = [];

        public void setTransparent(bool transparent) => Told.Add(transparent);
    }
}
