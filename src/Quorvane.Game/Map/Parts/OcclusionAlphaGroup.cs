using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Map;

/// <summary>Meshes that turn see-through together. It belongs on the node of a collider of <see cref="Layer.VisualOcclusion"/>.</summary>
public sealed class OcclusionAlphaGroup : Component, IOccluder
{
    private Material[] _meshMaterList = [];

    /// <summary>Rigid and skinned ones alike.</summary>
    public required MeshView[] meshs { get; init; }

    public required Material transparentM { get; init; }

    /// <summary>The ray of sight meets this box, on this node, when the meshes are in the way. It is fitted to those that show.</summary>
    public required Collider sightBox { get; init; }

    /// <summary>How much larger than the meshes the box is, in all.</summary>
    public Vector3 margin { get; init; }

    public void setTransparent(bool transparent)
    {
        for (var i = 0; i < meshs.Length; i++)
            meshs[i].Material = transparent ? transparentM : _meshMaterList[i];
    }

    protected override void OnCreate() => init();

    /// <summary>Not sooner, so that the models are built when the scene loads, side by side, rather than one by one.</summary>
    protected override void OnStart() => fitSightBox();

    private void fitSightBox()
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var view in meshs)
        {
            // What grows on it only in some modes would widen the box in all.
            if (!view.Node.ActiveInTree)
                continue;

            var (min, max) = (view.Mesh.Data.Min, view.Mesh.Data.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = Node.ToLocal(view.Node.ToWorld(new Vector3(
                    (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z)));
                (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
            }
        }

        sightBox.Core = high - low + margin;
        sightBox.Center = (low + high) / 2;
    }

    private void init() => _meshMaterList = Array.ConvertAll(meshs, mesh => mesh.Material);
}
