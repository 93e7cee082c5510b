using Quorvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="DrawList"/>: first the sun's shadow map and the map of light pools, then the view itself from
/// solid to sheer. Everything blends with premultiplied alpha, so covering and glowing things share their draw calls.
/// </summary>
internal sealed class WorldRenderer(GL gl, RenderQuality quality, DrawStats stats) : IDisposable
{
    private readonly MeshRenderer _meshes = new(gl, quality, stats);
    private readonly QuadRenderer _quads = new(gl, stats);
    private readonly ShadowMap _shadows = new(gl, quality.ShadowMapSize);
    private readonly PoolMap _pools = new(gl, quality.PoolMapSize, stats);

    /// <summary>The target needs a depth buffer. Depth testing and culling are off again afterwards.</summary>
    public void Draw(DrawList list, Color background, RenderTarget target)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.ScissorTest);
        _meshes.Upload(list);
        _quads.Upload(list.Quads);

        var ground = SeenGround.Of(list.View);
        _pools.Draw(ground, _quads);
        _shadows.Draw(ground, list.Lighting, _meshes);

        target.Bind();
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _meshes.Prepare(list, _shadows, _pools);
        _quads.Prepare(list.View.ViewProjection, ShaderParts.EyeOf(list.View));
        DrawPasses();
    }

    /// <summary>Draws once into a plain texture target, always multisampled.</summary>
    public void DrawStill(DrawList list, Color background, RenderTarget target)
    {
        using var canvas = new RenderTarget(gl, target.Size, DetailGovernor.FullSamples);
        Draw(list, background, canvas);
        canvas.CopyTo(target.Handle, target.Size);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _quads.Dispose();
        _shadows.Dispose();
        _pools.Dispose();
    }

    private void DrawPasses()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        _meshes.Draw(RenderPass.Opaque);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        _quads.Draw(QuadLayer.Stains, QuadLayer.Marks);
        _meshes.Draw(RenderPass.Marks);
        _meshes.Draw(RenderPass.Blended);
        _quads.Draw(QuadLayer.Smoke, QuadLayer.Effects);

        // Depth alone first, so that only the nearest surface is blended and a building shows no inner walls.
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        _meshes.Draw(RenderPass.SeeThrough);
        gl.ColorMask(true, true, true, true);
        _meshes.Draw(RenderPass.SeeThrough);

        gl.Disable(EnableCap.DepthTest);
        _meshes.Draw(RenderPass.Above);
        _quads.Draw(QuadLayer.Above, QuadLayer.Above);
        gl.Disable(EnableCap.CullFace);
    }
}
