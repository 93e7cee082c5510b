/*
 * Breaks buildings and barrels and checks what follows, and tests that buildings fade when they
 * hide the hero. Damage goes through getDamage, and init with freshStats makes an obstruction
 * whole again. The widest test sends rays from the camera's side to spots on the ground, and
 * compares what the model's triangles cover with what the occlusion colliders report.
 */
using Quorvane.Content.Scenes;

namespace Quorvane.Tests.Game.Map;

public sealed class ObstructionTests : MapTest
{
    private const float KneeHeight = 0.5f;

    private static readonly Vector3 Crossing = new(-14, 0, -14);

    /// <summary>
    /// Cores are passed by name, so that each shows up as a case of its own. The test finds the
    /// core again with Single, which needs the names to be unique.
    /// </summary>
    public static TheoryData<string> Cores => [.. MapScene.Cores.Select(core => core.Name)];

    [Fact]
    public void A_building_falls_and_counts_once_however_often_it_is_hit()
    {
        StartInCity();
        var building = Obstructions.First(obstruct => obstruct.isBuild);

        // One point short of breaking it. The first of the twenty hits below brings it down, and
        // the other nineteen must change nothing.
        building.getDamage(building.originHealth - 1);
        Assert.False(building.statsData.isDestroyed);
        for (var i = 0; i < 20; i++)
            building.getDamage(1);

        Assert.Equal(1, GridObstruct.s_obstructDestroyNum);
        // A falling building lets out either nobody or a group of four.
        Assert.InRange(Run.enemyManager.enemySet.Count, 0, 4);
        Assert.False(building.obsCollider.Enabled);
        Assert.True(building.ruinVFX[0].Active);
    }

    [Fact]
    public void Half_of_all_buildings_let_out_walkers()
    {
        StartInCity();
        var building = Obstructions.First(obstruct => obstruct.isBuild);

        for (var i = 0; i < 400; i++)
        {
            // Makes the building whole again, so that one building can fall 400 times.
            building.init(building.freshStats);
            building.getDamage(building.originHealth);
        }

        // Walkers come in fours, so a quarter of them is the number of falls that let some out.
        // Half of 400 is 200, and the margin of 30 is three standard deviations.
        Assert.InRange(Run.enemyManager.enemySet.Count / 4, 170, 230);
    }

    [Fact]
    public void A_barrel_blows_up_a_second_after_it_breaks_and_takes_its_neighbours_along()
    {
        StartInCity();
        var (barrel, neighbour) =
            (Props.Barrel.AddTo(NewNode("Barrel", Crossing)), Props.Barrel.AddTo(NewNode("Barrel", Crossing + Vector3.UnitX * 2)));
        var walker = Run.enemyManager.generateEnemy(CharacterType.NormalZomb, Crossing + Vector3.UnitZ * 2, absoluteGenerate: true)!;

        barrel.getDamage(barrel.originHealth);
        Seconds(0.9f);
        // A second hit during the delay must neither set the barrel off nor start the second over.
        // If it did start over, the barrel would still be standing 0.3 seconds later.
        barrel.getDamage(barrel.originHealth);
        Assert.False(barrel.statsData.isDestroyed || walker.isDead);

        Seconds(0.3f);
        Assert.True(barrel.statsData.isDestroyed && walker.isDead);
        // The neighbour has been hit by the blast, but has a second of its own to wait.
        Assert.False(neighbour.statsData.isDestroyed);

        Seconds(1.5f);
        Assert.True(neighbour.statsData.isDestroyed);
        // Both barrels are heard, yet neither adds to the count of destroyed obstructions.
        Assert.Equal((2, 0), (Platform.Audio.Count(nameof(SoundType.BucketBoom)), GridObstruct.s_obstructDestroyNum));
    }

    [Fact]
    public void A_building_is_see_through_only_while_it_hides_the_hero()
    {
        StartInCity();
        var building = Homes.Flats.AddTo(NewNode("Flats", Crossing));

        // The camera looks from the side of negative Z, so the building now stands between it and
        // the hero. At -4.2 he is in front of it.
        GoTo(Crossing + Vector3.UnitZ * 5);
        Assert.Equal(Material.SeeThrough, building.meshs[0].Material);

        GoTo(Crossing - Vector3.UnitZ * 4.2f);
        Assert.Equal(Material.Lit, building.meshs[0].Material);
    }

