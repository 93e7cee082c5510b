using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// The ground from straight above, with pools of light in its colour and patches of shade in its alpha. Any number of
/// lamps and blasts thus light the street and the horde for one texture read a pixel.
/// </summary>
internal sealed class PoolMap(GL gl, int size, DrawStats stats) : GroundMap(gl, size, TextureFormat.Rgba8)
{
    private const string GrimeVertex = """
        uniform mat4 uClipToWorld;
        out vec2 vGround;

        void main() {
            gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0);
            vGround = (uClipToWorld * gl_Position).xz;
        }
        """;

    private const string GrimeFragment = """
        in vec2 vGround;
        out vec4 fragment;

        float hash(vec2 cell) {
            vec2 mixed = fract(cell * vec2(0.1031, 0.0973));
            mixed += dot(mixed, mixed.yx + 33.33);
            return fract(mixed.x * mixed.y * 2.0);
        }

        float noise(vec2 point) {
            vec2 cell = floor(point), blend = smoothstep(0.0, 1.0, fract(point));
            return mix(mix(hash(cell), hash(cell + vec2(1, 0)), blend.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), blend.x), blend.y);
        }

        void main() {
            float grime = 0.7 * noise(vGround * 0.21) + 0.3 * noise(vGround * mat2(0.8, 0.6, -0.6, 0.8));
            fragment = vec4(0.0, 0.0, 0.0, 0.3 * smoothstep(0.35, 0.8, grime));
        }
        """;

    private static readonly Quaternion Downward = Quaternion.Euler(90, 0, 0);

    private readonly ShaderProgram _grime = new(gl, GrimeVertex, GrimeFragment);
    private readonly VertexArray _noVertices = new(gl);

    public void Draw(SeenGround ground, QuadRenderer quads)
    {
        Begin(ground, Downward, halfDepth: 10);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        DrawGrime();

        // Light on light approaches white without ever clipping.
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcColor, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        quads.Prepare(ViewProjection, new Vector4(Vector3.UnitY, 0));
        quads.Draw(QuadLayer.Light, QuadLayer.Light);
        End();
    }

    public override void Dispose()
    {
        _grime.Dispose();
        _noVertices.Dispose();
        base.Dispose();
    }

    /// <summary>Faint blotches that keep wide, flat ground from looking like plastic.</summary>
    private void DrawGrime()
    {
        Matrix4x4.Invert(ViewProjection, out var clipToWorld);
        _grime.Use();
        _grime.Set("uClipToWorld", clipToWorld);
        _noVertices.Bind();
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Count(triangles: 1);
    }
}
