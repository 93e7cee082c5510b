/*
 * Draws each frame in two layers: the world into an off-screen back buffer whose size and samples
 * DetailGovernor picks, then the interface over it at the screen's full size. DrawFrame times the
 * frames and sends them to the window, while Screenshot runs the same DrawInto on a texture and
 * Photograph draws only the world from a given camera. They share one draw list, which is filled
 * anew before each drawing of the world.
 */
using System.Diagnostics;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Draws a world's frames: the main camera's view, then the interface.</summary>
public sealed class FrameRenderer : IRenderer, IDisposable
{
    private readonly GL _gl;
    private readonly World _world;
    private readonly WorldRenderer _worldRenderer;
    private readonly UiRenderer _uiRenderer;
    private readonly DrawList _list = new();
    /// <summary>
    /// Not running before the first frame, which therefore counts as taking no time.
    /// </summary>
    private readonly Stopwatch _sinceLastFrame = new();
    private BackBuffer? _backBuffer;

    public FrameRenderer(GL gl, World world, RenderQuality quality)
    {
        (_gl, _world) = (gl, world);
        // The order matters: the picture cache draws with the world renderer, and the interface
        // takes its pictures from the cache.
        _worldRenderer = new WorldRenderer(gl, quality, Stats);
        Pictures = new PictureCache(gl, _worldRenderer);
        _uiRenderer = new UiRenderer(gl, Pictures);
        world.Ui.Fonts = _uiRenderer.Fonts;
    }

    /// <summary>The cost of the last frame.</summary>
    public DrawStats Stats { get; } = new();

    public DetailGovernor Detail { get; } = new();

    public PictureCache Pictures { get; }

    /// <summary>While set, frames pass without being drawn, so that a tool can hurry to the one it wants.</summary>
    public bool IsSuspended { get; set; }

    public void DrawFrame()
    {
        if (IsSuspended)
            return;

        Detail.NoteFrame((float)_sinceLastFrame.Elapsed.TotalSeconds, _world.Scenes.Current);
        _sinceLastFrame.Restart();
        DrawInto(RenderTarget.Window);
    }

    /// <summary>The present frame with its interface, as PNG.</summary>
    public byte[] Screenshot() => Capture(_world.Platform.Screen.Size, target =>
    {
        DrawInto(target.Handle);
        // Each pass renders wanted pictures before it draws, so repeating it lets the cache catch
        // up and the image shows them.
        while (Pictures.IsBehind)
            DrawInto(target.Handle);
    });

    public byte[] Photograph(Camera camera, Vector2Int size) => Capture(size, target =>
    {
        _world.Stage.Collect(_list, camera.ViewOn(size));
        _worldRenderer.DrawStill(_list, _list.Lighting.Haze, target);
    });

    public void Dispose()
    {
        _backBuffer?.Dispose();
        _uiRenderer.Dispose();
        Pictures.Dispose();
        _worldRenderer.Dispose();
    }

    private byte[] Capture(Vector2Int size, Action<RenderTarget> draw)
    {
        // Disposed in reverse order, so the framebuffer goes before the texture attached to it.
        using var texture = new Texture(_gl, size.X, size.Y, TextureFormat.Rgba8);
        using var target = new RenderTarget(_gl, texture);
        draw(target);
        return Png.Encode(target);
    }

    private void DrawInto(uint framebuffer)
    {
        // Ahead of the reset, so that draws made for pictures are not counted in the frame's cost.
        Pictures.RenderWanted();
        Stats.Reset();

        var screen = _world.Platform.Screen.Size;
        // With a limit of 1080 lines, a 2560 by 1440 screen gets a world of 1920 by 1080. The
        // buffer is made again only when this size or the sample count changes.
        var size = Detail.SizeFor(screen);
        if (_backBuffer is null || !_backBuffer.Is(size, Detail.Samples))
        {
            _backBuffer?.Dispose();
            _backBuffer = new BackBuffer(_gl, size, Detail.Samples);
        }

        if (Camera.Main is { } camera)
            _world.Stage.Collect(_list, camera.ViewOn(size));
        else
            _list.Begin(new CameraView(Vector3.UnitY, Quaternion.Identity, size, FieldOfView: 36), Lighting.Dusk);
        _worldRenderer.Draw(_list, _list.Lighting.Haze, _backBuffer.Target);
        // Leaves the framebuffer bound with a viewport of the screen's size, which the interface
        // then draws into.
        _backBuffer.CopyTo(framebuffer, screen);
        _uiRenderer.Draw(_world.Ui.DrawList, screen, Stats);
    }
}
