using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>Puts a building together from walls, rows of windows, a roof and a front. The front faces +z.</summary>
public sealed class Architect(MeshBuilder m, Vector3 size)
{
    private const float LitShare = 0.42f;

    private static readonly Color[] Lights =
        [Palette.Lamplight, Palette.Lamplight, Color.Hex("#F0B060"), Color.Hex("#FFE4B0"), Color.Hex("#9CC4E0")];

    private readonly Rng _rng = Surfaces.RngAt(size);

    /// <summary>For all that has no method here.</summary>
    public MeshBuilder Mesh => m;

    public void Walls(Color color)
    {
        m.Box(Vector3.UnitY * size.Y / 2, size, color.Shaded(0.85f)).Fade(color).NoBottom();
        Band(0.3f, 0.6f, color.Shaded(0.62f));
    }

    /// <summary>A course that runs all the way round.</summary>
    public void Band(float y, float height, Color color, float proud = 0.08f) =>
        m.Box(new(0, y, 0), new(size.X + 2 * proud, height, size.Z + 2 * proud), color).NoBottom().NoShadow();

    /// <summary>A row of windows, some of them lit, on every wall or on all but the front.</summary>
    public void Windows(float y, Vector2 pane, float spacing, Color frame, bool onFront = true) => EachWall(onFront, (wall, width) =>
    {
        var count = (int)((width - 0.5f) / spacing);
        for (var i = 0; i < count; i++)
            Window(wall, new((i - (count - 1) / 2f) * spacing, y, 0), pane, frame);
    });

    /// <summary>Unbroken glazing from corner to corner.</summary>
    public void Ribbon(float y, float height, Color glass) => EachWall(onFront: true, (wall, width) =>
    {
        var count = (int)(width / 1.2f);
        var step = (width - 0.5f) / count;
        for (var i = 0; i < count; i++)
            Glaze(
                wall,
                new((i - (count - 1) / 2f) * step, y, 0.03f),
                new(step - 0.1f, height),
                glass.Shaded(_rng.Range(0.8f, 1.2f)),
                Color.Hex("#B4DCEC"),
                LitShare / 2);
    });

    public void Window(MeshBuilder wall, Vector3 at, Vector2 pane, Color frame)
    {
        wall.Panel(at with { Z = 0.02f }, pane + new Vector2(0.22f), frame);
        Glaze(wall, at with { Z = 0.04f }, pane, Palette.Glass, _rng.Pick(Lights), LitShare);
        wall.Panel(at with { Z = 0.06f }, new(0.07f, pane.Y), frame.Shaded(0.7f));
        wall.Tile(at + new Vector3(0, -pane.Y / 2 - 0.05f, 0.1f), new(pane.X + 0.3f, 0.2f), frame);
    }

    /// <summary>Felt in strips, inside a parapet. Whatever stands on it is given from the middle of the roof.</summary>
    public void FlatRoof(Color trim, Color felt, Action<MeshBuilder> clutter) => m.Group(Vector3.UnitY * (size.Y + 0.02f), roof =>
    {
        roof.Paving(default, size.XZ, felt, slab: 2.6f);
        roof.Box(new(0, 0.1f, size.Z / 2), new(size.X + 0.45f, 0.55f, 0.45f), trim).NoBottom().MirrorZ();
        roof.Box(new(size.X / 2, 0.1f, 0), new(0.45f, 0.55f, size.Z - 0.45f), trim).NoBottom().Mirror();
        clutter(roof);
    });

    /// <summary>Courses of tiles up to a ridge that runs along the front, or with <paramref name="gableFront"/> away from it.</summary>
    public void PitchedRoof(Color tiles, Color gable, float rise, bool gableFront = false) => m.Group(Vector3.UnitY * size.Y, roof =>
    {
        const int courses = 5;
        var (length, half) = gableFront ? (size.Z, size.X / 2) : (size.X, size.Z / 2);
        roof.Prism(default, length, gable, new(-half, 0), new(0, rise), new(half, 0)).NoBottom();
        for (var i = 0; i < courses; i++)
        {
            var high = new Vector2(half, -rise) * (1.12f * i / courses) + Vector2.UnitY * rise;
            var low = high + new Vector2(half, -rise) * (1.12f / courses);
            roof.Prism(
                default, length + 0.7f, tiles.Shaded(i % 2 == 0 ? 1 : 0.92f),
                high, high + new Vector2(0, 0.12f), low + new Vector2(0, 0.24f), low).MirrorZ();
        }

        roof.Box(new(0, rise + 0.14f, 0), new(length + 0.8f, 0.16f, 0.3f), tiles.Shaded(0.7f)).NoShadow();
    }).Turn(y: gableFront ? 90 : 0);

    /// <summary>Parts given as if the front wall were the plane z = 0.</summary>
    public void Front(Action<MeshBuilder> parts) => m.Group(Vector3.UnitZ * size.Z / 2, parts);

    private void Glaze(MeshBuilder wall, Vector3 at, Vector2 pane, Color glass, Color light, float litShare)
    {
        if (_rng.Chance(litShare))
            wall.Panel(at, pane, light.Shaded(0.8f)).Fade(light).Unlit();
        else
            wall.Panel(at, pane, glass).Fade(glass.Shaded(1.7f));
    }

    private void EachWall(bool onFront, Action<MeshBuilder, float> parts)
    {
        for (var side = onFront ? 0 : 1; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            m.Group(Vector3.FromYaw(side * 90) * depth / 2, wall => parts(wall, width)).Turn(y: side * 90);
        }
    }
}
