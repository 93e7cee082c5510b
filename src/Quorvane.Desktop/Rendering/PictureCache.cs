using System.Diagnostics;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// The textures of the named <see cref="Pictures"/>: premultiplied, bottom row first. Each is rendered with as many pixels
/// as the screen gives its size on the canvas, so that it is never drawn enlarged, and again when the screen's size changes.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>A panel full of new portraits fills in over a few frames rather than holding one up.</summary>
    private static readonly TimeSpan BudgetPerFrame = TimeSpan.FromMilliseconds(25);

    private readonly GL _gl;
    private readonly WorldRenderer _renderer;
    private readonly Dictionary<string, Kept> _textures = [];
    private readonly Queue<string> _wanted = [];
    private readonly DrawList _list = new();

    internal PictureCache(GL gl, WorldRenderer renderer) => (_gl, _renderer) = (gl, renderer);

    /// <summary>Whether a picture that was asked for is still to be rendered.</summary>
    public bool IsBehind => _wanted.Count > 0;

    /// <summary>
    /// Null for a name that is no picture, and for a picture until a later frame has rendered it: the caller is in the
    /// middle of its own drawing. Until a picture is rendered again at a new size, the old texture stands in.
    /// </summary>
    public Texture? Find(string name)
    {
        if (!Pictures.All.TryGetValue(name, out var picture))
            return null;

        var kept = _textures.GetValueOrDefault(name);
        if (!kept.IsWanted && kept.Texture?.Width != PixelsFor(picture).X)
        {
            _textures[name] = kept with { IsWanted = true };
            _wanted.Enqueue(name);
        }

        return kept.Texture;
    }

    /// <summary>A picture as PNG.</summary>
    public byte[] Encode(Picture picture)
    {
        using var texture = Render(picture);
        using var target = new RenderTarget(_gl, texture);
        return Png.Encode(target, picture.IsOpaque);
    }

    public void Dispose()
    {
        foreach (var kept in _textures.Values)
            kept.Texture?.Dispose();
    }

    internal void RenderWanted()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < BudgetPerFrame && _wanted.TryDequeue(out var name))
            Keep(name);
    }

    /// <summary>The picture's size on the canvas, in the screen's pixels.</summary>
    private static Vector2Int PixelsFor(Picture picture) =>
        new(Math.Max(1, (int)MathF.Round(picture.Width * Canvas.Scale)), Math.Max(1, (int)MathF.Round(picture.Height * Canvas.Scale)));

    private void Keep(string name)
    {
        var old = _textures[name].Texture;
        Log.Guard(() =>
        {
            var picture = Pictures.All[name];
            var pixels = PixelsFor(picture);
            _textures[name] = new Kept(Render(picture with { Width = pixels.X, Height = pixels.Y }));
            old?.Dispose();
        });
    }

    private Texture Render(Picture picture)
    {
        picture.Collect(_list);
        var texture = new Texture(_gl, picture.Width, picture.Height, TextureFormat.Rgba8);
        using var target = new RenderTarget(_gl, texture);
        _renderer.DrawStill(_list, picture.IsOpaque ? picture.Lighting.Haze : Color.Clear, target);
        texture.MakeMipmaps();
        return texture;
    }

    /// <param name="Texture">None until it is first rendered.</param>
    /// <param name="IsWanted">Whether it waits to be rendered, at first or at a new size.</param>
    private readonly record struct Kept(Texture? Texture, bool IsWanted = false);
}
