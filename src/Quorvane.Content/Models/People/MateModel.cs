using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Models;

/// <summary>A team-mate and its weapon as one mesh, so that a full team costs few draw calls.</summary>
/// <param name="figure">The person.</param>
/// <param name="weapon">With its grip at the origin, pointing along +z.</param>
/// <param name="reach">How far ahead of the grip the weapon ends.</param>
public sealed class MateModel(Figure figure, Action<MeshBuilder> weapon, float reach)
{
    public Mesh Mesh { get; } = new(figure.Name, m =>
    {
        m.Add(figure.Head);
        m.Add(figure.Body);
        m.Group(HumanRig.Grip, weapon).On(figure.Rig.Arms);
    });

    public Vector3 Muzzle => HumanRig.Grip + new Vector3(0, GunModel.BoreHeight, reach);

    public Animator AddTo(Node node)
    {
        var animator = figure.Rig.AddAnimator(node);
        node.Add(new MeshView(Mesh));
        return animator;
    }
}
