using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;

namespace Quorvane.Content.Templates;

/// <summary>
/// How the pieces of the city are made. A road and a core that are created at the same place make one cell, and cells
/// join at <see cref="MapGrid.cellLength"/>. They need no run, so any scene can be set in the city.
/// </summary>
public static class CityBlocks
{
    /// <summary>The middle of a cell's lot, from the middle of the cell. The streets take the cell's south and west.</summary>
    public static readonly Vector3 LotCenter = new(StreetModels.RoadWidth / 2, 0, StreetModels.RoadWidth / 2);

    public static readonly Template<Node>[] Roads = [.. StreetModels.All.Select(street => Road(street, creep: null))];

    /// <summary>The same roads as BroodWar has them.</summary>
    public static readonly Template<Node>[] InfestedRoads =
        [.. StreetModels.All.Select((street, i) => Road(street, CreepModels.Spread((ulong)i + 1)))];

    /// <summary>A core's template.</summary>
    /// <param name="name">Also the name of its mesh.</param>
    /// <param name="scenery">The ground and all that never changes, merged into one mesh.</param>
    /// <param name="furnish">Everything else.</param>
    /// <param name="lamps">Where lanterns stand.</param>
    public static Template<GridObj> Core(string name, Action<MeshBuilder> scenery, Action<Lot> furnish, params (float X, float Z)[] lamps)
    {
        var mesh = new Mesh(name, m =>
        {
            scenery(m);
            foreach (var (x, z) in lamps)
                m.Put(Furniture.Lantern, x, z);
        });

        return new Template<GridObj>(name, node =>
        {
            var lot = new Lot(node.AddChild("Lot", LotCenter));
            lot.Node.Add(new MeshView(mesh));
            foreach (var (x, z) in lamps)
                lot.Node.AddLight(new Vector3(x, 0, z) + Furniture.LanternHead, Palette.Lamplight, poolSize: 9);
            furnish(lot);
            return lot.Finish();
        });
    }

    private static Template<Node> Road(Mesh street, Mesh? creep) => new(street.Name, node =>
    {
        var block = node.AddChild("Street", LotCenter);
        block.Add(new MeshView(street));
        if (creep is not null)
            block.Add(new MeshView(creep) { Shadow = ShadowMode.None });
        foreach (var (foot, yaw) in StreetModels.Lamps)
            block.AddLight(foot + Furniture.StreetLampHead.TurnedBy(yaw), Palette.Lamplight, poolSize: 13);
        return node;
    });
}
