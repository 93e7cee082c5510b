using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>What a renderer spends on shadows and pools of light.</summary>
/// <param name="ShadowMapSize">In pixels.</param>
/// <param name="PoolMapSize">In pixels.</param>
/// <param name="SoftShadows">Whether a shadow's edge is read four times instead of once.</param>
public sealed record RenderQuality(int ShadowMapSize, int PoolMapSize, bool SoftShadows)
{
    public static readonly RenderQuality Full = new(ShadowMapSize: 2048, PoolMapSize: 512, SoftShadows: true);

    /// <summary>For a machine that draws with its CPU.</summary>
    public static readonly RenderQuality Software = new(ShadowMapSize: 1024, PoolMapSize: 256, SoftShadows: false);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static RenderQuality Suiting(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Software : Full;
}
