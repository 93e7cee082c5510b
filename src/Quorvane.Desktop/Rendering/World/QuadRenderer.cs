/*
 * Gathers the painted quads of every layer into one vertex buffer and draws any run of
 * neighbouring layers with a single indexed call. Upload must come first in a frame, since it
 * fills the buffer and the table of layer starts that Draw reads. Prepare then sets the view, and
 * Draw may follow many times, with other renderers drawing in between. The index buffer holds the
 * same pattern for all quads, so it is rewritten only when it has to grow.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Draws all that brushes have painted. Neighbouring layers go in one call.</summary>
internal sealed class QuadRenderer : IDisposable
{
    private const string Vertex = ShaderParts.Projection + """
        layout(location = 0) in vec4 aPositionAndPull;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        out vec2 vUv;
        out vec4 vColor;

        void main() {
            gl_Position = project(aPositionAndPull.xyz, aPositionAndPull.w);
            vUv = aUv;
            vColor = aColor;
        }
        """;

    /// <summary>
    /// The sheet's red channel is coverage and scales colour and alpha alike, green shifts the
    /// colour toward white at its brightest channel, and blue dims the colour but not the alpha.
    /// Vertex colour is not multiplied by its own alpha here, so it must arrive premultiplied; an
    /// alpha of 0 then adds light without covering.
    /// </summary>
    private const string Fragment = """
        uniform sampler2D uShapes;
        in vec2 vUv;
        in vec4 vColor;
        out vec4 fragment;

        void main() {
            vec3 shape = texture(uShapes, vUv).rgb;
            vec3 whiteHot = vec3(max(vColor.r, max(vColor.g, vColor.b)));
            fragment = vec4(mix(vColor.rgb, whiteHot, shape.g) * shape.b, vColor.a) * shape.r;
        }
        """;

    private static readonly QuadLayer[] Layers = Enum.GetValues<QuadLayer>();
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly DrawStats _stats;
    private readonly ShaderProgram _program;
    private readonly Texture _shapes;
    private readonly VertexArray _layout;
    private readonly GpuBuffer _vertexBuffer;
    private readonly GpuBuffer _indexBuffer;
    private readonly List<QuadVertex> _vertices = [];

    /// <summary>The first quad of each layer, and last the total.</summary>
    private readonly int[] _starts = new int[Layers.Length + 1];
    private int _indexedQuads;

    public QuadRenderer(GL gl, DrawStats stats)
    {
        (_gl, _stats) = (gl, stats);
        _program = new ShaderProgram(gl, Vertex, Fragment);
        _shapes = new Texture(gl, BrushSheet.Size, BrushSheet.Size, TextureFormat.Rgba8);
        _shapes.Write<uint>(0, 0, BrushSheet.Size, BrushSheet.Size, BrushSheet.Pixels);
        _shapes.MakeMipmaps();

        (_layout, _vertexBuffer, _indexBuffer) =
            (new VertexArray(gl), new GpuBuffer(gl), new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer));
        _layout.Bind();
        _vertexBuffer.Bind();
        var stride = Unsafe.SizeOf<QuadVertex>();
        // Offsets must match the fields of QuadVertex: four floats fill bytes 0 to 15, two more 16
        // to 23, and the colour bytes start at 24.
        _layout.Floats(0, 4, stride, 0);
        _layout.Floats(1, 2, stride, 16);
        _layout.Bytes(2, stride, 24);
    }

    public void Upload(QuadList quads)
    {
        _vertices.Clear();
        foreach (var layer in Layers)
        {
            _vertices.AddRange(quads[layer]);
            // Four vertices make a quad. Layer values serve as indices, so they must run from 0
            // without gaps.
            _starts[(int)layer + 1] = _vertices.Count / 4;
        }

        _vertexBuffer.Write<QuadVertex>(CollectionsMarshal.AsSpan(_vertices));
        // Indexing twice the need spares rewrites: 100 quads index 200, and the next rewrite comes
        // at 201.
        if (_starts[^1] > _indexedQuads)
            IndexQuads(_starts[^1] * 2);
    }

    public void Prepare(Matrix4x4 viewProjection, Vector4 eye)
    {
        _program.Use();
        _program.Set("uViewProjection", viewProjection);
        _program.Set("uEye", eye);
    }

    public unsafe void Draw(QuadLayer first, QuadLayer last)
    {
        var start = _starts[(int)first];
        var count = _starts[(int)last + 1] - start;
        if (count == 0)
            return;

        _program.Use();
        _shapes.Bind();
        _layout.Bind();
        _gl.Disable(EnableCap.CullFace);
        // In bytes, as OpenGL expects: starting at quad 10 skips 10 * 6 * 4 = 240.
        var offset = start * QuadCorners.Length * sizeof(int);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(count * QuadCorners.Length), DrawElementsType.UnsignedInt, (void*)offset);
        _stats.Count(count * 2);
    }

    public void Dispose()
    {
        _program.Dispose();
        _shapes.Dispose();
        _layout.Dispose();
        _vertexBuffer.Dispose();
        _indexBuffer.Dispose();
    }

    private void IndexQuads(int count)
    {
        var indices = new int[count * QuadCorners.Length];
        // Index 7, for example, is the second corner of quad 1: 7 / 6 * 4 + 1 = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];

        // The vertex array records the element buffer binding, so it must be bound before the
        // indices are written.
        _layout.Bind();
        _indexBuffer.Write<int>(indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }
}
