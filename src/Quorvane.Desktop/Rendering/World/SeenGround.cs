using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Desktop.Rendering;

/// <summary>A circle on the ground around what a view sees, which the shadow map and the pool map must cover.</summary>
internal readonly record struct SeenGround(Vector3 Center, float Radius)
{
    /// <summary>The radius moves in steps, or shadows would crawl whenever the view widens a little.</summary>
    private const float RadiusStep = 4;

    /// <summary>How far a camera at ground level is served. A higher one sees further.</summary>
    private const float LowReach = 26;
    private const float ReachPerHeight = 1.4f;

    public static SeenGround Of(CameraView view)
    {
        var reach = LowReach + ReachPerHeight * Math.Max(view.Position.Y, 0);
        Span<Vector3> corners = stackalloc Vector3[4];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var ray = view.ScreenToRay(view.Pixels * new Vector2(i % 2, i / 2));
            var toGround = ray.Direction.Y < 0 ? -ray.Origin.Y / ray.Direction.Y : reach;
            corners[i] = ray.At(Math.Clamp(toGround, 0, reach)).Flat;
            (min, max) = (Vector3.Min(min, corners[i]), Vector3.Max(max, corners[i]));
        }

        var center = (min + max) / 2;
        return new SeenGround(center, MathF.Ceiling(Vector3.Distance(center, max) / RadiusStep + 0.1f) * RadiusStep);
    }

    /// <summary>
    /// A parallel view of the circle that moves by whole pixels only, so that nothing in it shimmers as the camera walks.
    /// </summary>
    public Matrix4x4 SeenAlong(Quaternion rotation, int pixels, float halfDepth)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var pixel = 2 * Radius / pixels;
        var center = Vector3.Round(Vector3.Transform(Center, view) / pixel) * pixel;
        return view * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / halfDepth);
    }
}
