/*
 * Lays out four cores for CityBlocks.Core: three that All lists, and the Vault, which stands
 * apart. In each, the first function draws into the ground's mesh, which blocks nothing, so it may
 * fill the middle of the lot with courts, beds and cords. The second puts the separate props, with
 * their middles more than 9 from the lot's own. Lights, fire and solids that belong to something
 * drawn are added there at the same coordinates, so the two functions have to be changed together.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;

namespace Quorvane.Content.Templates;

/// <summary>The cores around a chest. More chests and a shop may turn up within 9 of it, so the props keep to the edges.</summary>
public static class ChestSites
{
    public static readonly Template<GridObj> Camp = CityBlocks.Core(nameof(Camp), m =>
    {
        var earth = Color.Hex("#5C5044");
        m.Lawn(new(0, Level.Lot, 0), Lot.Whole);
        m.Stain(new(-4, Level.Inlay, 5.5f), 3, earth);
        m.Stain(new(-7.6f, Level.Inlay, 6.4f), 1.5f, earth);
        m.Stain(new(7.6f, Level.Inlay, 6.4f), 1.5f, earth);
        // The steps are written with y = 0 and lifted to Level.Inlay here, so that they lie on the
        // lawn and not in it.
        foreach (var step in (Vector3[])[new(-1.6f, 0, 2.6f), new(1.4f, 0, 0.6f), new(4.6f, 0, -0.8f), new(7.6f, 0, -1.6f)])
            m.Stain(step + Vector3.UnitY * Level.Inlay, 0.9f, earth.Shaded(1.1f));
        m.GroundLetters(new(0.5f, Level.Paint, -7.5f), "SOS", 2.6f, Palette.RoadPaint).Turn(y: -5);
        // The hearth's middle is also that of the stain above and of the fire added below. Inside
        // the group that middle is zero, and Around sets its copies in a circle about it.
        m.Group(new(-4, 0, 5.5f), hearth =>
        {
            hearth.Disc(new(0, Level.Paint, 0), 0.8f, Palette.Soot, sides: 8);
            hearth.Gem(new(0, 0.2f, 0.8f), new(0.5f, 0.45f, 0.4f), Palette.Concrete).Around(8);
            hearth.Limb(new(0, 0.15f, 0.55f), new(0, 0.5f, 0), 0.16f, Palette.Wood).Around(3);
            hearth.Limb(new(0, 0, 0.75f), new(0, 1.9f, 0), 0.07f, Palette.Gunmetal).Around(3);
            hearth.Cylinder(new(0, 1.25f, 0), 0.26f, 0.32f, Palette.Gunmetal.Shaded(0.8f), sides: 8);
            // The seats are 1.9 from the fire. Their group has its origin in the fire, so Turn
            // swings them round it: by 60 degrees, half of the 120 between the tripod's legs,
            // which puts each seat between two legs.
            hearth.Group(default, seat => seat.Limb(new(-0.75f, 0.2f, 1.9f), new(0.75f, 0.2f, 1.9f), 0.38f, Palette.Wood.Shaded(0.75f), sides: 6))
                .Around(3).Turn(y: 60);
        });
        // The place also sets the turn: x * 6 gives -8.4, 1.2 and 10.8 degrees, so the rolls fan
        // out a little.
        foreach (var (x, bag) in ((float, Color)[])[(-1.4f, Color.Hex("#3C5478")), (0.2f, Color.Hex("#A0503C")), (1.8f, Color.Hex("#4C6A44"))])
        {
            m.Group(new(x, 0, 7.8f), roll =>
            {
                roll.Box(new(0, 0.14f, 0), new(0.9f, 0.18f, 2), bag, bevel: 0.05f);
                roll.Box(new(0, 0.2f, -0.72f), new(0.94f, 0.12f, 0.5f), bag.Shaded(1.35f), bevel: 0.04f);
                roll.Box(new(0, 0.25f, 0.75f), new(0.7f, 0.14f, 0.36f), Palette.Ivory.Shaded(0.8f), bevel: 0.05f);
            }).Turn(y: x * 6);
        }

        m.Group(new(0, 0, 10.4f), line =>
        {
            line.Limb(new(-4.2f, 0, 0), new(-4.2f, 2.3f, 0), 0.12f, Palette.Wood).Mirror();
            line.Limb(new(-4.2f, 2.2f, 0), new(4.2f, 2.2f, 0), 0.04f, Palette.Ivory.Shaded(0.8f));
            // Five cloths from x = -3 to 3, inside the posts at -4.2 and 4.2. Every second one is
            // 0.25 shorter, and the tilt goes 12, 7, 2, -3, -8 degrees, so that no two neighbours
            // hang alike.
            foreach (var (i, cloth) in ((Color[])[Palette.RoadPaint, Color.Hex("#B87868"), Color.Hex("#5878A8"), Palette.Ivory, Color.Hex("#C8A040")]).Index())
                line.Box(new(-3 + i * 1.5f, 1.75f, 0), new(0.95f, 0.9f - i % 2 * 0.25f, 0.04f), cloth).Turn(x: 12 - i * 5).Lean(x: 0.08f);
        });
        m.Group(new(-9.8f, 0, 4.6f), stores =>
        {
            PropModels.Crate(stores, new(0, 0.4f, 0), 0.8f, Palette.Wood).Turn(y: 10);
            PropModels.Crate(stores, new(0.1f, 0.4f, 0.95f), 0.8f, Palette.Wood.Shaded(0.85f)).Turn(y: -8);
            // Rests on the two below: their tops are at 0.4 + 0.4 = 0.8, and so is its underside,
            // 1.15 - 0.35.
            PropModels.Crate(stores, new(0.05f, 1.15f, 0.45f), 0.7f, Palette.Wood.Shaded(1.1f)).Turn(y: 30);
            stores.Box(new(0.9f, 0.32f, -0.2f), new(0.3f, 0.6f, 0.45f), Palette.Olive.Shaded(0.85f), bevel: 0.04f).Repeat(2, new(0, 0, 0.5f));
        });
        m.Group(new(10, 0, -4.5f), mast =>
        {
            mast.Limb(default, new(0, 4.6f, 0), 0.14f, Palette.Gunmetal, 0.07f);
            mast.Limb(new(0, 4.1f, 0), new(0, 4.1f, 0.6f), 0.05f, Palette.Steel).Around(3);
            mast.Box(new(0, 4.7f, 0), new(0.22f, 0.22f, 0.22f), Palette.Rust.Shaded(1.5f)).Unlit();
            mast.Box(new(-0.6f, 0.35f, 0.3f), new(0.75f, 0.5f, 0.45f), Palette.Olive.Shaded(0.7f), bevel: 0.05f).Turn(y: 20);
            mast.Panel(new(-0.6f, 0.45f, 0.53f), new(0.4f, 0.14f), Palette.Mint).Unlit().Turn(y: 20);
        });
        m.Put(Furniture.Bags, 9.5f, 3);
        m.Litter(new(0, Level.Litter, 0), new(16, 16), 18);
    }, lot =>
    {
        // The flames of the hearth that is drawn above at the same x and z.
        lot.Node.AddFire(new(-4, 0.1f, 5.5f), 0.9f);
        // The yaws 125 and 235 are 55 to either side of 180, so the two tents mirror each other.
        lot.Put(Props.Tent, -8.4f, 8.4f, yaw: 125);
        lot.Put(Props.Tent, 8.4f, 8.4f, yaw: 235);
        lot.Put(Props.Sandbags, 9.4f, -9.2f, yaw: 135);
        lot.Put(Props.Pine, -10, -1);
        lot.Barrels((10.2f, 5.2f), (-10, -10));
        lot.Parking(2, -15.7f, Lot.East);
    });

    public static readonly Template<GridObj> Court = CityBlocks.Core(nameof(Court), m =>
    {
        var line = Palette.RoadPaint.Shaded(0.9f);
        m.PaveLot(Palette.Pavement.Shaded(0.9f));
        m.Tile(new(0, Level.Inlay, 0), new(20, 14), Color.Hex("#34585C"));
        m.Outline(new(0, Level.Paint, 0), new(18.6f, 12.6f), 0.14f, line);
        // Runs from z = 3.1 to 6.3, from the circle to the side line. MirrorZ makes the other
        // half, and the circle stays empty.
        m.Tile(new(0, Level.Paint, 4.7f), new(0.14f, 3.2f), line).MirrorZ();
        m.Ring(new(0, Level.Paint, 0), 3, 3.14f, line);
        // One end of the court, drawn from its end line at x = 9.3, which is half of the outline's
        // 18.6. Negative x points into the court. Mirror makes the other end, so a change here
        // shows at both.
        m.Group(new(9.3f, 0, 0), end =>
        {
            // One Level.Gap above the court's own tile, or the two would flicker, and still under
            // the painted lines.
            end.Tile(new(-1.9f, Level.Inlay + Level.Gap, 0), new(3.8f, 3.6f), Color.Hex("#7C4C40"));
            end.Outline(new(-1.9f, Level.Paint, 0), new(3.8f, 3.6f), 0.14f, line);
            end.Ring(new(0, Level.Paint, 0), 5.3f, 5.44f, line, sides: 14, degrees: 180).Turn(y: -90);
            end.Limb(new(0.8f, 0, 0), new(0.5f, 3.4f, 0), 0.18f, Palette.Gunmetal);
            end.Box(new(0.3f, 3.5f, 0), new(0.1f, 1.2f, 1.8f), Palette.RoadPaint);
            end.Torus(new(-0.2f, 3.15f, 0), 0.38f, 0.1f, Palette.Orange, sides: 8);
        }).Mirror();
        m.Ball(new(4.5f, 0.38f, -4), 0.27f, Palette.Orange.Shaded(0.8f));
    }, lot =>
    {
        lot.Put(Props.Bench, -3.5f, 10.2f);
        lot.Put(Props.Bench, 3.5f, 10.2f);
        lot.Put(Props.AutumnTree, 9.6f, 9.6f);
        lot.Put(Props.Tree, -9.6f, 9.6f);
        lot.Put(Props.Fence, 8.5f, -10.4f);
        lot.Put(Props.RedWreck, -17, 4, yaw: 75);
        lot.Barrels((-9.8f, -9.8f), (10, -8.6f));
        lot.Parking(-3, -15.7f, Lot.East);
    }, lamps: [(0, 9), (0, -9)]);

    public static readonly Template<GridObj> Airdrop = CityBlocks.Core(nameof(Airdrop), m =>
    {
        m.TarLot();
        // The ring below spans 5 to 5.25 and so covers this disc's edge at 5.2.
        m.Disc(new(0, Level.Inlay + Level.Gap, 0), 5.2f, Color.Hex("#4C5058"), sides: 24);
        m.Ring(new(0, Level.Paint, 0), 5, 5.25f, Palette.RoadYellow.Shaded(0.85f), sides: 24);
        m.Tile(new(0, Level.Paint, 3.6f), new(0.5f, 2), Palette.RoadYellow.Shaded(0.85f)).Around(4);
        // At (4.3, 4.3) a beacon is 6.1 from the middle, outside the painted ring. Around makes
        // one for each corner.
        m.Group(default, beacon => beacon.Gem(new(4.3f, 0.25f, 4.3f), new(0.4f), Palette.Mint).Unlit()).Around(4);
        m.GroundLetters(new(1, Level.Paint, -7.2f), "DROP ZONE", 1.4f, Palette.RoadPaint.Shaded(0.9f));
        m.HazardStripe(-1.5f, -10.2f, stripes: 14);
        // The soot and the scattered stones lie by the helicopter but belong to the ground, so
        // they stay whatever becomes of it.
        m.Stain(new(-6.5f, Level.Inlay, 8.2f), 2.6f, Palette.Soot.Shaded(1.6f));
        m.Stones(new(-5, Level.Paint, 7.5f), new(9, 4), 16, Palette.Steel.Shaded(0.7f));
        m.Put(Yards.Cases, 7.2f, -2.8f, yaw: 20);
        m.Put(Yards.Cases, 5.6f, 9.6f, yaw: -15);
        m.Put(Yards.Cases, 9.6f, -6, yaw: 100);
        m.Put(Yards.Tyres, -9.8f, -4.4f);
        m.Group(new(7, 0.2f, 5.4f), canopy =>
        {
            // Ten gores of 36 degrees close the circle. Their number has to be even, or two of the
            // same colour would meet where the last joins the first.
            for (var gore = 0; gore < 10; gore++)
                canopy.Sheet(
                    gore % 2 == 0 ? Color.Hex("#B8643C") : Palette.RoadPaint,
                    new(0, 0.55f, 0),
                    Vector3.FromYaw(gore * 36) * 2.8f,
                    Vector3.FromYaw(gore * 36 + 36) * 2.8f).Rough(0.09f);
        }).Scale(new Vector3(1, 1, 0.75f)).Turn(y: 50);
        // The cords start at one point and end at (6.8, 3.3), (5.7, 4.5) and (4.6, 5.7), along the
        // near side of the canopy.
        for (var cord = 0; cord < 3; cord++)
            m.Line(new(1, Level.Litter, 0.8f), new(6.8f - cord * 1.1f, Level.Litter, 3.3f + cord * 1.2f), 0.06f, Palette.RoadPaint);
        m.Put(Furniture.Pallet, 7, -3, yaw: 20);
        m.Put(Furniture.Pallet, 3.2f, 9.5f, yaw: -10);
        m.Put(Furniture.Floodlight, 9.6f, 2, yaw: -110);
    }, lot =>
    {
        // Lights the floodlight that is drawn above at (9.6, 2); it is not one of Core's lamps.
        lot.Node.AddLight(new Vector3(9.6f, 0, 2) + Furniture.LanternHead, Palette.Ice, poolSize: 12);
        lot.Put(Props.Crates, 8.8f, 9.2f, yaw: 200);
        lot.Put(Props.Helicopter, -7, 9.6f, Lot.North);
        lot.Put(Props.Barrier, 8.8f, -9.8f, yaw: 170);
        lot.Put(Props.BurningWreck, 3, -22.5f, yaw: 200);
        lot.Barrels((10.2f, 7), (-10, -1), (-10.1f, -2.3f));
        lot.Parking(-15.7f, 2, Lot.North);
    });

    /// <summary>Where a key leads: a great lock set into the ground.</summary>
    public static readonly Template<GridObj> Vault = CityBlocks.Core(nameof(Vault), m =>
    {
        var brass = Color.Hex("#A88840");
        m.PaveLot(Color.Hex("#5E586A"));
        // An eighth of a circle is 45 degrees, so half of that turns flat sides, not corners, to
        // the four streets and paths. The ring needs the same turn to follow the edge.
        m.Disc(new(0, Level.Inlay, 0), 8.6f, Color.Hex("#48425A"), sides: 8).Turn(y: 22.5f);
        m.Ring(new(0, Level.Paint, 0), 8.4f, 8.7f, Palette.Concrete, sides: 8).Turn(y: 22.5f);
        m.Disc(new(0, Level.Inlay + Level.Gap, 0), 6.4f, Color.Hex("#2C2A3E"), sides: 24);
        // Each plate is 30 degrees wide and there is one every 60, so the gaps are as wide as the
        // plates. They lie one Level.Gap under the paint, so that the brass stays on top.
        m.Group(default, plate => plate.Ring(new(0, Level.Paint - Level.Gap, 0), 3.5f, 5.9f, Color.Hex("#464C62"), sides: 2, degrees: 30))
            .Around(6);
        m.Cylinder(new(0, 0.17f, 7.1f), 0.26f, 0.14f, Palette.Steel, sides: 6).NoBottom().NoShadow().Around(16);
        m.Line(new(5.7f, Level.Litter, 5.7f), new(8.2f, Level.Litter, 8.2f), 0.16f, brass).Unlit().Around(4);
        m.Tile(new(0, Level.Inlay, 9.4f), new(3.4f, 3.2f), Color.Hex("#4C3444")).Around(4);
        // Mirror makes a pair at x = 5 and -5, and Around repeats it on each side: eight bushes.
        m.Put(Furniture.Bush, 5, 10).Mirror().Around(4);
        m.Strew(new(0, Level.Litter, 0), new(17), 36, (point, _) => m.Disc(point, 0.13f, brass.Shaded(1.15f), sides: 6));
        // This ring and the next frame the plates, which reach from 3.5 to 5.9.
        m.Ring(new(0, Level.Paint, 0), 5.9f, 6.2f, brass, sides: 24);
        m.Ring(new(0, Level.Paint, 0), 3.3f, 3.5f, brass, sides: 24);
        m.Tile(new(0, Level.Paint, 5.3f), new(0.5f, 1.2f), brass).Around(12);
        m.Disc(new(0, Level.Paint, 0.7f), 1.1f, brass);
        // Together with the disc above it forms a keyhole. Both have one colour and height, so the
        // overlap does not show.
        m.Disc(new(0, Level.Paint, -0.8f), 1.5f, brass, sides: 3).Scale(new Vector3(0.8f, 1, 1.2f)).Turn(y: 180);
        m.Group(new(8.8f, 0, 8.8f), obelisk =>
        {
            obelisk.Box(new(0, 0.3f, 0), new(1.5f, 0.6f, 1.5f), Palette.Concrete, bevel: 0.1f);
            obelisk.Box(new(0, 1.5f, 0), new(0.9f, 1.8f, 0.9f), Palette.Concrete).Taper(0.6f);
            obelisk.Gem(new(0, 2.9f, 0), new(0.6f, 0.9f, 0.6f), Palette.Gold).Unlit();
        }).Around(4);
    }, lot =>
    {
        // The obelisks are drawn by Around(4), which gives no positions back, so the loop finds
        // the same four corners by turning (8.8, 8.8). The height 2.9 is that of the gem, where
        // the light belongs.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var obelisk = new Vector3(8.8f, 2.9f, 8.8f).TurnedBy(yaw);
            // The drawn obelisk would let everyone through. A radius of 0.8 reaches just past the
            // sides of its foot, which are 0.75 from the middle.
            lot.Solid(obelisk.X, obelisk.Z, radius: 0.8f);
            lot.Node.AddLight(obelisk, Palette.Gold, poolSize: 8);
        }

        lot.Put(Props.TealWreck, -4, -23.5f, yaw: 170);
        lot.Barrels((0, 10.2f));
        lot.Parking(-15.7f, -2, Lot.North);
    });

    /// <summary>
    /// Without the Vault, so that a pick from this array cannot give it. It must stay below the
    /// cores, which are set in the order of the text.
    /// </summary>
    public static readonly Template<GridObj>[] All = [Camp, Court, Airdrop];
}
