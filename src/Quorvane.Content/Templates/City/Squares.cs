/*
 * Defines the open city lots, from a park to a memorial, and lists them in All. For each,
 * CityBlocks.Core takes a callback that draws fixed scenery into one mesh, a callback that places
 * props, barrels and parking spots on a Lot, and in most cases lamp positions. Large drawn pieces
 * such as the fountain get their blocking shape from lot.Solid in the second callback, so the two
 * callbacks repeat coordinates that must be kept in step. Positions count from the middle of the
 * lot; values beyond 11 land on its pavement or streets.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;

namespace Quorvane.Content.Templates;

/// <summary>The open cores, with room to fight in.</summary>
public static class Squares
{
    public static readonly Template<GridObj> Park = CityBlocks.Core(nameof(Park), m =>
    {
        m.Lawn(new(0, Level.Lot, 0), Lot.Whole);
        // Centred at 7.5 and 7 long, each path runs from 4 to 11: it begins under the round plaza
        // of radius 5 and ends at the lot's edge.
        m.Tile(new(0, Level.Inlay, 7.5f), new(2.8f, 7), Yards.Gravel).Around(4);
        m.Disc(new(0, Level.Inlay, 0), 5, Yards.Gravel, sides: 20);
        // The pairs are radius and height. The outline climbs the outside to 0.7, crosses the rim
        // to radius 2 and drops inside to 0.4, which leaves a basin open at the top.
        m.Lathe(default, Palette.Concrete, 12, new(2.4f, 0), new(2.4f, 0.7f), new(2, 0.7f), new(2, 0.4f));
        // The radius of 2.05 is a little more than the basin's inner 2, so the water's edge hides
        // in the wall. The ring above it sits 0.01 higher to stay visible.
        m.Disc(new(0, 0.5f, 0), 2.05f, Yards.Water, sides: 12);
        m.Ring(new(0, 0.51f, 0), 1.3f, 1.42f, Yards.Water.Shaded(1.4f), sides: 12);
        // The fountain's pillar: it starts below the water line, widens to a bowl of 0.95 and
        // closes at a height of 1.9, where the spray effect is placed.
        m.Lathe(
            default, Palette.Concrete, 8,
            new(0.5f, 0.4f), new(0.25f, 1.2f), new(0.95f, 1.55f), new(0.2f, 1.45f), new(0.12f, 1.9f), new(0, 1.9f));
        m.FlowerBed(5.5f, -9.4f, new(5, 1.4f));
        m.FlowerBed(-5.5f, -9.4f, new(5, 1.4f));
        m.Put(Furniture.Bush, 9.3f, 3.2f).Mirror();
        m.Put(Furniture.Bush, 3, 9.6f, yaw: 40);
        m.Litter(new(0, Level.Litter, 0), Lot.Whole, 10);
    }, lot =>
    {
        // Matches the outer radius of the basin; change both together.
        lot.Solid(0, 0, radius: 2.4f);
        lot.Node.AddEffect(CityEffects.Spray, at: new(0, 1.9f, 0));
        lot.Put(Props.Tree, -8.5f, 8.5f);
        lot.Put(Props.Pine, -3.4f, 9.4f);
        lot.Put(Props.AutumnTree, 7.5f, 7.5f, yaw: 70);
        lot.Put(Props.Tree, 8.8f, -5.5f, yaw: 120);
        lot.Put(Props.Bench, -8, 2.1f);
        lot.Put(Props.Bench, 8, 2.1f);
        lot.Barrels((-10, -3));
        // Outside the lot, on the near side of the street whose middle is at x = -20. North lines
        // the vehicle up with that street.
        lot.Parking(-15.7f, 3, Lot.North);
    }, lamps: [(-4.2f, 4.2f), (4.2f, -4.2f)]);

    public static readonly Template<GridObj> CarPark = CityBlocks.Core(nameof(CarPark), m =>
    {
        m.TarLot();
        m.Bays(0, 8.2f, count: 7);
        m.Bays(3, -5.4f, count: 5);
        m.FlowerBed(3, -8.8f, new(15, 1.2f));
        m.Tile(new(-9, Level.Inlay, 8.2f), new(2.6f, 4.4f), Color.Hex("#34507C"));
        m.GroundLetters(new(-9, Level.Paint, 8.2f), "P", 2, Palette.RoadPaint);
        // Six dashes, each 1.6 long at steps of 3.2, run from x = -8 to 8 with gaps as long as the
        // dashes.
        m.Tile(new(-8, Level.Paint, 1.4f), new(1.6f, 0.16f), Palette.RoadYellow).Repeat(6, new(3.2f, 0, 0));
        m.Limb(new(-10, 0, -10), new(-10, 2.6f, -10), 0.14f, Palette.Steel);
        // Turned by 180 so that its face points at the camera, as Lot.South does for props.
        m.Sign(new(-10, 3, -10), "P", 0.9f, Palette.White, Palette.Blue.Shaded(0.7f)).Turn(y: 180);
        m.Put(Yards.Trolley, 7, 2.5f, yaw: 110);
    }, lot =>
    {
        // The car's length lies along x in its mesh, so yaws near 90 and 270 park it along z, in
        // line with the bays.
        lot.Put(Props.RedWreck, -6, 8.2f, yaw: 93);
        lot.Put(Props.Wreck, 3, 8.4f, yaw: 268);
        lot.Put(Props.TealWreck, 5.4f, 8.2f, yaw: 86);
        lot.Put(Props.BurningWreck, 3.2f, -5.2f, yaw: 255);
        lot.Barrels((10.2f, 10.2f), (5, -6.6f), (-10, 3));
        lot.Parking(-1.5f, 8.2f, Lot.South);
        lot.Parking(9, -5.2f, Lot.North);
    }, lamps: [(-2.5f, -8.8f), (8.5f, -8.8f), (0, 10.7f)]);

    public static readonly Template<GridObj> Bazaar = CityBlocks.Core(nameof(Bazaar), m =>
    {
        m.PaveLot(Color.Hex("#745E54"), slab: 1.5f);
        m.Ring(new(0, Level.Inlay, 0), 2.2f, 2.8f, Palette.Pavement, sides: 8);
        m.Disc(new(0, Level.Inlay, 0), 1.2f, Palette.Pavement, sides: 8);
        // Drops 16 gems on an area of 12 by 8 around (2, 2), so x runs from -4 to 8 and z from -2
        // to 6. Each takes one of two colors at even odds.
        m.Strew(
            new(2, 0.25f, 2),
            new(12, 8),
            16,
            (point, rng) => m.Gem(point, new(0.3f), rng.Chance(0.5f) ? Color.Hex("#C8862C") : Color.Hex("#7CA040")));
        m.Put(Furniture.Pallet, 9.6f, -1, yaw: 70);
        m.Put(Furniture.Bags, -9.6f, 4.6f);
        // The ends hang above (-10, 4) and (10, 4), where two of this core's lamps stand. Move the
        // lamps and the string must move too.
        Bunting(m, new(-10, 3, 4), new(10, 3, 4));
    }, lot =>
    {
        lot.Put(Props.FruitStall, -8.6f, 8.6f);
        lot.Put(Props.FishStall, -5.2f, 8.6f);
        lot.Put(Props.FishStall, 3.4f, 8.6f);
        lot.Put(Props.FruitStall, 6.8f, 8.6f);
        lot.Put(Props.FruitStall, 3, -5.6f);
        lot.Put(Props.FishStall, 6.4f, -5.6f);
        lot.Put(Props.Crates, 9.2f, -5.4f, yaw: 100);
        lot.Put(Props.FruitStall, -9.4f, -1, Lot.East);
        lot.Barrels((9.4f, 8.6f), (-10, -10));
        lot.Parking(3, -15.7f, Lot.East);
    }, lamps: [(-10, 4), (10, 4), (-1, -8.5f)]);

    public static readonly Template<GridObj> Roadblock = CityBlocks.Core(nameof(Roadblock), m =>
    {
        m.PaveLot(Color.Hex("#5C6058"), slab: 3.6f);
        // Two gaps above the lot's surface, so it shows over the paving. It covers z from -5 to
        // 11, and the hazard stripe lies just in front of it.
        m.Mottled(new(-1.5f, Level.Lot + 2 * Level.Gap, 3), new(6, 16), Palette.Asphalt.Shaded(1.25f));
        m.Tile(new(-1.5f, Level.Paint, 2), new(0.16f, 1.2f), Palette.RoadPaint).Repeat(4, new(0, 0, 2.4f));
        m.HazardStripe(0, -5.4f, stripes: 18);
        m.Put(Yards.Wire, -7.6f, -1.2f, yaw: -12);
        m.Put(Yards.Wire, 7, -3, yaw: -10);
        m.Put(Yards.Wire, 10.2f, 3.6f, yaw: 90);
        m.Put(Yards.Cases, 7, 1.8f, yaw: 160);
        m.Put(Yards.Cases, -6.8f, 2.8f, yaw: 200);
        m.Put(Yards.Cases, 6.6f, 6.6f, yaw: 80);
        m.Put(Yards.Tyres, -10, 4.8f);
        m.Put(Furniture.Cone, -4.2f, -4.2f).Repeat(2, new(5.4f, 0, 0));
        // Forty slips scattered behind the front sandbags. A rectangle looks the same after half a
        // turn, so a range of 0 to 180 covers all directions.
        m.Strew(new(5, Level.Litter, 1.5f), new(6, 3), 40, (point, rng) =>
            m.Tile(point, new(0.08f, 0.2f), Palette.RoadYellow.Shaded(1.2f)).Turn(y: rng.Range(0, 180)));
        m.Put(Yards.Boom, -4.8f, -3);
        m.GroundLetters(new(1.5f, Level.Paint, -7.6f), "KEEP OUT", 1.6f, Palette.RoadYellow.Shaded(0.9f));
        m.Stain(new(-1, Level.Inlay, -1), 2.2f, Palette.Asphalt.Shaded(0.7f));
        m.Stain(new(5, Level.Inlay, -4.6f), 1, Surfaces.OldBlood);
        m.Stones(new(-1, Level.Paint, -1), new(6, 6), 14, Palette.Pavement);
        // Stands in the street: the cones fall at z = -18.6, -20 and -21.4, a slightly slanted
        // line across its middle.
        m.Put(Furniture.Cone, 3, -18.6f).Repeat(3, new(0.2f, 0, -1.4f));
        m.Put(Furniture.Floodlight, 1, 4.5f, yaw: 180);
        // A watchtower in its own coordinates, so the group's position moves it whole. The solid
        // at (-8, 8) in the second callback must follow it.
        m.Group(new(-8, 0, 8), tower =>
        {
            tower.Limb(new(1.1f, 0, 1.1f), new(0.9f, 4.6f, 0.9f), 0.18f, Palette.Wood).Around(4);
            // Each brace climbs across one side of the tower, from the foot of a leg to just under
            // the cabin, whose floor is at 3.1 - 0.45 = 2.65.
            tower.Limb(new(1.1f, 0.2f, 1.1f), new(-1, 2.6f, 1), 0.1f, Palette.Wood.Shaded(0.8f)).Around(4);
            tower.Box(new(0, 3.1f, 0), new(2.3f, 0.9f, 2.3f), Palette.Olive).Top(Palette.Soot);
            tower.Cone(new(0, 4.9f, 0), 1.9f, 0.7f, Palette.Olive.Shaded(0.85f), sides: 4);
        });
    }, lot =>
    {
        // Pairs with the floodlight drawn at (1, 4.5); both need the same position.
        lot.Node.AddLight(new Vector3(1, 0, 4.5f) + Furniture.LanternHead, Palette.Ice, poolSize: 13);
        lot.Solid(-8, 8, radius: 1.5f);
        lot.Put(Props.Tent, 3.6f, 9, yaw: 90);
        lot.Put(Props.Crates, 6.8f, 9.2f);
        lot.Put(Props.Sandbags, -7.5f, 0.5f, yaw: 165);
        lot.Put(Props.Sandbags, 4.6f, -1.4f);
        lot.Put(Props.Sandbags, 7.8f, -0.6f, yaw: 150);
        // The barriers stand 4.2 to either side of the street's middle, two on the street at z =
        // -20 and two on the one at x = -20.
        lot.Put(Props.Barrier, 5, -15.8f, Lot.East);
        lot.Put(Props.Barrier, 5, -24.2f, yaw: 80);
        lot.Put(Props.Barrier, -15.8f, 4, yaw: 175);
        lot.Put(Props.Barrier, -24.2f, 4, yaw: 190);
        lot.Put(Props.BurningWreck, -3, -23.5f, yaw: 15);
        lot.Barrels((8.8f, 9.4f), (4.8f, -0.2f), (-9.6f, 1), (6.2f, -24.4f));
        lot.Parking(-2.5f, 7.5f, Lot.South);
    });

    public static readonly Template<GridObj> FillingStation = CityBlocks.Core(nameof(FillingStation), m =>
    {
        m.TarLot();
        // The forecourt covers x from -1.5 to 10.5 and z from -7 to 1. The outline, the pool of
        // light and the two pumps, 3.2 to each side, share its middle.
        m.Paving(new(4.5f, Level.Inlay, -3), new(12, 8), Palette.Pavement, slab: 4);
        m.Outline(new(4.5f, Level.Paint, -3), new(12, 8), 0.16f, Palette.RoadYellow);
        m.Bays(-6.5f, 8.2f, count: 2);
        m.Put(Yards.Tyres, 9, 3.8f);
        m.FlowerBed(4.5f, -10, new(10, 1.2f));
        m.Limb(new(-10, 0, -10), new(-10, 3, -10), 0.25f, Palette.Steel);
        m.Sign(new(-10, 3.4f, -10), "FUEL", 0.7f, Palette.Yellow, Palette.Rust).Turn(y: 180);
    }, lot =>
    {
        lot.Node.AddPool(new(4.5f, 0, -3), Palette.Ice.WithAlpha(0.4f), 15);
        // With a size of 10 by 6 the garage takes up x from 0 to 10 and z from 5 to 11, right up
        // to the back edge of the lot.
        lot.Put(Stores.Garage, 5, 8);
        lot.Put(Props.Pump, 1.3f, -3);
        lot.Put(Props.Pump, 7.7f, -3);
        lot.Put(Props.RedWreck, 7.7f, -4.7f, yaw: 176);
        // Turned sideways, its 1.4 depth reaches from x = -1.5 to -0.1, just clear of the garage
        // wall at 0.
        lot.Put(Props.Dumpster, -0.8f, 9.4f, Lot.West);
        lot.Barrels((1.3f, -1.7f), (9.5f, -2.9f), (-0.7f, 7.4f), (10.6f, 5.6f));
        lot.Parking(-8, 8, Lot.South);
    }, lamps: [(-9.8f, 1.5f)]);

    public static readonly Template<GridObj> Memorial = CityBlocks.Core(nameof(Memorial), m =>
    {
        var bronze = Color.Hex("#4C8078");
        m.PaveLot(Color.Hex("#6C6870"));
        m.Disc(new(1, Level.Inlay, 1), 6.2f, Color.Hex("#565260"), sides: 8);
        m.Ring(new(1, Level.Paint, 1), 5.3f, 5.7f, Color.Hex("#86706A"), sides: 8);
        // The statue is built facing +z and the closing turn by South brings its plaque round to
        // the camera.
        m.Group(new(1, 0, 1), statue =>
        {
            statue.Cylinder(new(0, 0.2f, 0), 2.2f, 0.4f, Palette.Concrete).NoBottom();
            statue.Box(new(0, 1, 0), new(1.7f, 1.3f, 1.7f), Palette.Concrete.Shaded(1.1f), bevel: 0.12f);
            // Set at 0.86, just in front of the plinth's face at 0.85, so the plaque is not buried
            // in it.
            statue.Panel(new(0, 1, 0.86f), new(1, 0.5f), Palette.RoadYellow);
            // The body starts at 1.6, slightly inside the plinth that ends at 1.65, which hides
            // the joint. It ends at 3.2, exactly where the head begins.
            statue.Box(new(0, 2.4f, 0), new(0.95f, 1.6f, 0.7f), bronze, bevel: 0.1f).Taper(0.85f);
            statue.Box(new(0, 3.5f, 0), new(0.6f), bronze.Shaded(1.1f), bevel: 0.1f);
            statue.Limb(new(0.45f, 3, 0), new(0.95f, 3.9f, 0.2f), 0.26f, bronze);
            statue.Limb(new(-0.45f, 3, 0), new(-0.65f, 2.2f, 0.15f), 0.26f, bronze);
            statue.Gem(new(1, 4.2f, 0.2f), new(0.35f, 0.6f, 0.35f), Palette.Gold);
        }).Turn(y: Lot.South);
        // Pits for the three trees planted at these spots below. The fourth corner is left out; it
        // is the one nearest the hero's start at (-6, -6).
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-9, 9), (9, 9), (9, -9)])
            m.TreePit(x, z);
        m.FlowerBed(-9.8f, -1, new(1.4f, 7));
        m.FlowerBed(0, -9.8f, new(7, 1.4f));
    }, lot =>
    {
        // Centred on the statue, which stands at (1, 1) and not in the middle of the lot.
        lot.Solid(1, 1, radius: 1.9f);
        lot.Put(Props.AutumnTree, -9, 9);
        lot.Put(Props.Tree, 9, 9, yaw: 50);
        lot.Put(Props.AutumnTree, 9, -9, yaw: 100);
        lot.Put(Props.Bench, 1, 9.4f);
        lot.Put(Props.Bench, 9.6f, 1, Lot.West);
        lot.Put(Props.Bus, -22.8f, 1, yaw: 80);
        lot.Barrels((-10, -10), (3, 9.6f));
        lot.Parking(2, -15.7f, Lot.East);
    }, lamps: [(-4, 6), (6, -4)]);

    /// <summary>
    /// Must stay below the templates, since static fields are set in order. A new square has to be
    /// listed here to be part of the set.
    /// </summary>
    public static readonly Template<GridObj>[] All = [Park, CarPark, Bazaar, Roadblock, FillingStation, Memorial];

    /// <summary>A sagging string of lit bulbs.</summary>
    private static void Bunting(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // Counts both the bulbs and the pieces of string, as each piece ends in a bulb.
        const int bulbs = 16;
        Color[] colors = [Palette.Yellow, Palette.Flame, Palette.Ice];
        // Walks the straight line and subtracts a sine arch, which is 0 at both ends and 0.7
        // halfway: between ends at height 3, bulb 8 hangs from 2.3. The cast matters, for dividing
        // whole numbers would give 0 for all but the last.
        Vector3 Along(int bulb) => Vector3.Lerp(from, to, (float)bulb / bulbs) - Vector3.UnitY * 0.7f * float.SinPi((float)bulb / bulbs);

        // Starts at 1 because each pass draws the string back to the point before. The starting
        // end therefore carries no bulb.
        for (var i = 1; i <= bulbs; i++)
        {
            m.Limb(Along(i - 1), Along(i), 0.05f, Palette.Rubber, sides: 3).NoShadow();
            m.Gem(Along(i) - Vector3.UnitY * 0.12f, new(0.26f), colors[i % colors.Length]).Unlit();
        }
    }
}
