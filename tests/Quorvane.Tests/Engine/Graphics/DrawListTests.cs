/*
 * Checks what a DrawList holds after the stage or a Picture has been collected into it. Most tests
 * place meshes with Show, call Draw and then read the batches, where Visible holds the copies in
 * view and Casters those that throw a shadow. Draw refills the same list on each call, so a result
 * must be read before the next Draw.
 */
namespace Quorvane.Tests.Engine.Graphics;

public sealed class DrawListTests : StageTest
{
    /// <summary>
    /// The box is centred 10 up and 20 high, so the tower stands on the ground at its node's
    /// position.
    /// </summary>
    private static readonly Mesh Tower = new("Tower", m => m.Box(new(0, 10, 0), new(2, 20, 2), Color.White));

    [Fact]
    public void Copies_share_a_batch_per_mesh_and_material_and_keep_their_own_look()
    {
        Show(Primitives.Cube).ColorGlitter = Color.Red;
        Show(Primitives.Cube);
        Show(Primitives.Cube).Material = Material.SeeThrough;
        Show(Primitives.Ball);
        // This first result is dropped on purpose: the next Draw goes into the same list, and
        // leftovers would double the counts below.
        Draw();

        var batches = Draw().Batches.ToArray();

        Assert.Equal([2, 1, 1], batches.Select(batch => batch.Visible.Length));
        Assert.Equal([Color.Red, Color.Black], batches[0].Visible.ToArray().Select(copy => copy.Look.ColorGlitter));
    }

    [Fact]
    public void What_is_switched_off_or_destroyed_is_not_drawn()
    {
        var views = Enumerable.Range(0, 4).Select(x => Show(Primitives.Cube, new Vector3(x, 0, 0))).ToArray();
        views[0].Enabled = false;
        views[3].Node.Destroy();
        views[1].Node.Active = false;
        Frames();

        // Only the cube at x = 2 is left, and RowX.W is the X of its position.
        Assert.Equal(2, Assert.Single(Draw().Batches[0].Visible.ToArray()).RowX.W);
    }

    /// <summary>
    /// At x = 40 a small cube is out of view but one scaled by 30 reaches in, so size counts and
    /// not just the centre. The point at z = -90 lies behind the camera.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(40, 0, 1, false)]
    [InlineData(40, 0, 30, true)]
    [InlineData(0, 30, 1, false)]
    [InlineData(0, -90, 1, false)]
    public void Only_what_reaches_into_the_view_is_drawn(float x, float z, float scale, bool drawn)
    {
        Show(Primitives.Cube, new Vector3(x, 0, z)).Node.SetUniformScale(scale);

        Assert.Equal(drawn, Draw().Batches.Length == 1);
    }

    [Theory]
    [InlineData(-40, 1)]
    [InlineData(40, 0)]
    public void A_tower_out_of_view_casts_its_shadow_in_from_the_sunny_side(float x, int casters)
    {
        Show(Tower, new Vector3(x, 0, 0));

        var batches = Draw().Batches.ToArray();

        // A caster out of view still needs a batch, so the visible copies are summed instead of
        // expecting no batches.
        Assert.Equal(0, batches.Sum(batch => batch.Visible.Length));
        Assert.Equal(casters, batches.Sum(batch => batch.Casters.Length));
    }

    [Fact]
    public void A_broken_model_is_reported_once_and_the_rest_is_drawn()
    {
        Show(new Mesh("Broken", _ => throw new InvalidOperationException()));
        Show(Primitives.Cube);

        Assert.Equal(1, Draw().Batches.Length);
        // The second Draw meets the broken mesh again and must not add a second error.
        Assert.Equal(1, Draw().Batches.Length);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
        {
            // Each node carries a mesh, a spot and a running emitter, so the measured frames cover
            // all three kinds of drawing.
            var node = Show(Primitives.Cube, Rng.Looks.InCircle(10)).Node;
            node.Add(new SpotView(Brush.Light, Color.White, 3));
            node.Add(new ParticleSystem(new ParticleEffect(new Emitter(Brush.Glow) { Rate = 30, Speed = 2, Spread = 90 })));
        }

        var bytes = Allocation.Of(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Frames();
                Draw();
            }
        });

        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData(256, 64)]
    [InlineData(64, 256)]
    public void A_picture_is_filled_by_its_model_without_cutting_it(int width, int height)
    {
        var list = new DrawList();
        new Picture(width, height, Tower) { Yaw = 0, Pitch = 30 }.Collect(list);

        // Maps each vertex from pixels to -1..1 and takes the one farthest from the centre. Above
        // 1 the tower would be cut off, and below 0.85 it would leave too much of the picture
        // empty, whether the picture is wide or tall.
        var reach = Tower.Data.Vertices
            .Select(vertex => Vector2.Abs(list.View.WorldToScreen(vertex.Position).AsVector2() * 2 / list.View.Pixels - Vector2.One))
            .Max(offCenter => Math.Max(offCenter.X, offCenter.Y));
        Assert.InRange(reach, 0.85f, 1);
    }

    private MeshView Show(Mesh mesh, Vector3 position = default) => NewNode(position: position).Add(new MeshView(mesh));
}