    /// <summary>
    /// The camera looks down at the hero's feet: whatever part of a building lies on that line hides his ring, roofs,
    /// towers and signs included. Each spot around each building of each core is tried.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cores))]
    public void Every_building_fades_wherever_any_part_of_it_hides_the_hero(string name)
    {
        StartRun();
        var core = MapScene.Cores.Single(core => core.Name == name).Create(new Vector3(200, 0, 200));
        Frames();
        var toCamera = Run.mainCameraController.originOffest;
        // The ray runs from the camera to the feet. As down has length one, distances along it are
        // in world units and reach ends it exactly at the ground.
        var (down, reach) = (-toCamera.Normalized, toCamera.Length());
        var hits = new List<RayHit>();
        var unfaded = new List<string>();

        foreach (var building in core.Node.AllInChildren<GridObstruct>().Where(obstruct => obstruct.isBuild))
        {
            var model = TrianglesOf(building.meshs[0]);
            var (low, high) = (model.Aggregate(Vector3.Min), model.Aggregate(Vector3.Max));
            for (var x = low.X - 1; x <= high.X + 1; x += 0.5f)
            {
                // A tall building also hides ground behind it, farther the higher it is. With a
                // camera offset of (0, 20, -10), a roof 10 high covers 10 * 10 / 20 = 5 units
                // more.
                for (var z = low.Z - 1; z <= high.Z + high.Y * -toCamera.Z / toCamera.Y + 1; z += 0.5f)
                {
                    var sight = new Ray(new Vector3(x, 0, z) + toCamera, down);
                    if (!Crosses(sight, reach, model))
                        continue;

                    World.Physics.RaycastAll(sight, reach, Layer.VisualOcclusion, hits);
                    // The occluder hit must be one that this building lists in destroyHideObs, as
                    // a neighbour's would fade the wrong building.
                    if (!hits.Any(hit => hit.Collider.Node.Has<IOccluder>() && building.destroyHideObs.Contains(hit.Collider.Node)))
                        unfaded.Add($"{building.Node.Name} over ({x - building.Node.Position.X}, {z - building.Node.Position.Z})");
                }
            }
        }

        // Spots are gathered and judged at the end, so that a failure names each one that was
        // missed.
        Assert.Empty(unfaded);
    }

    [Theory]
    [InlineData(GamePlayInstance.GameplayMode.Classic, false)]
    [InlineData(GamePlayInstance.GameplayMode.BroodWar, true)]
    public void Creep_grows_only_in_BroodWar(GamePlayInstance.GameplayMode mode, bool infested)
    {
        StartInCity(mode);
        var tree = Props.Tree.AddTo(NewNode("Tree", Crossing));
        tree.init(tree.freshStats);

        Assert.Equal(infested ? Props.Tree.Infested : Props.Tree.Mesh, Assert.Single(tree.meshs, view => view.IsLive).Mesh);
    }

    /// <summary>The triangles of a view in the world, three corners after three.</summary>
    private static Vector3[] TrianglesOf(MeshView view) =>
        [.. view.Mesh.Data.Indices.Select(index => view.Node.ToWorld(view.Mesh.Data.Vertices[index].Position))];

    /// <summary>Whether the ray meets any of the triangles within its reach, above a step that only grazes the hero's feet.</summary>
    private static bool Crosses(Ray ray, float reach, Vector3[] corners)
    {
        // This is the Möller–Trumbore test: u and v place the hit within the triangle, and t is
        // its distance along the ray.
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(ray.Direction, ac);
            var determinant = Vector3.Dot(ab, p);
            // A determinant near zero means that the ray runs parallel to the triangle, and the
            // divisions below would blow up. The sign is ignored, so triangles count from both
            // sides.
            if (MathF.Abs(determinant) < 1e-8f)
                continue;

            var toOrigin = ray.Origin - a;
            var u = Vector3.Dot(toOrigin, p) / determinant;
            var q = Vector3.Cross(toOrigin, ab);
            var v = Vector3.Dot(ray.Direction, q) / determinant;
            var t = Vector3.Dot(ac, q) / determinant;
            // The hit is inside while u and v are not negative and add up to at most 1. With u =
            // 0.7 and v = 0.4 it lies past the edge from b to c.
            if (u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < reach && ray.At(t).Y > KneeHeight)
                return true;
        }

        return false;
    }
}
