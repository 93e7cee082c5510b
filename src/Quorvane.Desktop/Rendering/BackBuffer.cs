using Quorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Where the world is drawn before it goes to the screen, at a size and with multisampling of its own.</summary>
internal sealed class BackBuffer(GL gl, Vector2Int size, int samples) : IDisposable
{
    /// <summary>Not every driver merges samples straight into a window, whose format is not ours.</summary>
    private readonly RenderTarget? _merged = samples > 0 ? new RenderTarget(gl, size, samples: 0) : null;

    public RenderTarget Target { get; } = new(gl, size, samples);

    public bool Is(Vector2Int wantedSize, int wantedSamples) => size == wantedSize && samples == wantedSamples;

    /// <inheritdoc cref="RenderTarget.CopyTo"/>
    public void CopyTo(uint framebuffer, Vector2Int itsSize)
    {
        if (_merged is not null)
            Target.CopyTo(_merged.Handle, size);
        (_merged ?? Target).CopyTo(framebuffer, itsSize);
    }

    public void Dispose()
    {
        Target.Dispose();
        _merged?.Dispose();
    }
}
