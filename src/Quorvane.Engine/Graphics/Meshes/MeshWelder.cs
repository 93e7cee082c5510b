/*
 * Welds a model's faces into the vertex and index arrays of a MeshData. Weld passes the faces to
 * Add, shadow casters first, and Add looks up each corner through Share, which gives equal
 * vertices one index. The two lists and the lookup belong to a welder made anew for each call.
 */
using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// Turns faces into indexed triangles. A flat-shaded triangle reads its normal from one vertex only, so each face
/// claims one corner for its normal and shares the others: a box takes 8 vertices instead of 24.
/// </summary>
internal sealed class MeshWelder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    /// <summary>
    /// The keys keep a zero normal even after the listed vertex has received one, so later faces
    /// still find it.
    /// </summary>
    private readonly Dictionary<MeshVertex, int> _shared = [];

    public static MeshData Weld(List<Face> faces)
    {
        var welder = new MeshWelder();
        foreach (var face in faces.Where(face => face.CastsShadow))
            welder.Add(face);
        var shadowIndexCount = welder._indices.Count;
        foreach (var face in faces.Where(face => !face.CastsShadow))
            welder.Add(face);

        var (min, max) = Bounds(faces);
        // Throws if the faces are bound to two different skeletons; with no bones it gives null.
        var skeleton = faces.Select(face => face.Bone?.Skeleton).OfType<Skeleton>().Distinct().SingleOrDefault();
        return new MeshData([.. welder._vertices], [.. welder._indices], shadowIndexCount, min, max, skeleton);
    }

    public static (Vector3 Min, Vector3 Max) Bounds(List<Face> faces)
    {
        // Starting from a real corner keeps a model that lies away from the origin from being
        // stretched to it.
        var min = faces.Count > 0 ? faces[0].Corners[0] : default;
        var max = min;
        foreach (var face in faces)
        {
            foreach (var corner in face.Corners)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        return (min, max);
    }

    private void Add(Face face)
    {
        var normal = face.Normal;
        // Zero marks a vertex that no face has claimed, so a face without area has no usable
        // normal to store.
        if (normal == Vector3.Zero)
            return;

        int[] corners = new int[face.Corners.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Share(
                new MeshVertex(face.Corners[i], default, face.Colors[i].ToVector4(), face.Bone?.Index ?? 0, face.Unlit ? 1 : 0));

        var hub = Array.FindIndex(corners, index => _vertices[index].Normal == Vector3.Zero);
        if (hub < 0)
        {
            // Other faces have claimed all the corners, so a copy of the first carries this
            // normal.
            hub = 0;
            _vertices.Add(_vertices[corners[hub]]);
            corners[hub] = _vertices.Count - 1;
        }

        _vertices[corners[hub]] = _vertices[corners[hub]] with { Normal = normal };
        // A fan whose triangles end on the hub: four corners with hub 1 give 2, 3, 1 and 3, 0, 1.
        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange([corners[(hub + i - 1) % corners.Length], corners[(hub + i) % corners.Length], corners[hub]]);
    }

    private int Share(MeshVertex vertex)
    {
        if (_shared.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);
        return _shared[vertex];
    }
}
