/*
 * Lays out eight cores, each as two functions for CityBlocks.Core. The first draws into the one
 * mesh of the ground, where nothing can move or break by itself; the second places the separate
 * things on the lot. Both measure x and z from the middle of the lot, with north at +z and east at
 * +x, so a place that occurs in both has to be changed in both. The streets lie to the south and
 * west, which is why wrecks and some parking have coordinates far below zero. The cores end up in
 * All.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;

namespace Quorvane.Content.Templates;

/// <summary>
/// The cores with buildings. Buildings either touch in a straight row or leave a lane of 4, for the horde walks
/// straight at the hero and would gather in any corner. The tall ones stand to the north, where they hide least.
/// </summary>
public static class BuiltBlocks
{
    public static readonly Template<GridObj> HighStreet = CityBlocks.Core(nameof(HighStreet), m =>
    {
        m.PaveLot(Color.Hex("#6A6468"));
        m.Paving(new(-6.5f, Level.Inlay, -7), new(8, 7), Color.Hex("#7A5C50"), slab: 1.2f);
        // Drawn into the ground's mesh, to which Core gives no solid, so a trolley does not block
        // the way. Anything that must block belongs in the second function.
        m.Put(Yards.Trolley, -7, 1.6f, yaw: 65);
        m.Put(Yards.Trolley, -2, 0.4f, yaw: -20);
        m.Put(Furniture.Bags, 9.4f, -3.2f);
        // The pit for the autumn tree below, at the same x and z; move them together.
        m.TreePit(-9.6f, -3.4f);
    }, lot =>
    {
        lot.Put(Stores.Market, -5.5f, 7.5f);
        lot.Put(Stores.Bar, 8, 7.5f);
        lot.Put(Stores.Cafe, 1.5f, -7.5f);
        lot.Put(Stores.Pizzeria, 8, -8);
        lot.Put(Props.AutumnTree, -9.6f, -3.4f);
        lot.Put(Props.Table, -9, -8.8f);
        lot.Put(Props.Table, -3.6f, -9.2f, yaw: 50);
        // At z = -24 this is out on the southern street, not on the lot.
        lot.Put(Props.RedWreck, 4, -24, yaw: 172);
        lot.Barrels((10.2f, 3.4f), (4, -3.3f));
        // Both calls use -15.7, once as x for the western street and once as z for the southern
        // one.
        lot.Parking(-15.7f, 3, Lot.North);
        lot.Parking(-2, -15.7f, Lot.East);
    }, lamps: [(2.5f, 1)]);

    public static readonly Template<GridObj> Tenements = CityBlocks.Core(nameof(Tenements), m =>
    {
        m.PaveLot(Color.Hex("#605E66"));
        m.Lawn(new(-6, Level.Inlay, -5.5f), new(8.5f, 9.5f));
        // Repeat counts the first post, so the two stand at x = -9 and -3.5, just where the line
        // below begins and ends.
        m.Limb(new(-9, 0, -2), new(-9, 2.2f, -2), 0.1f, Palette.Steel).Repeat(2, new(5.5f, 0, 0));
        m.Limb(new(-9, 2.15f, -2), new(-3.5f, 2.15f, -2), 0.04f, Palette.RoadPaint);
        // Four cloths at x = -8, -6.85, -5.7 and -4.55, which leaves 0.3 between them. Tilted by
        // 18 degrees, a cloth of 0.9 reaches 0.43 above its middle: 1.72 + 0.43 = 2.15, the height
        // of the line. Another height or tilt needs another middle.
        foreach (var (i, cloth) in ((Color[])[Palette.RoadPaint, Color.Hex("#5878A8"), Color.Hex("#B87868"), Palette.Ivory]).Index())
            m.Box(new(-8 + i * 1.15f, 1.72f, -2.15f), new(0.85f, 0.9f, 0.04f), cloth).Turn(x: 18);
        m.Put(Furniture.Bags, 2.4f, -2.4f, yaw: 170);
        m.Put(Furniture.Bush, -3.2f, -9.2f);
    }, lot =>
    {
        lot.Put(Homes.Tenement, -6, 7.5f);
        lot.Put(Homes.Flats, 7.5f, 7.5f);
        lot.Put(Stores.Cafe, 7.5f, -7.5f);
        lot.Put(Props.Dumpster, 3.5f, -5.4f, Lot.West);
        lot.Put(Props.Tree, -9.3f, -9.3f);
        lot.Put(Props.BurningWreck, -22, -3, yaw: 110);
        lot.Barrels((3.5f, -7.4f), (-10.2f, 3.4f));
        lot.Parking(3, -15.7f, Lot.East);
    }, lamps: [(1.5f, 0.5f)]);

    public static readonly Template<GridObj> Downtown = CityBlocks.Core(nameof(Downtown), m =>
    {
        m.PaveLot(Color.Hex("#5C6272"));
        m.Paving(new(0, Level.Inlay, -0.6f), new(22, 2.4f), Color.Hex("#7C7A80"), slab: 1.2f);
        m.FlowerBed(-6, -9.6f, new(6, 1.5f));
        m.FlowerBed(-9.8f, -5.5f, new(1.5f, 4.5f));
        // Holds the tree that is put at the same place below.
        m.TreePit(-1.6f, -4);
    }, lot =>
    {
        lot.Put(Workplaces.Office, -6.5f, 7);
        lot.Put(Homes.Flats, 7.5f, 7.5f);
        lot.Put(Workplaces.Bank, 6.5f, -7);
        lot.Put(Props.Tree, -1.6f, -4);
        lot.Put(Props.Bus, -2, -22.5f, yaw: 195);
        lot.Barrels((-1.2f, 10), (10.2f, -3.2f));
        lot.Parking(-15.7f, -3, Lot.North);
    }, lamps: [(1, 1.4f), (-9.8f, -2.4f)]);

    public static readonly Template<GridObj> Promenade = CityBlocks.Core(nameof(Promenade), m =>
    {
        m.PaveLot(Color.Hex("#746A66"));
        // A carpet on the hotel's axis, x = -5. The flower beds at -9 and -1 lie 4 to either side
        // of it, so all three have to follow the hotel if it moves.
        m.Tile(new(-5, Level.Inlay, 1.4f), new(2, 5.4f), Color.Hex("#6A2C38"));
        m.FlowerBed(-9, 1.6f, new(3, 1.3f));
        m.FlowerBed(-1, 1.6f, new(3, 1.3f));
        m.Put(Furniture.Bags, 9.5f, -2.8f, yaw: 20);
    }, lot =>
    {
        lot.Put(Homes.Hotel, -5, 7.5f);
        lot.Put(Stores.Pizzeria, 8.25f, 7.5f);
        lot.Put(Stores.Cinema, 6.5f, -7.5f);
        lot.Put(Props.Table, -9.2f, -9, yaw: 30);
        lot.Put(Props.Table, -3.2f, -8.6f);
        lot.Put(Props.TealWreck, -17, -2, yaw: 100);
        lot.Barrels((1.2f, -4.8f), (10.2f, 3.4f));
        lot.Parking(-4, -15.7f, Lot.East);
    }, lamps: [(-9.5f, -3), (3, 0.5f)]);

    public static readonly Template<GridObj> Suburb = CityBlocks.Core(nameof(Suburb), m =>
    {
        // The lawn covers the whole lot at Level.Lot; the paths use Level.Inlay, since two
        // surfaces at one height would flicker.
        m.Lawn(new(0, Level.Lot, 0), Lot.Whole);
        m.Paving(new(0, Level.Inlay, 0), new(22, 2), Palette.Pavement, slab: 1.1f);
        // Leads to the bungalow at x = 6.5, as the next path does to the cottage at -6.5. Both
        // start at z = 1, the edge of the middle path: 2.6 - 1.6 and 2.9 - 1.9.
        m.Paving(new(6.5f, Level.Inlay, 2.6f), new(1.2f, 3.2f), Palette.Pavement, slab: 1.1f);
        m.Paving(new(-6.5f, Level.Inlay, 2.9f), new(1.2f, 3.8f), Palette.Pavement, slab: 1.1f);
        // The drive runs from z = -11 to -1, where it meets the middle path. The parking below is
        // on it.
        m.Paving(new(-0.6f, Level.Inlay, -6), new(3.4f, 10), Color.Hex("#5C5A60"), slab: 3.3f);
        m.Cylinder(new(-6.5f, 0.16f, -4), 1.5f, 0.3f, Color.Hex("#5890B8"), sides: 12).NoBottom();
        // The basin's top is at 0.16 + 0.15 = 0.31, so the water at 0.32 lies just above it; any
        // lower and the top would cover it.
        m.Disc(new(-6.5f, 0.32f, -4), 1.25f, Yards.Water, sides: 12);
        m.FlowerBed(-9, 3.2f, new(2.6f, 1.1f));
        m.Put(Furniture.Bush, 9, 2.8f);
        m.Put(Furniture.Bush, -4, 3.6f, yaw: 170);
    }, lot =>
    {
        lot.Put(Homes.Cottage, -6.5f, 7.5f);
        lot.Put(Homes.Bungalow, 6.5f, 7.3f);
        lot.Put(Homes.Cottage, 6.5f, -7);
        lot.Put(Props.Fence, -8.8f, -10.6f);
        lot.Put(Props.Fence, -4.8f, -10.6f);
        lot.Put(Props.AutumnTree, -10, -2.6f);
        lot.Put(Props.Pine, -2.4f, 9.6f);
        lot.Barrels((10.4f, -3.6f));
        lot.Parking(-0.6f, -7, Lot.South);
    }, lamps: [(1.5f, 1.8f)]);

    public static readonly Template<GridObj> Depot = CityBlocks.Core(nameof(Depot), m =>
    {
        m.TarLot();
        m.Outline(new(-6.3f, Level.Paint, 0.8f), new(8, 3.6f), 0.16f, Palette.RoadYellow);
        // The outline spans x from -10.3 to -2.3. Each stroke is 2 wide and the next starts where
        // it ends, so four fill the box from corner to corner.
        m.Line(new(-10.3f, Level.Paint, -1), new(-8.3f, Level.Paint, 2.6f), 0.14f, Palette.RoadYellow).Repeat(4, new(2, 0, 0));
        m.Put(Furniture.Pallet, 1.5f, -3, yaw: 15);
        m.Put(Furniture.Pallet, -2, -9.5f, yaw: -30);
        m.Put(Yards.Tyres, 9, 1);
        m.Put(Furniture.Floodlight, 3, 1, yaw: 200);
    }, lot =>
    {
        // Core adds lights just for its lamps, and this core has none. The floodlight is drawn
        // above at (3, 1), so its light is added by hand at the same place.
        lot.Node.AddLight(new Vector3(3, 0, 1) + Furniture.LanternHead, Palette.Ice, poolSize: 12);
        lot.Put(Workplaces.Warehouse, -5, 7);
        lot.Put(Props.BlueContainer, 7, 7.8f, Lot.East);
        lot.Put(Props.RedContainer, 9.6f, 7.8f, Lot.East);
        lot.Put(Props.RedContainer, 7, -6.6f);
        lot.Put(Props.BlueContainer, 7, -9.2f);
        lot.Put(Props.Crates, -9.4f, -9.8f, yaw: 170);
        lot.Barrels((3.3f, -8.4f), (3.3f, -7.1f), (-10.2f, -8.4f), (7, 4));
        lot.Parking(-0.5f, -6, Lot.South);
    });

    public static readonly Template<GridObj> Quarantine = CityBlocks.Core(nameof(Quarantine), m =>
    {
        m.PaveLot(Color.Hex("#626A6A"));
        // Marks the place of the parking below, which has the same middle.
        m.Outline(new(4.5f, Level.Paint, -1), new(7, 3.6f), 0.16f, Palette.RoadYellow);
        m.Box(new(-9, 0.2f, -2.6f), new(0.8f, 0.25f, 1.9f), Palette.RoadPaint, bevel: 0.1f).Turn(y: 4).Repeat(4, new(1.25f, 0, 0.05f));
        m.Stain(new(-2, Level.Inlay, -4), 1.3f, Surfaces.OldBlood);
        // Cones at x = 1.5, 4.5 and 7.5, half a unit south of the outline's edge at z = -2.8.
        m.Put(Furniture.Cone, 1.5f, -3.3f).Repeat(3, new(3, 0, 0));
    }, lot =>
    {
        lot.Put(Workplaces.Clinic, 5, 7.5f);
        lot.Put(Stores.Bar, -8, 7.5f);
        lot.Put(Props.Tent, 9, -9);
        lot.Put(Props.Tent, 5.4f, -9);
        lot.Put(Props.Barrier, -9, -10.3f);
        lot.Put(Props.Wreck, -22.5f, 5, yaw: 60);
        lot.Barrels((2.9f, -9.6f), (-10.2f, 3.4f));
        lot.Parking(4.5f, -1, Lot.West);
    }, lamps: [(-2.5f, -8.5f)]);

    public static readonly Template<GridObj> Churchyard = CityBlocks.Core(nameof(Churchyard), m =>
    {
        m.Lawn(new(0, Level.Lot, 0), Lot.Whole);
        // Runs up to z = 0 on the chapel's axis. The cross path reaches x = -3.5 + 7.5 = 4, which
        // is this one's western edge.
        m.Paving(new(5.5f, Level.Inlay, -5.5f), new(3, 11), Palette.Pavement, slab: 1.5f);
        m.Paving(new(-3.5f, Level.Inlay, -6), new(15, 2), Palette.Pavement, slab: 1);
        // A fixed seed, so the graves lean alike each time the mesh is built. One number is drawn
        // for each grave, in order, so an extra draw would change all that follow.
        var rng = new Rng(9);
        // Four columns and three rows: i % 4 picks the column and the whole-number i / 4 the row.
        // Grave 6 is in column 2 and row 1, at x = -9 + 5.4 = -3.6 and z = -0.6 + 3.6 = 3.
        for (var i = 0; i < 12; i++)
            m.Add(Yards.Grave, new(-9 + i % 4 * 2.7f, 0, -0.6f + i / 4 * 3.6f)).Turn(y: rng.Range(-9, 9));
        m.Stones(new(-3.6f, Level.Paint, 2), new(1.6f, 2.2f), 9, Yards.Gravel);
        m.FlowerBed(-2, -8.6f, new(7, 1.3f));
    }, lot =>
    {
        lot.Put(Workplaces.Chapel, 5.5f, 5.5f);
        lot.Put(Props.Pine, -9.6f, 9.6f);
        lot.Put(Props.Pine, -3.5f, 9.6f);
        lot.Put(Props.AutumnTree, 9.5f, -8);
        lot.Put(Props.Fence, -8.8f, -10.6f);
        lot.Barrels((9.6f, 1.4f));
        lot.Parking(0, -15.7f, Lot.East);
    }, lamps: [(3.3f, -4), (-9.5f, -4.2f)]);

    /// <summary>
    /// Has to stay below the cores: static fields are set in the order of the text, and an array
    /// above them would hold nulls. A new core must be added here too.
    /// </summary>
    public static readonly Template<GridObj>[] All = [HighStreet, Tenements, Downtown, Promenade, Suburb, Depot, Quarantine, Churchyard];
}
