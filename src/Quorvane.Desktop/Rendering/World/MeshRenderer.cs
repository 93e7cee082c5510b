/*
 * Draws a frame's mesh batches, first as shadow casters and then pass by pass, out of one shared
 * instance buffer. Upload comes first: it fills the buffer and notes in the runs where each
 * batch's instances start, which DrawShadows and Draw then read. Prepare has to follow the drawing
 * of the shadow and pool maps, whose lookups it hands to the shaders, and precede Draw. Each mesh
 * picks the shader variant with or without bones, and the store puts it on the GPU at its first
 * draw.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Draws the batches of a list, one instanced call each, from a single buffer that is written once a frame.</summary>
internal sealed class MeshRenderer(GL gl, RenderQuality quality, DrawStats stats) : IDisposable
{
    /// <summary>
    /// Nothing here sets uBones, and a sampler uniform starts out at 0, so the bones must stay on
    /// this unit. Making a skeleton's texture disturbs it as well, so the maps, which are bound
    /// just once in Prepare, need other units.
    /// </summary>
    private const int BonesUnit = 0;
    private const int ShadowsUnit = 1;
    private const int PoolsUnit = 2;

    private readonly MeshStore _store = new(gl);
    private readonly GpuBuffer _instanceBuffer = new(gl);
    private readonly List<MeshInstance> _instances = [];
    /// <summary>
    /// The numbers are positions in the instance buffer, counted in instances.
    /// </summary>
    private readonly List<(MeshBatch Batch, int FirstVisible, int FirstCaster)> _runs = [];

    private readonly Variants _solid = new(gl, Defines(quality), MeshShaders.Vertex, MeshShaders.Fragment);
    private readonly Variants _sheer = new(gl, Defines(quality) + "#define SHEER\n", MeshShaders.Vertex, MeshShaders.Fragment);
    private readonly Variants _shadow = new(gl, "", MeshShaders.ShadowVertex, MeshShaders.ShadowFragment);

    public void Upload(DrawList list)
    {
        _instances.Clear();
        _runs.Clear();
        foreach (var batch in list.Batches)
        {
            // Noted before the instances are added, while the count is still the batch's start.
            // With 3 visible and 2 casters in the first batch, its runs start at 0 and 3, and the
            // next batch starts at 5.
            _runs.Add((batch, _instances.Count, _instances.Count + batch.Visible.Length));
            _instances.AddRange(batch.Visible);
            _instances.AddRange(batch.Casters);
        }

        // Only the runs change order, so their positions in the buffer stay right. List.Sort is
        // not stable, and the second key keeps equal ranks in the list's order, which blended
        // batches, all of rank 0, depend on.
        _runs.Sort(static (a, b) => (RankOf(a.Batch), a.FirstVisible).CompareTo((RankOf(b.Batch), b.FirstVisible)));
        _instanceBuffer.Write<MeshInstance>(CollectionsMarshal.AsSpan(_instances));
    }

    public void DrawShadows(Matrix4x4 sunViewProjection)
    {
        gl.Enable(EnableCap.CullFace);
        // Uniforms belong to a program, so both variants get the matrix before the batches switch
        // between them.
        foreach (var program in _shadow.Both)
        {
            program.Use();
            program.Set("uViewProjection", sunViewProjection);
        }

        foreach (var (batch, _, firstCaster) in _runs)
        {
            if (batch.Casters.IsEmpty)
                continue;
            _shadow.For(batch.Mesh).Use();
            // A shadow takes only the leading part of the mesh's indices, up to ShadowIndexCount.
            Draw(batch.Mesh, batch.Mesh.Data.ShadowIndexCount, firstCaster, batch.Casters.Length);
        }
    }

    /// <summary>Sets the view and the light for the passes to come.</summary>
    public void Prepare(DrawList list, ShadowMap shadows, PoolMap pools)
    {
        shadows.Texture.Bind(ShadowsUnit);
        pools.Texture.Bind(PoolsUnit);
        // Draw may pick any of these four, and each keeps its values until they are set again, so
        // only the material is left to set per batch.
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[_solid.Both[0], _solid.Both[1], _sheer.Both[0], _sheer.Both[1]])
        {
            program.Use();
            program.Set("uShadows", ShadowsUnit);
            program.Set("uShadowLookup", shadows.Lookup);
            program.Set("uPools", PoolsUnit);
            program.Set("uPoolLookup", pools.Lookup);
            SetView(program, list.View, list.Lighting);
        }
    }

    public void Draw(RenderPass pass)
    {
        foreach (var (batch, firstVisible, _) in _runs)
        {
            if (batch.Material.Pass != pass || batch.Visible.IsEmpty)
                continue;
            // Every pass but the opaque one uses the shaders that put out transparency.
            UseMaterial((pass == RenderPass.Opaque ? _solid : _sheer).For(batch.Mesh), batch.Material);
            Draw(batch.Mesh, batch.Mesh.Data.Indices.Length, firstVisible, batch.Visible.Length);
        }
    }

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[.. _solid.Both, .. _sheer.Both, .. _shadow.Both])
            program.Dispose();
        _instanceBuffer.Dispose();
        _store.Dispose();
    }

    /// <summary>Small solids stand on large ones, so drawing them first spares the shading of what they hide.</summary>
    private static float RankOf(MeshBatch batch) => batch.Material.Pass == RenderPass.Opaque ? batch.Mesh.Data.Radius : 0;

    private static string Defines(RenderQuality quality) => quality.SoftShadows ? "#define SOFT_SHADOWS\n" : "";

    /// <summary>
    /// Squares the colour, as the shaders do with theirs, and drops its alpha.
    /// </summary>
    private static Vector3 Linear(Color color) => (color * color).ToVector4().AsVector3();

    private static void SetView(ShaderProgram program, CameraView view, Lighting lighting)
    {
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uEye", ShaderParts.EyeOf(view));
        // Takes a pixel's position to 0 to 2, from which the fragment shader subtracts 1 to
        // measure from the middle of the screen.
        program.Set("uPixelToView", new Vector2(2) / view.Pixels);
        program.Set("uToSun", lighting.ToSun);
        program.Set("uSun", Linear(lighting.Sun) * lighting.SunStrength);
        program.Set("uSky", Linear(lighting.Sky) * lighting.SkyStrength);
        program.Set("uGround", Linear(lighting.Ground) * lighting.SkyStrength);
        program.Set("uVignette", lighting.Vignette);
        // Not squared like the lights, because the shader mixes it in after taking the root.
        program.Set("uHaze", lighting.Haze.ToVector4().AsVector3());

        var hazeStartsAt = Vector3.Dot(view.Forward, view.Position) + lighting.HazeStart;
        // The dot product with a point is then 0 at HazeStart ahead of the viewer and 1 at
        // HazeEnd. With 40 and 90, a point 65 ahead gets 0.5. The two must differ.
        program.Set("uHazePlane", new Vector4(view.Forward, -hazeStartsAt) / (lighting.HazeEnd - lighting.HazeStart));
    }

    private void UseMaterial(ShaderProgram program, Engine.Graphics.Material material)
    {
        program.Use();
        program.Set("uMaterialColor", material.Color.ToVector4());
        program.Set("uShading", material.Shading);
        program.Set("uGlow", material.Glow);
        program.Set("uRim", material.Rim);
        program.Set("uPull", material.Pull);

        // What only adds light looks the same in any order, so its far side can show too.
        if (material.Glow >= 1)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }

    private void Draw(Mesh mesh, int indexCount, int firstInstance, int instanceCount)
    {
        // Fetched and bound for each draw, since another skeleton may have been on the unit, or an
        // upload may have disturbed it.
        if (mesh.Data.Skeleton is { } skeleton)
            _store.Get(skeleton).Bind(BonesUnit);
        _store.Get(mesh).Draw(indexCount, _instanceBuffer, firstInstance, instanceCount);
        stats.Count(indexCount / 3 * instanceCount);
    }

    /// <summary>A shader compiled twice, so that a mesh without bones pays nothing for them.</summary>
    private sealed class Variants(GL gl, string defines, string vertex, string fragment)
    {
        /// <summary>
        /// For relies on this order: without bones first, with bones second. Only the vertex shader
        /// differs.
        /// </summary>
        public ShaderProgram[] Both { get; } =
        [
            new(gl, defines + vertex, defines + fragment),
            new(gl, defines + "#define SKINNED\n" + vertex, defines + fragment),
        ];

        public ShaderProgram For(Mesh mesh) => Both[mesh.Data.Skeleton is null ? 0 : 1];
    }
}
