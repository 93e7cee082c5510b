using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>The textures of the named <see cref="Pictures"/>: premultiplied, bottom row first, each rendered once.</summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>A panel full of new portraits fills in over a few frames rather than holding one up.</summary>
    private static readonly TimeSpan BudgetPerFrame = TimeSpan.FromMilliseconds(25);

    private readonly GL _gl;
    private readonly WorldRenderer _renderer;
    private readonly Dictionary<string, Texture?> _textures = [];
    private readonly Queue<string> _wanted = [];
    private readonly DrawList _list = new();

    internal PictureCache(GL gl, WorldRenderer renderer) => (_gl, _renderer) = (gl, renderer);

    /// <summary>Whether a picture that was asked for is still to be rendered.</summary>
    public bool IsBehind => _wanted.Count > 0;

    /// <summary>
    /// Null for a name that is no picture, and for a picture until a later frame has rendered it: the caller is in the
    /// middle of its own drawing.
    /// </summary>
    public Texture? Find(string name)
    {
        if (Pictures.All.ContainsKey(name) && _textures.TryAdd(name, null))
            _wanted.Enqueue(name);
        return _textures.GetValueOrDefault(name);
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
        foreach (var texture in _textures.Values)
            texture?.Dispose();
    }

    internal void RenderWanted()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < BudgetPerFrame && _wanted.TryDequeue(out var name))
            Keep(name);
    }

    private void Keep(string name) => Log.Guard(() => _textures[name] = Render(Pictures.All[name]));

    private Texture Render(Picture picture)
    {
        picture.Collect(_list);
        var texture = new Texture(_gl, picture.Width, picture.Height, TextureFormat.Rgba8);
        using var target = new RenderTarget(_gl, texture);
        _renderer.DrawStill(_list, picture.IsOpaque ? picture.Lighting.Haze : Color.Clear, target);
        texture.MakeMipmaps();
        return texture;
    }
}
