using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Models;

/// <summary>A vehicle's gun.</summary>
/// <param name="Mount">What turns, around its own origin.</param>
/// <param name="Barrel">What recoils, in the mount's space.</param>
/// <param name="At">Where it sits on the vehicle.</param>
/// <param name="Muzzle">The tip of the barrel, in the mount's space.</param>
public sealed record TurretModel(Mesh Mount, Mesh Barrel, Vector3 At, Vector3 Muzzle)
{
    public (Node Mount, Node Barrel) AddTo(Node vehicle)
    {
        var mount = vehicle.AddChild("Turret", At).Add(new MeshView(Mount)).Node;
        return (mount, mount.AddChild("Barrel").Add(new MeshView(Barrel)).Node);
    }
}
