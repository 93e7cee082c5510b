using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// One shape or group of a model. Its methods apply in the order of the calls, around the part's own origin; the
/// part then moves to its place, and last come the copies (<see cref="Mirror"/>, <see cref="Repeat"/>, <see cref="Around"/>).
/// </summary>
public sealed class Part
{
    /// <summary>The shadow of anything smaller is lost in that of the whole, and the horde would pay for it 600 times.</summary>
    private const float SmallestCaster = 0.3f;

    private readonly Vector3 _at;
    private readonly List<Func<Face, IEnumerable<Face>>> _copiers = [];
    private List<Face> _faces;

    internal Part(List<Face> faces, Vector3 at)
    {
        _faces = faces;
        _at = at;
    }

    /// <summary>Turns by degrees, around z, then x, then y. A positive x tips the top forward.</summary>
    public Part Turn(float x = 0, float y = 0, float z = 0) => Transform(Rotation(x, y, z));

    public Part Scale(float factor) => Scale(new Vector3(factor));

    public Part Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    /// <summary>Scales the top against the bottom: below 1 it narrows upward.</summary>
    public Part Taper(float top) => Taper(top, top);

    public Part Taper(float topX, float topZ) => Deform((point, height) => point * Vector3.Lerp(Vector3.One, new(topX, 1, topZ), height));

    /// <summary>Slides the top sideways over the bottom.</summary>
    public Part Lean(float x = 0, float z = 0) => Deform((point, height) => point + new Vector3(x, 0, z) * height);

    /// <summary>Moves each corner by up to <paramref name="amount"/>, always alike: rocks, foliage, flesh.</summary>
    public Part Rough(float amount) => Deform((point, _) => point + Scatter(point + _at) * amount);

    /// <summary>Gives the whole part one colour.</summary>
    public Part Paint(Color color) => Change(face => face.Painted(color));

    /// <summary>Colours the faces that look up, which are most of what the game's camera sees.</summary>
    public Part Top(Color color) => Change(face => face.Normal.Y > 0.8f ? face.Painted(color) : face);

    /// <summary>Blends toward a colour, opacity included, from the bottom to the top.</summary>
    public Part Fade(Color top)
    {
        var height = HeightInPart();
        return Shade((point, color) => Color.Lerp(color, top, height(point)));
    }

    /// <summary>Colours each corner from its place in the part and its present colour.</summary>
    public Part Shade(Func<Vector3, Color, Color> shade) =>
        Change(face => face with { Colors = [.. face.Corners.Zip(face.Colors, shade)] });

    /// <summary>Shows its full colour in any light: eyes, lamps, lit windows.</summary>
    public Part Unlit() => Change(face => face with { Unlit = true });

    public Part NoShadow() => Change(face => face with { CastsShadow = false });

    /// <summary>Drops the faces that look down, which a camera above never sees.</summary>
    public Part NoBottom()
    {
        _faces.RemoveAll(face => face.Normal.Y < -0.9f);
        return this;
    }

    /// <summary>Binds whatever is not yet bound to a bone. The part is still placed in the model's space.</summary>
    public Part On(Bone bone) => Change(face => face with { Bone = face.Bone ?? bone });

    /// <summary>Adds a mirror image across x = 0, bound to the twin of its bone.</summary>
    public Part Mirror() => Copy(face => [face, face.Transformed(Matrix4x4.CreateScale(-1, 1, 1)) with { Bone = face.Bone?.Twin }]);

    /// <summary>Adds a mirror image across z = 0.</summary>
    public Part MirrorZ() => Copy(face => [face, face.Transformed(Matrix4x4.CreateScale(1, 1, -1))]);

    /// <summary>Makes it a row of <paramref name="count"/>; a second call makes a grid.</summary>
    public Part Repeat(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Spreads <paramref name="count"/> of it evenly around the vertical axis of its model or group.</summary>
    public Part Around(int count) => Copies(count, i => Rotation(0, 360f * i / count, 0));

    internal IEnumerable<Face> Finish()
    {
        var (min, max) = MeshWelder.Bounds(_faces);
        var size = max - min;
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallestCaster)
            NoShadow();

        Transform(Matrix4x4.CreateTranslation(_at));
        return _copiers.Aggregate(_faces.AsEnumerable(), (faces, copier) => faces.SelectMany(copier));
    }

    private static Matrix4x4 Rotation(float x, float y, float z) => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z));

    /// <summary>A fixed pseudo-random offset for each place, so that faces which share a corner stay joined.</summary>
    private static Vector3 Scatter(Vector3 point)
    {
        var seed = Vector3.Dot(Vector3.Round(point * 200), new Vector3(0.731f, 1.913f, 3.177f));
        return new Vector3(MathF.Sin(seed), MathF.Sin(seed * 1.7f + 2), MathF.Sin(seed * 2.3f + 4));
    }

    private Func<Vector3, float> HeightInPart()
    {
        var (min, max) = MeshWelder.Bounds(_faces);
        return point => max.Y > min.Y ? (point.Y - min.Y) / (max.Y - min.Y) : 0;
    }

    private Part Deform(Func<Vector3, float, Vector3> move)
    {
        var height = HeightInPart();
        return Change(face => face with { Corners = Array.ConvertAll(face.Corners, point => move(point, height(point))) });
    }

    private Part Transform(Matrix4x4 matrix) => Change(face => face.Transformed(matrix));

    private Part Change(Converter<Face, Face> change)
    {
        _faces = _faces.ConvertAll(change);
        return this;
    }

    private Part Copies(int count, Func<int, Matrix4x4> place) =>
        Copy(face => Enumerable.Range(0, count).Select(i => face.Transformed(place(i))));

    private Part Copy(Func<Face, IEnumerable<Face>> copier)
    {
        _copiers.Add(copier);
        return this;
    }
}
