namespace Quorvane.Engine.Graphics;

/// <summary>
/// A flat-shaded model with vertex colours. Keep it in a static field and share it: all views of one mesh cost one
/// draw call. The recipe runs when the mesh is first needed, so unused models cost nothing at start-up.
/// </summary>
public sealed class Mesh(string name, Action<MeshBuilder> recipe)
{
    private static int s_count;

    public string Name => name;

    /// <summary>A small number of its own, by which per-mesh tables are indexed.</summary>
    public int Id { get; } = Interlocked.Increment(ref s_count);

    public MeshData Data => field ??= MeshWelder.Weld(MeshBuilder.Run(recipe));

    internal Action<MeshBuilder> Recipe => recipe;

    /// <summary>
    /// Runs recipes on another thread, for meshes that would hold up a frame when they first show. One that is needed
    /// sooner is simply built twice.
    /// </summary>
    public static void BuildAhead(Mesh[] meshes) => Task.Run(() => Array.ForEach(meshes, mesh => _ = mesh.Data));

    public override string ToString() => name;
}
