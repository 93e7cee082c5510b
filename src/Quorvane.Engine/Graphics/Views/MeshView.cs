using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>Shows a mesh at its node. A mesh with bones takes its pose from the nearest player on or above the node.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Drawable
{
    private BakedPlayer? _player;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Lit;

    public ShadowMode Shadow { get; set; }

    /// <summary>"_Color": multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_ColorGlitter": light that it gives off, as in the flash of a hit.</summary>
    public Color ColorGlitter { get; set; } = Color.Black;

    /// <summary>"_Angle": how many degrees around the vertical axis show, clockwise from +z. Not for opaque materials.</summary>
    public float Angle { get; set; } = 360;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh.Data.Skeleton is { } skeleton && _player?.Skeleton != skeleton)
            _player = Node.GetInParents<BakedPlayer>() is { } nearest && nearest.Skeleton == skeleton ? nearest : null;

        list.AddMesh(Mesh, Material, Node.DrawMatrix, new MeshLook(Color, ColorGlitter, Angle, _player?.Sample ?? default), Shadow);
    }
}
