using Quorvane.Content.Models;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>
/// Furnishes one core. Places are measured from the middle of the lot, which reaches 11 each way; the streets that
/// belong to it have their middles at x = -20 and z = -20. The hero starts at (-6, -6), which must stay free.
/// </summary>
public sealed class Lot(Node node)
{
    /// <summary>The yaw of a model that shows the camera its front.</summary>
    public const float South = 180;
    public const float East = 90;
    public const float West = -90;
    public const float North = 0;

    /// <summary>The size of the lot inside its pavement.</summary>
    public static readonly Vector2 Whole = new(StreetModels.LotSize);

    private readonly List<GridObstruct> _barrels = [];
    private readonly List<Node> _carSpots = [];

    public Node Node => node;

    /// <summary>Where the cell's chest or cannon station goes.</summary>
    public Vector3 ChestSpot { get; set; }

    public DestUnlock? Tower { get; set; }

    public AlienNest? Nest { get; set; }

    public void Put(Breakable kind, float x, float z, float yaw = South) => kind.AddTo(Place(kind.Mesh.Name, x, z, yaw));

    /// <summary>Spots where a barrel stands now and then.</summary>
    public void Barrels(params (float X, float Z)[] spots) =>
        _barrels.AddRange(spots.Select(spot => Props.Barrel.AddTo(Place("Barrel", spot.X, spot.Z, South))));

    /// <summary>A spot where a vehicle may be parked.</summary>
    public void Parking(float x, float z, float yaw) => _carSpots.Add(Place("Parking", x, z, yaw));

    /// <summary>A round piece of the scenery that blocks the way and cannot be destroyed.</summary>
    public void Solid(float x, float z, float radius) => Place("Solid", x, z, North).AddSolid(Layer.Obstacle, radius);

    internal GridObj Finish() => node.Parent!.Add(new GridObj
    {
        chestRewardRoot = node.AddChild("ChestSpot", ChestSpot),
        buckets = [.. _barrels],
        carGeneratePos = [.. _carSpots],
        destUnlock = Tower,
        alienNest = Nest,
    });

    private Node Place(string name, float x, float z, float yaw)
    {
        var child = node.AddChild(name, new Vector3(x, 0, z));
        child.LocalRotation = Quaternion.FromYaw(yaw);
        return child;
    }
}
