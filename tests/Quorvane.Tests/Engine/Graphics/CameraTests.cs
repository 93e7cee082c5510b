/*
 * Checks that the camera's mappings between world, screen, ray and clip space agree, in
 * perspective and orthographic view alike, and which camera counts as the main one.
 */
namespace Quorvane.Tests.Engine.Graphics;

public sealed class CameraTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void X_runs_right_and_z_up_the_screen(bool orthographic)
    {
        Camera.Orthographic = orthographic;
        var middle = Camera.WorldToScreen(Vector3.Zero);

        // The camera looks straight at the origin, so its depth is the distance to the camera,
        // √(29² + 21²) ≈ 35.8.
        AssertNear(new Vector3(Screen.Size / 2, Camera.Node.Position.Length()), middle);
        Assert.True(Camera.WorldToScreen(Vector3.UnitX).X > middle.X + 10);
        Assert.True(Camera.WorldToScreen(Vector3.UnitZ).Y > middle.Y + 10);
        // Twice the camera's position lies behind it, which shows as a negative depth.
        Assert.True(Camera.WorldToScreen(Camera.Node.Position * 2).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool orthographic)
    {
        Camera.Orthographic = orthographic;
        var point = new Vector3(-7, 0, 5);
        var onScreen = Camera.WorldToScreen(point);

        var ray = Camera.ScreenToRay(onScreen.AsVector2());
        // The point has Y = 0, so the ray must meet it where Origin.Y + t * Direction.Y = 0.
        AssertNear(point, ray.At(-ray.Origin.Y / ray.Direction.Y));
        AssertNear(point, Camera.View.ScreenToWorld(onScreen));

        var clip = Vector4.Transform(point, Camera.View.ViewProjection);
        // Clip X and Y run from -1 to 1 and are stretched to pixels; onScreen.Z stands on both
        // sides, so only X and Y are compared.
        AssertNear(onScreen, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, onScreen.Z));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void The_camera_enabled_last_is_the_main_one()
    {
        var second = NewNode().Add(new Camera());
        Assert.Same(second, Camera.Main);

        second.Node.Active = false;
        Assert.Same(Camera, Camera.Main);
    }
}
