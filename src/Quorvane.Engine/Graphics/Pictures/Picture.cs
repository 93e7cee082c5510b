using Quorvane.Engine.Animation;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// A still of a model for the interface. The model is put together on a node that never joins the world, and an
/// animated one shows the first frame of its first clip. The camera looks along +z, so a model faces it when turned by 180°.
/// </summary>
public sealed record Picture(int Width, int Height, Action<Node> Build)
{
    private const float Margin = 1.08f;

    public Picture(int width, int height, Mesh mesh) : this(width, height, node => node.Add(new MeshView(mesh)))
    {
    }

    /// <summary>How the model is turned: 180 shows its front, 90 its side, pointing right.</summary>
    public float Yaw { get; init; } = 155;

    /// <summary>How many degrees the camera looks down.</summary>
    public float Pitch { get; init; } = 12;

    public float FieldOfView { get; init; } = 22;

    /// <summary>
    /// The point of the model in the middle of the picture, and how many units high the view is there. Unset, all of it fits.
    /// </summary>
    public (Vector3 Center, float Height)? Framing { get; init; }

    public Lighting Lighting { get; init; } = Lighting.Studio;

    /// <summary>Fills the background with the lighting's haze instead of leaving it clear.</summary>
    public bool IsOpaque { get; init; }

    public void Collect(DrawList list)
    {
        var root = new Node(nameof(Picture)) { Yaw = Yaw };
        Build(root);
        foreach (var socket in Shown<BoneSocket>(root))
            socket.Follow();

        var rotation = Quaternion.Euler(Pitch, 0, 0);
        var (center, height) = Framing is { } framing ? (root.ToWorld(framing.Center), framing.Height) : Fit(root, rotation);
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var eye = center - rotation.Rotate(Vector3.UnitZ) * distance;

        list.Begin(new CameraView(eye, rotation, new Vector2(Width, Height), FieldOfView), Lighting);
        foreach (var drawable in Shown<Drawable>(root))
            drawable.Draw(list);
    }

    private static IEnumerable<T> Shown<T>(Node root) where T : Component =>
        root.AllInChildren<T>().Where(component => component.Enabled && IsSwitchedOn(component.Node));

    private static bool IsSwitchedOn(Node? node) => node is null || (node.Active && IsSwitchedOn(node.Parent));

    private (Vector3 Center, float Height) Fit(Node root, Quaternion rotation)
    {
        var points = Shown<MeshView>(root)
            .SelectMany(
                view => view.Mesh.Data.Vertices.Select(vertex => Quaternion.Conjugate(rotation).Rotate(view.Node.ToWorld(vertex.Position))))
            .ToList();
        var middle = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;

        // What is nearer than the middle looks larger, and needs that much more room.
        var widening = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var halfHeight = points.Select(point => point - middle)
            .Max(point => Math.Max(Math.Abs(point.Y), Math.Abs(point.X) * Height / Width) - point.Z * widening);
        return (rotation.Rotate(middle), 2 * halfHeight * Margin);
    }
}
