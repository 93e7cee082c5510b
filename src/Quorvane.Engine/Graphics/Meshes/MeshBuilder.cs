namespace Quorvane.Engine.Graphics;

/// <summary>
/// Collects the parts of a model. Models stand on y = 0 and face +z. A shape is placed by its centre unless its
/// summary says otherwise, and the <see cref="Part"/> that comes back refines it:
/// <c>m.Box(new(0.2f, 0.4f, 0), new(0.25f, 0.8f, 0.3f), denim).Taper(1.2f).On(leg).Mirror();</c>
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Part> _parts = [];

    private MeshBuilder()
    {
    }

    /// <summary>12 triangles, or 44 with its edges cut back by <paramref name="bevel"/>.</summary>
    public Part Box(Vector3 at, Vector3 size, Color color, float bevel = 0) =>
        Shape(at, color, bevel > 0 ? Solids.BevelledBox(size / 2, bevel) : Solids.Box(size / 2));

    /// <summary>A ramp, highest at its back.</summary>
    public Part Wedge(Vector3 at, Vector3 size, Color color) =>
        Prism(at, 1, color, new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f)).Scale(size);

    /// <summary>
    /// A convex side view, given as (z, y) points around <paramref name="at"/>, made <paramref name="width"/> thick along x.
    /// </summary>
    public Part Prism(Vector3 at, float width, Color color, params Vector2[] outline) => Shape(at, color, Solids.Prism(outline, width));

    /// <summary>Upright; <c>Turn(z: 90)</c> makes it a wheel and <c>Turn(x: 90)</c> a barrel that points forward.</summary>
    public Part Cylinder(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Lathe(at, color, sides, new(0, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(0, height / 2));

    public Part Cone(Vector3 at, float radius, float height, Color color, int sides = 6) =>
        Lathe(at, color, sides, new(0, -height / 2), new(radius, -height / 2), new(0, height / 2));

    /// <summary>20 triangles, and four times as many with each step of <paramref name="detail"/>.</summary>
    public Part Ball(Vector3 at, float radius, Color color, int detail = 0) => Shape(at, color, Solids.Ball(detail)).Scale(radius);

    /// <summary>A ball stretched to the given diameters.</summary>
    public Part Ball(Vector3 at, Vector3 size, Color color, int detail = 0) => Ball(at, 0.5f, color, detail).Scale(size);

    /// <summary>A diamond of 8 triangles: the cheapest round thing.</summary>
    public Part Gem(Vector3 at, Vector3 size, Color color) =>
        Lathe(at, color, 4, new(0, -0.5f), new(0.5f, 0), new(0, 0.5f)).Scale(size);

    /// <summary>The upper half of a ball, open below and placed by the centre of its base.</summary>
    public Part Dome(Vector3 at, float radius, Color color, int sides = 12) =>
        Lathe(at, color, sides, Solids.Arc(Vector2.Zero, radius, 90, Math.Max(2, sides / 4)));

    /// <summary>A lying tyre.</summary>
    public Part Torus(Vector3 at, float radius, float thickness, Color color, int sides = 12) =>
        Lathe(at, color, sides, Solids.Arc(new Vector2(radius, 0), thickness / 2, 360, 4));

    /// <summary>An outline of (radius, y) points, from the bottom up, spun around the vertical through <paramref name="at"/>.</summary>
    public Part Lathe(Vector3 at, Color color, int sides, params Vector2[] outline) => Shape(at, color, Solids.Lathe(outline, sides, 360));

    /// <summary>A bar between two points: an arm, a pipe, or with an <paramref name="endThickness"/> of 0 a spike.</summary>
    public Part Limb(Vector3 from, Vector3 to, float thickness, Color color, float? endThickness = null, int sides = 4)
    {
        var length = Vector3.Distance(from, to);
        float toRadius = 0.5f / MathF.Cos(MathF.PI / sides);
        Vector2[] outline = [new(0, 0), new(thickness * toRadius, 0), new((endThickness ?? thickness) * toRadius, length), new(0, length)];
        var along = (to - from) / length;
        return Lathe(from, color, sides, outline).Turn(
            x: float.RadiansToDegrees(MathF.Acos(Math.Clamp(along.Y, -1, 1))), y: float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)));
    }

    /// <summary>A flat rectangle that faces up, sized along x and z: road paint, a paving slab.</summary>
    public Part Tile(Vector3 at, Vector2 size, Color color) =>
        Shape(at, color, [Solids.Rectangle(default, Vector3.UnitZ * size.Y / 2, Vector3.UnitX * size.X / 2)]).NoShadow();

    /// <summary>A flat rectangle that faces +z, sized along x and y: an eye or a window for 2 triangles.</summary>
    public Part Panel(Vector3 at, Vector2 size, Color color) =>
        Shape(at, color, [Solids.Rectangle(default, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2)]).NoShadow();

    public Part Disc(Vector3 at, float radius, Color color, int sides = 16) => Ring(at, 0, radius, color, sides);

    /// <summary>A flat band that faces up. Less than a full turn of <paramref name="degrees"/> is centred on +z.</summary>
    public Part Ring(Vector3 at, float inner, float outer, Color color, int sides = 32, float degrees = 360) =>
        Shape(at, color, Solids.Lathe([new(outer, 0), new(inner, 0)], sides, degrees)).NoShadow();

    /// <summary>A convex polygon seen from both sides: a wing, a flag.</summary>
    public Part Sheet(Color color, params Vector3[] corners) => Shape(default, color, [corners, [.. Enumerable.Reverse(corners)]]);

    /// <summary>Several parts that are placed, turned, bound, mirrored or repeated as one.</summary>
    public Part Group(Vector3 at, Action<MeshBuilder> parts) => Keep(new Part(Run(parts), at));

    /// <summary>Merges a copy of another mesh into this one.</summary>
    public Part Add(Mesh mesh, Vector3 at = default) => Group(at, mesh.Recipe);

    internal static List<Face> Run(Action<MeshBuilder> recipe)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return [.. builder._parts.SelectMany(part => part.Finish())];
    }

    private Part Shape(Vector3 at, Color color, IEnumerable<Vector3[]> polygons) =>
        Keep(
            new Part([.. polygons.Select(corners => new Face(corners, Array.ConvertAll(corners, _ => color)) { CastsShadow = true })], at));

    private Part Keep(Part part)
    {
        _parts.Add(part);
        return part;
    }
}
