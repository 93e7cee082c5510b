using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Graphics;

/// <summary>A point of view and the picture that it fills.</summary>
/// <param name="Pixels">The size of the picture.</param>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="OrthographicSize">Half the height of an orthographic view; 0 for perspective.</param>
public readonly record struct CameraView(
    Vector3 Position, Quaternion Rotation, Vector2 Pixels, float FieldOfView, float OrthographicSize = 0)
{
    private const float Near = 0.3f;
    private const float Far = 400;

    /// <summary>Keeps a point level with the camera from dividing by zero.</summary>
    private const float SmallestDepth = 1e-4f;

    public bool IsOrthographic => OrthographicSize > 0;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            var aspect = Pixels.X / Pixels.Y;
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
            return view * projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    /// <summary>Pixels from the bottom left, and in z the distance ahead of the camera, which is negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return new Vector3(Pixels / 2 + local.AsVector2() / UnitsPerPixel(local.Z), local.Z);
    }

    /// <summary>The point under a pixel, as far ahead of the camera as z says.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Position + Rotation.Rotate(new Vector3((point.AsVector2() - Pixels / 2) * UnitsPerPixel(point.Z), point.Z));

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = IsOrthographic ? ScreenToWorld(new Vector3(point, 0)) : Position;
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - origin));
    }

    private float UnitsPerPixel(float depth)
    {
        var halfHeight = IsOrthographic
            ? OrthographicSize
            : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * (MathF.Abs(depth) < SmallestDepth ? SmallestDepth : depth);
        return 2 * halfHeight / Pixels.Y;
    }
}
