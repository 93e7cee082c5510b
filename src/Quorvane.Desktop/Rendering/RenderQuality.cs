using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>What a renderer can afford.</summary>
/// <param name="Samples">Per pixel; 0 for no multisampling.</param>
/// <param name="ShadowMapSize">In pixels.</param>
/// <param name="SoftShadows">Whether a shadow's edge is read four times instead of once.</param>
public sealed record RenderQuality(int Samples, int ShadowMapSize, bool SoftShadows)
{
    public static readonly RenderQuality Full = new(Samples: 4, ShadowMapSize: 2048, SoftShadows: true);

    /// <summary>For a machine that draws with its CPU, where multisampling alone would halve the frame rate.</summary>
    public static readonly RenderQuality Software = new(Samples: 0, ShadowMapSize: 1024, SoftShadows: false);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static RenderQuality Suiting(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Software : Full;
}
