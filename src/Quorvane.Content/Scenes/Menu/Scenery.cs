using Quorvane.Content.Models;
using Quorvane.Content.Templates;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Map;

namespace Quorvane.Content.Scenes;

/// <summary>Sets out pieces of the city and of the horde that are only looked at.</summary>
internal static class Scenery
{
    /// <summary>The middle of the cell whose crossing lies at the origin.</summary>
    private static readonly Vector3 FirstCell = new Vector3(StreetModels.Axis, 0, StreetModels.Axis) - CityBlocks.LotCenter;

    public static void Cell(Node parent, int column, int row, Template<Node> road, Template<GridObj>? core = null)
    {
        var cell = parent.AddChild("Cell", FirstCell + MapGrid.positionOf(new Vector2Int(column, row)));
        road.Create(cell);
        core?.Create(cell);
    }

    /// <summary>An enemy that walks, or flies, on the spot.</summary>
    public static Node Figure(Node parent, Mesh body, Vector3 place, float yaw)
    {
        var node = parent.AddChild(body.Name, place);
        node.LocalRotation = Quaternion.FromYaw(yaw);
        node.Add(new BakedPlayer(body.Data.Skeleton!, EnemyClips.move));
        node.Add(new MeshView(body) { Shadow = ShadowMode.Blob });
        return node;
    }

    public static Node Walker(Node parent, Vector3 place, float yaw, Rng rng)
    {
        var node = Figure(parent, rng.Pick(WalkerModel.Bodies), place, yaw);
        node.Add(new MeshView(rng.Pick(WalkerModel.Heads)) { Shadow = ShadowMode.None });
        node.SetUniformScale(rng.Range(0.95f, 1.15f));
        return node;
    }
}
