using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Models;

/// <summary>A vehicle's body, and where its moving parts go.</summary>
/// <param name="Body">Everything that does not turn.</param>
/// <param name="Size">Its width, height and length.</param>
/// <param name="WheelRadius">Of each wheel.</param>
/// <param name="Axles">Along z, the front one first.</param>
public sealed record VehicleModel(Mesh Body, Vector3 Size, float WheelRadius, float[] Axles)
{
    public TurretModel? Turret { get; init; }

    /// <summary>Whether it runs on tracks, so that no wheel steers.</summary>
    public bool IsTracked { get; init; }

    /// <summary>Adds a pair of wheels on each axle and returns them, the front ones first.</summary>
    public Node[] AddWheels(Node parent) => [.. Axles.SelectMany(z => new[] { AddWheel(parent, -1, z), AddWheel(parent, 1, z) })];

    /// <summary>The whole vehicle at rest, for a picture.</summary>
    public void AddTo(Node node)
    {
        node.Add(new MeshView(Body));
        AddWheels(node);
        Turret?.AddTo(node);
    }

    private Node AddWheel(Node parent, int side, float z)
    {
        var wheel = parent.AddChild("Wheel", new(side * (Size.X / 2 - WheelRadius * 0.3f), WheelRadius, z));
        wheel.SetUniformScale(WheelRadius);
        wheel.Add(new MeshView(VehicleParts.Wheel) { Shadow = ShadowMode.None });
        return wheel;
    }
}
