/*
 * Renders pictures in the window and checks them by pixel and by size.
 */
using SkiaSharp;

namespace Quorvane.Tests.Desktop;

public sealed class FrameRendererTests : WindowTest
{
    [LinuxFact]
    public void A_photograph_shows_x_to_the_right_and_z_at_the_top()
    {
        // The camera stands above and behind the origin, so a ball at x 6 and z 6 belongs in the
        // upper right.
        var camera = World.Current.Add(new Node("Camera") { Position = new(0, 29, -21) }).Add(new Camera());
        camera.Node.LookAt(Vector3.Zero);
        var ball = new Node("Ball") { Position = new(6, 0, 6), LocalScale = new Vector3(4) };
        World.Current.Add(ball).Add(new MeshView(Primitives.Sphere, Material.Bright) { Color = Color.Red });

        using var photo = SKBitmap.Decode(Host.Renderer.Photograph(camera, new Vector2Int(200, 200)));

        (int X, int Y)[] quarters = [(55, 60), (145, 60), (55, 140), (145, 140)];
        // Rows count from the top, so the second place, (145, 60), is the upper right one and
        // alone may be red.
        Assert.Equal([false, true, false, false], quarters.Select(at => photo.GetPixel(at.X, at.Y).Red > 128));
    }

    [LinuxFact]
    public void A_picture_is_rendered_with_as_many_pixels_as_the_screen_gives_it_and_not_enlarged()
    {
        // A scene of a mode, as the mode panel and the tips show it: 1440 by 520 on the canvas, which this screen draws at two thirds.
        ShowWindow();
        var canvas = World.Current.Add(new Node("Interface")).AddCanvas();
        canvas.Icon(null, size: 0).Sized(1440, 520).Sprite = new Sprite("Mode.Classic");
        Frame(0, draws: true);
        Frame(0, draws: true);

        var texture = Host.Renderer.Pictures.Find("Mode.Classic")!;
        // Two thirds of 1440 is 960, and of 520 is 346.67, rounded to 347.
        Assert.Equal((960, 347), (texture.Width, texture.Height));
    }
}
