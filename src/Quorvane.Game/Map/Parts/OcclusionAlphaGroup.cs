namespace Quorvane.Game.Map;

/// <summary>Meshes that turn see-through together. It belongs on the node of a collider of <see cref="Layer.VisualOcclusion"/>.</summary>
public sealed class OcclusionAlphaGroup : Component, IOccluder
{
    private Material[] _meshMaterList = [];

    /// <summary>Rigid and skinned ones alike.</summary>
    public required MeshView[] meshs { get; init; }

    public required Material transparentM { get; init; }

    public void setTransparent(bool transparent)
    {
        for (var i = 0; i < meshs.Length; i++)
            meshs[i].Material = transparent ? transparentM : _meshMaterList[i];
    }

    protected override void OnCreate() => init();

    private void init() => _meshMaterList = Array.ConvertAll(meshs, mesh => mesh.Material);
}
