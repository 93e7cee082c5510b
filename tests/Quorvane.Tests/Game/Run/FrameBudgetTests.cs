/*
 * Holds a late, crowded scene to limits on allocation, draw calls and triangles, and checks that a
 * finished run can be collected. LateScene plays the load while DrawListRenderer keeps the batches
 * that are counted afterwards, so the draw figures describe the last frame drawn, and the bytes
 * are an average over two seconds.
 */
namespace Quorvane.Tests.Game.Run;

/// <summary>A sample of the benchmarks: what they count, never what they time.</summary>
public sealed class FrameBudgetTests : GameTest
{
    private const int MostBytesPerFrame = 2048;
    private const int MostDrawCalls = 120;
    private const int MostTriangles = 300_000;

    // What the renderer adds to the draw list: the ground's grime, four runs of brush strokes and the interface.
    private const int OtherDrawCalls = 10;
    private const int OtherTriangles = 5000;

    [Fact]
    public void A_late_frame_keeps_to_its_budget()
    {
        // Put in place before the scene plays, so that its list holds the batches read below.
        var renderer = new DrawListRenderer();
        World.Renderer = renderer;
        var scene = new LateScene(Game);
        scene.Play(seconds: 15);

        // Two seconds are taken as 120 frames. The 15 seconds before them keep the cost of
        // starting up out of the average.
        var bytesPerFrame = Allocation.Of(() => scene.Play(seconds: 2)) / 120;
        var batches = renderer.List.Batches.ToArray();
        // Sign turns an instance count into 0 or 1, as a batch costs the same calls however many
        // it holds. A see-through batch with 7 visible and 3 casters counts 1 * 2 + 1 = 3.
        var drawCalls = batches.Sum(batch => Math.Sign(batch.Visible.Length) * PassesOf(batch) + Math.Sign(batch.Casters.Length));
        // Here every instance counts, unlike in the draw calls. Shadow indices come three to a
        // triangle.
        var meshTriangles = batches.Sum(batch =>
            batch.Visible.Length * PassesOf(batch) * batch.Mesh.Data.Triangles
                + batch.Casters.Length * batch.Mesh.Data.ShadowIndexCount / 3);
        var brushTriangles = Enum.GetValues<QuadLayer>().Sum(layer => renderer.List.Quads[layer].Length / 2);

        Assert.True(scene.Spawned > 2 * LateScene.HordeSize, "The horde must die and come again, or the scene is too cheap.");
        Assert.InRange(bytesPerFrame, 0, MostBytesPerFrame);
        // The lower bound asks for at least one counted call, so an empty draw list cannot pass.
        Assert.InRange(drawCalls + OtherDrawCalls, OtherDrawCalls + 1, MostDrawCalls);
        Assert.InRange(meshTriangles + brushTriangles + OtherTriangles, 0, MostTriangles);

        static int PassesOf(MeshBatch batch) => batch.Material.Pass == RenderPass.SeeThrough ? 2 : 1;
    }

    [Fact]
    public void A_run_that_is_over_leaves_nothing_of_its_scene_behind()
    {
        var remains = PlayLateRun();
        Game.OpenMenu();
        Seconds(1);

        GC.Collect();

        Assert.Empty(remains.Where(node => node.IsAlive).Select(node => node.Target?.ToString()));
    }

    /// <summary>
    /// Kept apart from the test so that no local variable there holds a node while the collector
    /// runs. Roots that stood before the run are left out, as they are meant to outlive it.
    /// </summary>
    private WeakReference[] PlayLateRun()
    {
        var services = World.Roots.ToArray();
        new LateScene(Game).Play(seconds: 3);
        return [.. World.Roots.Except(services).Select(node => new WeakReference(node))];
    }
}
