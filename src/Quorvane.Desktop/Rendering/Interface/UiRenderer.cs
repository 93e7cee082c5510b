/*
 * Each Draw first has UiBatches build the quads, which also writes new shapes into the atlas, then
 * sets the blending, shader and textures that all batches share, and lastly uploads and draws
 * batch by batch. The quad corners come from the shader, so the buffer holds only instances.
 * DescribeInputs ties the layout of UiQuad to the shader's inputs once, at construction.
 */
using System.Runtime.CompilerServices;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Draws the interface over what is in the frame buffer: one call, and one more for each further rendered picture.</summary>
public sealed class UiRenderer : IDisposable
{
    private const int AtlasUnit = 0;
    private const int PictureUnit = 1;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly VertexArray _inputs;
    private readonly GpuBuffer _buffer;
    private readonly OutlineAtlas _atlas;
    private readonly UiBatches _batches;

    public UiRenderer(GL gl, PictureCache pictures)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, UiShader.Vertex, UiShader.Fragment);
        _inputs = new VertexArray(gl);
        _buffer = new GpuBuffer(gl);
        _atlas = new OutlineAtlas(gl);
        _batches = new UiBatches(Fonts, _atlas, pictures);
        DescribeInputs();
    }

    /// <summary>The fonts that the world's interface must measure its texts with.</summary>
    public SystemFonts Fonts { get; } = new();

    /// <summary>Draws into the bound frame buffer, which has this size.</summary>
    public void Draw(UiDrawList drawList, Vector2Int size, DrawStats stats)
    {
        BuildQuads(drawList);

        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // The shader's colours are already multiplied by their alpha, so the source is added in
        // full.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        _program.Use();
        _program.Set("screenSize", (Vector2)size);
        _program.Set("atlas", AtlasUnit);
        _program.Set("picture", PictureUnit);
        _atlas.Texture.Bind(AtlasUnit);
        _inputs.Bind();

        for (var batch = 0; batch < _batches.Count; batch++)
        {
            // An empty batch is normal, for instance when nothing in the list is visible.
            var quads = _batches.QuadsOf(batch);
            if (quads.IsEmpty)
                continue;

            (_batches.PictureOf(batch) ?? _atlas.Texture).Bind(PictureUnit);
            _buffer.Write(quads);
            // Four corners make a strip of two triangles, repeated for each quad.
            _gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)quads.Length);
            stats.Count(triangles: 2 * quads.Length);
        }
    }

    /// <summary>
    /// The fonts end with the renderer, so nothing may measure text with them afterwards. The
    /// picture cache is not disposed here.
    /// </summary>
    public void Dispose()
    {
        _program.Dispose();
        _inputs.Dispose();
        _buffer.Dispose();
        _atlas.Dispose();
        Fonts.Dispose();
    }

    private void BuildQuads(UiDrawList drawList)
    {
        _batches.Build(drawList);
        // The quads must be built anew after clearing, since those of the first pass point at
        // cells that are gone. There is one retry: shapes that still find no room are left out of
        // this frame.
        if (!_atlas.IsFull)
            return;

        // Starting afresh leaves only what this frame shows.
        _atlas.Clear();
        _batches.Build(drawList);
    }

    private void DescribeInputs()
    {
        // OpenGL records the bound buffer with each input, so both must be bound before the inputs
        // are described.
        _inputs.Bind();
        _buffer.Bind();
        // Six vectors of 16 bytes fill locations 0 to 5, and three packed colours follow at bytes
        // 96, 100 and 104 as locations 6 to 8. A field added to UiQuad must keep this order and
        // the two counts.
        var (stride, offset, location) = (Unsafe.SizeOf<UiQuad>(), 0, 0u);
        for (var i = 0; i < UiQuad.VectorCount; i++, offset += Unsafe.SizeOf<Vector4>())
            _inputs.Floats(location++, 4, stride, offset, perInstance: true);
        for (var i = 0; i < UiQuad.ColorCount; i++, offset += sizeof(uint))
            _inputs.Bytes(location++, stride, offset, perInstance: true);
    }
}
