/*
 * Checks the geometry that MeshBuilder recipes produce, read back through Mesh.Data. The solids
 * are judged by their signed volume and normals, the other tests by vertex positions, bone indices
 * and the share of indices used for shadows.
 */
namespace Quorvane.Tests.Engine.Graphics;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes are worked out by hand. The pyramid is 1 * 3 * 1 / 3 = 1, a hexagon of radius 1 has
    /// area 2.598, and the limb is √(3² + 4²) = 5 long and 1 thick. The bevelled box loses twelve
    /// edge strips of 0.005 * 1.8 and a little at its corners: 8 - 0.115 = 7.885.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(default, new(1, 2, 3), Paint), 6),
        ["bevelled box"] = (m => m.Box(default, new(2, 2, 2), Paint, bevel: 0.1f), 7.885f),
        ["pyramid"] = (m => m.Box(default, new(1, 3, 1), Paint).Taper(0), 1),
        ["wedge"] = (m => m.Wedge(default, new(1, 2, 3), Paint), 3),
        ["cylinder"] = (m => m.Cylinder(default, 1, 1, Paint, sides: 6), 2.598f),
        ["cone"] = (m => m.Cone(default, 1, 3, Paint, sides: 6), 2.598f),
        ["ball"] = (m => m.Ball(default, 1, Paint), 2.536f),
        ["torus"] = (m => m.Torus(default, 2, 1, Paint, sides: 4), 4),
        ["limb"] = (m => m.Limb(new(1, 1, 1), new(1, -2, 5), 1, Paint), 5),
        ["mirrored twice"] = (m => m.Box(new(2, 0, 2), Vector3.One, Paint).Mirror().MirrorZ(), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing face, or one that is inside out, would spoil the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        // The group moves the solid off the origin, since a missing face in a plane through the
        // origin would add nothing to the sum and go unnoticed.
        var data = new Mesh(name, m => m.Group(new(3, 4, 5), Solids[name].Recipe)).Data;

        var volume = 0f;
        foreach (var triangle in data.Indices.Chunk(3))
        {
            var (a, b, c) = (data.Vertices[triangle[0]], data.Vertices[triangle[1]], data.Vertices[triangle[2]]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The cross product is twice the triangle's area, so this is the signed volume of the
            // tetrahedron it forms with the origin.
            volume += Vector3.Dot(a.Position, area) / 6;
            // Equal only if the normal has length 1 and points the way the triangle is wound.
            Assert.Equal(area.Length(), Vector3.Dot(area, c.Normal), 0.001f);
        }

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void A_limb_ends_at_its_second_point()
    {
        var tip = new Vector3(-2, -1, 3);
        var data = new Mesh("Spike", m => m.Limb(Vector3.One, tip, 0.5f, Paint, endThickness: 0)).Data;

        // An end thickness of 0 draws the end together into the tip itself.
        Assert.Contains(data.Vertices, vertex => vertex.Position.IsWithin(0.001f, tip));
    }

    [Fact]
    public void A_mirror_image_is_bound_to_the_twin_bone()
    {
        var arm = new Skeleton().Pair(Vector3.UnitX);
        var data = new Mesh("Arms", m => m.Box(new(2, 0, 0), Vector3.One, Paint).On(arm).Mirror()).Data;

        // The box spans x from 1.5 to 2.5, so the sign of X tells the drawn half from its mirror
        // image.
        Assert.All(data.Vertices, vertex => Assert.Equal((vertex.Position.X > 0 ? arm : arm.Twin).Index, vertex.Bone));
    }

    [Fact]
    public void Fine_detail_stays_out_of_the_shadow()
    {
        var data = new Mesh("Head", m =>
        {
            m.Box(Vector3.UnitZ, new(0.1f), Paint).Mirror();
            m.Box(default, Vector3.One, Paint);
        }).Data;

        // One box has 12 triangles, so 36 indices. The small box and its mirror image come first
        // in the recipe, yet the shadow's indices must lead the array and belong to the large box.
        Assert.Equal(36, data.ShadowIndexCount);
        Assert.All(data.Indices[..36], index => Assert.Equal(new Vector3(0.5f), Vector3.Abs(data.Vertices[index].Position)));
    }
}
