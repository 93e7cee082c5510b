using Quorvane.Engine.Scenes;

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
    /// Runs the recipes of all that some nodes show on other threads, so that none holds up a frame when it is first
    /// seen. A mesh that is needed sooner is simply built twice.
    /// </summary>
    public static Task BuildAhead(params IEnumerable<Node> nodes)
    {
        Mesh[] meshes = [.. nodes.SelectMany(node => node.AllInChildren<MeshView>()).Select(view => view.Mesh).Distinct()];
        return Task.Run(() => Parallel.ForEach(meshes, mesh => _ = mesh.Data));
    }

    public override string ToString() => name;
}
