/*
 * Checks the city cores for room to move, for the size of their meshes and for their occluders.
 * Each test builds the core that its row names. Two of them gather its solid colliders and measure
 * the free room around points on the ground with RoomAt; the first does so on a grid of
 * whole-numbered spots, which PointOf turns into positions.
 */
using Quorvane.Content.Scenes;

namespace Quorvane.Tests.Content;

public sealed class CityLayoutTests : GameTest
{
    private const float Step = 0.5f;
    private const float HalfLane = 1.95f;
    private const float BodyRadius = 0.5f;

    /// <summary>A little more than from a right-angled corner to the middle of the lane.</summary>
    private const float DeepestNook = 3;

    public static TheoryData<string> Cores => [.. MapScene.Cores.Select(core => core.Name)];

    [Theory]
    [MemberData(nameof(Cores))]
    public void Wherever_a_body_fits_a_lane_is_near_and_all_lanes_join(string name)
    {
        var solids = SolidsOf(Build(name));
        // Spots run from -48 to 48, which at a step of 0.5 covers -24 to 24 on both axes.
        var across = Enumerable.Range(-48, 97).ToArray();
        var room = across.SelectMany(_ => across, (x, z) => new Vector2Int(x, z))
            .ToDictionary(spot => spot, spot => RoomAt(PointOf(spot), solids));
        var lanes = room.Keys.Where(spot => room[spot] >= HalfLane).ToHashSet();

        // A spot with room 1 fits a body but is no lane, so it needs a lane within 3 units, or 6
        // steps. The query is lazy and reads lanes, so it must be asserted before Flood empties
        // that set.
        var nooks = room.Keys.Where(
            spot => room[spot] is >= BodyRadius and < HalfLane && !lanes.Any(lane => (lane - spot).Length() * Step <= DeepestNook));
        Assert.Empty(nooks.Select(PointOf));

        Flood(lanes, new Vector2Int(across[^1], across[^1]));
        Assert.Empty(lanes.Select(PointOf));
    }

    [Theory]
    [MemberData(nameof(Cores))]
    public void The_hero_and_parked_cars_have_room(string name)
    {
        var core = Build(name);
        var solids = SolidsOf(core);

        Assert.InRange(RoomAt(Vector3.Zero, solids), 2, float.MaxValue);
        Assert.All(core.carGeneratePos, spot => Assert.All((float[])[-1.5f, 0, 1.5f], ahead =>
            Assert.InRange(RoomAt(spot.Position + spot.Forward * ahead, solids), 1.4f, float.MaxValue)));
    }

    [Theory]
    [MemberData(nameof(Cores))]
    public void Every_mesh_builds_and_whatever_can_hide_the_hero_turns_see_through(string name)
    {
        var core = Build(name).Node;

        Assert.All(core.AllInChildren<MeshView>(), view => Assert.InRange(view.Mesh.Data.Triangles, 1, 5000));
        Assert.All(
            core.AllInChildren<Collider>().Where(collider => collider.Layer == Layer.VisualOcclusion),
            collider => Assert.True(collider.Node.Has<IOccluder>()));
    }

    // Under a dormant parent, for some cores hold things that come alive only in a run.
    private static GridObj Build(string name) => MapScene.Cores.Single(core => core.Name == name).Create(new Node("Cell"));

    private static Collider[] SolidsOf(GridObj core) => [.. core.Node.AllInChildren<Collider>().Where(collider => !collider.IsTrigger)];

    private static Vector3 PointOf(Vector2Int spot) => new Vector3(spot.X, 0, spot.Y) * Step;

    /// <summary>
    /// Distance on the ground from the point to the solid's core box, less its radius; height is
    /// left out. With a core 4 wide, a radius of 0.5 and a point 5 from the centre along that side,
    /// it is 5 - 2 - 0.5 = 2.5.
    /// </summary>
    private static float RoomAt(Vector3 point, Collider[] solids) =>
        solids.Min(solid =>
            Vector3.Max(Vector3.Abs(solid.Node.ToLocal(point) - solid.Center) - solid.Core / 2, Vector3.Zero).XZ.Length() - solid.Radius);

    /// <summary>Removes all that can be reached from a spot.</summary>
    private static void Flood(HashSet<Vector2Int> spots, Vector2Int start)
    {
        Vector2Int[] around = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        var open = new Queue<Vector2Int>([start]);
        while (open.TryDequeue(out var spot))
        {
            // Remove is true only when the spot was still there, so none is queued again from a
            // neighbour and the loop ends.
            foreach (var next in around.Select(offset => spot + offset).Where(spots.Remove))
                open.Enqueue(next);
        }
    }
}
