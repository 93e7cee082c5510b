/*
 * Checks collider geometry by what physics reports: contacts are read from a Listener after a
 * step, rays from the two cast calls. Most distances lie just inside or just outside the exact
 * limit, so a small error in yaw, scale or centre flips a case.
 */
namespace Quorvane.Tests.Engine.Physics;

public sealed class ShapeTests : PhysicsTest
{
    /// <summary>The beam starts at the origin and, turned and doubled, is 2 wide and reaches x = 12.</summary>
    [Theory]
    [InlineData("ball", 12.4f, 0, true)]
    [InlineData("ball", 12.6f, 0, false)]
    [InlineData("ball", 6, 1.4f, true)]
    [InlineData("ball", 6, -1.6f, false)]
    [InlineData("ball", 12.2f, 1.2f, false)]
    [InlineData("ball", -0.6f, 0, false)]
    [InlineData("diamond", 6, 2.35f, true)]
    [InlineData("diamond", 6, 2.5f, false)]
    [InlineData("diamond", 12.35f, 1.35f, true)]
    [InlineData("diamond", 12.5f, 1.5f, false)]
    [InlineData("plank", 6, 9, true)]
    public void A_capsule_follows_its_nodes_yaw_and_scale(string shape, float x, float z, bool touches)
    {
        var beam = At("beam", 0);
        // Doubled, the capsule's axis lies at height 2 with a radius of 1, clear of a ball of
        // radius 0.5 at height 0, so the expected contacts hold only if height is left out.
        beam.AddTrigger(Layer.AllyShot, radius: 0.5f, length: 6, center: new Vector3(0, 1, 3));
        (beam.Yaw, beam.LocalScale) = (90, new Vector3(2));
        var target = At(shape, x, z);
        if (shape == "ball")
            target.AddSolid(Layer.Obstacle, BallRadius);
        else
            target.AddSolid(Layer.Obstacle, size: shape == "plank" ? new Vector3(0.1f, 1, 40) : new Vector3(2));
        // Turned by 45 degrees, the box of side 2 reaches 1.41 along z and touches the beam up to
        // z = 2.41.
        target.Yaw = shape == "diamond" ? 45 : 0;
        var listener = beam.Add(new Listener());
        Steps();

        Assert.Equal(touches, listener.Heard.Count > 0);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(20, false)]
    public void A_ray_finds_the_ground_of_its_layer_within_its_length(float length, bool hits)
    {
        At("ground", 0).AddSolid(Layer.GridCheck, size: new Vector3(500, 1, 500), center: new Vector3(0, -0.5f, 0));
        At("cellar", 0).AddSolid(Layer.GridCheck, size: new Vector3(500, 1, 500), center: new Vector3(0, -5, 0));
        Ball("in the way", 3, 4);
        var (eye, aim) = (new Vector3(0, 20, -15), new Vector3(3, 0, 4));

        // The way from eye to aim is about 27.7 long, so a ray of 20 falls short. The ball stands
        // at the aim but on another layer.
        Assert.Equal(hits, World.Physics.Raycast(new Ray(eye, (aim - eye).Normalized), length, Layer.GridCheck, out var hit));
        Assert.Equal(hits, hit.Point.IsWithin(0.01f, aim));
    }

    [Fact]
    public void A_ray_lists_what_is_tall_enough_to_be_in_its_way_nearest_first()
    {
        House("far", z: 12, height: 3).Node.LocalScale = new Vector3(1, 4, 1);
        House("low", z: 8, height: 3);
        House("near", z: 4, height: 12).Node.Yaw = 45;
        House("behind", z: -4, height: 12);
        House("ruined", z: 16, height: 12).Enabled = false;
        NewNode("crown", new Vector3(0.6f, 5, 20)).AddTrigger(Layer.VisualOcclusion, radius: 1);
        // The stale entry must be gone afterwards, so the call has to clear the list it fills.
        List<RayHit> hits = [default];

        World.Physics.RaycastAll(new Ray(new Vector3(0, 5, 0), Vector3.UnitZ), 1000, Layer.VisualOcclusion, hits);

        // The turned house shows its corner at 4 - 1.41, the stretched one its face at 12 - 1, and
        // the sphere, 0.6 off the ray, is met at 20 - 0.8.
        Assert.Equal(
            [("near", 2.59), ("far", 11), ("crown", 19.2)],
            hits.Select(hit => (hit.Collider.Node.Name, Math.Round(hit.Distance, 2))));

        Collider House(string name, float z, float height) =>
            At(name, 0, z).AddSolid(Layer.VisualOcclusion, size: new Vector3(2, height, 2), center: new Vector3(0, height / 2, 0));
    }
}
