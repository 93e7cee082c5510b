/*
 * Builds the lots where a run's goals stand: two tower sites, a helipad and a nest pit. Each
 * template gives CityBlocks.Core one callback that draws the ground into a MeshBuilder and one
 * that furnishes a Lot. Tower sites go through AddTower, which raises the mast and then calls
 * AddZone; Helipad calls AddZone directly, and NestPit sets a nest instead. AddZone and NestPit
 * leave their results in properties of the Lot, and Lot.Finish copies those into the GridObj, so
 * they must be set by the furnishing callback.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;

namespace Quorvane.Content.Templates;

/// <summary>The cores of a run's goals. Their middles are kept clear, for the hero must hold them against a boss.</summary>
public static class GoalSites
{
    /// <summary>
    /// The lot reaches 11 each way, so a radius of 10 keeps the ring inside it. Corner props stay
    /// outside: one at (9.3, 9.3) is about 13.2 from the middle.
    /// </summary>
    private const float ZoneRadius = 10;
    private const float TowerSeconds = 30;
    private const float FinalSeconds = 40;

    /// <summary>
    /// Shared by the cable in MastFooting and the chest spot in AddZone, so that the cable ends
    /// where the station stands. It lies about 6.1 from the middle, inside the zone and clear of
    /// the mast's solid radius of 1.6.
    /// </summary>
    private static readonly Vector3 StationSpot = new(5, 0, -3.5f);

    public static readonly Template<GridObj> TowerPlaza = CityBlocks.Core(nameof(TowerPlaza), m =>
    {
        m.PaveLot(Color.Hex("#565A68"));
        m.Ring(new(0, Level.Inlay, 0), 5.6f, 6.2f, Palette.Pavement.Shaded(1.05f));
        // Centred 6.8 out and 8.2 long, a strip runs from 2.7 to 10.9: it starts under the footing
        // disc of radius 3 and stops just short of the lot's edge.
        m.Tile(new(0, Level.Inlay, 6.8f), new(0.6f, 8.2f), Palette.Pavement.Shaded(1.05f)).Around(4);
        MastFooting(m);
    }, lot =>
    {
        AddTower(lot);
        lot.Put(Props.Sandbags, -9.3f, 9.3f, yaw: 135);
        lot.Put(Props.Sandbags, 9.3f, -9.3f, yaw: 135);
        lot.Put(Props.Crates, 9.3f, 9.3f, yaw: 225);
        lot.Barrels((-10, -9.6f), (7, 10.5f));
    });

    public static readonly Template<GridObj> TowerGreen = CityBlocks.Core(nameof(TowerGreen), m =>
    {
        m.Lawn(new(0, Level.Lot, 0), Lot.Whole);
        m.Tile(new(0, Level.Inlay, 0), new(2.6f, Lot.Whole.Y), Yards.Gravel);
        m.Disc(new(0, Level.Inlay, 0), 4.4f, Yards.Gravel, sides: 16);
        MastFooting(m);
        m.Put(Furniture.Bush, 6.5f, 10).Mirror().MirrorZ();
    }, lot =>
    {
        AddTower(lot);
        lot.Put(Props.Pine, -9.4f, 9.4f);
        lot.Put(Props.Pine, 9.4f, 9.4f);
        lot.Put(Props.Crates, 9.4f, -9.4f, yaw: 135);
        lot.Barrels((-9.8f, -9.8f));
    });

    public static readonly Template<GridObj> Helipad = CityBlocks.Core(nameof(Helipad), m =>
    {
        m.Paving(new(0, Level.Lot, 0), Lot.Whole, Color.Hex("#5C6064"), slab: 3.6f);
        m.Disc(new(0, Level.Inlay, 0), 8, Color.Hex("#2E3A40"), sides: 8);
        m.Ring(new(0, Level.Paint, 0), 7.5f, 7.8f, Palette.RoadPaint, sides: 8);
        m.Ring(new(0, Level.Paint, 0), 4.5f, 5.1f, Palette.RoadYellow);
        m.GroundLetters(new(0, Level.Paint, 0), "H", 5, Palette.RoadPaint).Scale(new Vector3(1.2f, 1, 1));
        m.Box(new(0, 0.2f, 7.9f), new(0.4f, 0.2f, 0.4f), Palette.Cyan.Shaded(0.6f)).Unlit().Around(8);
        m.Limb(new(-10, 0, -10), new(-10, 4, -10), 0.12f, Palette.Steel);
        m.Limb(new(-10, 3.8f, -10), new(-8.3f, 3.4f, -10), 0.6f, Palette.Orange, 0.25f, sides: 6);
        m.Put(Furniture.Floodlight, 10, -10, yaw: -45);
    }, lot =>
    {
        // The null makes AddZone mark this as the final destination. The flares and lights below
        // hang on the node it returns, so they show and vanish with the waiting zone.
        var open = AddZone(lot, FinalSeconds, unlockVFX: null);
        // Gives yaws 45, 135, 225 and 315. At 7.9 out these fall on every second one of the eight
        // lamp boxes in the mesh, and 0.3 is the top of such a box (middle 0.2 plus half of 0.2).
        for (var yaw = 45; yaw < 360; yaw += 90)
        {
            var corner = Vector3.FromYaw(yaw) * 7.9f + Vector3.UnitY * 0.3f;
            open.AddEffect(CityEffects.Flare, at: corner);
            open.AddLight(corner, Palette.Cyan, poolSize: 8);
        }

        // Uses the same (10, -10) as the floodlight drawn in the mesh; move both together or the
        // light hangs in empty air.
        lot.Node.AddLight(new Vector3(10, 0, -10) + Furniture.LanternHead, Palette.Ice, poolSize: 10);
        lot.Put(Props.Tent, -9.4f, 9.2f, yaw: 90);
        lot.Put(Props.Crates, 9.4f, 9.4f, yaw: 225);
        lot.Barrels((10.4f, 6.8f));
    });

    public static readonly Template<GridObj> NestPit = CityBlocks.Core(nameof(NestPit), m =>
    {
        m.Paving(new(0, Level.Lot, 0), Lot.Whole, Color.Hex("#54505C"));
        CreepModels.Bed(m);
        m.Stones(new(0, Level.Litter, 0), Lot.Whole, 30, Palette.Pavement);
    }, lot =>
    {
        lot.Node.AddPool(default, Palette.Violet.WithAlpha(0.35f), 22);
        // No zone is added here, so Finish passes on a null destUnlock, and the chest spot keeps
        // its default at the middle of the lot.
        lot.Nest = NestTemplate.AddTo(lot.Node);
        lot.Put(Props.Tree, -9, 9);
        lot.Put(Props.Tree, 9.5f, -9);
        lot.Put(Props.Wreck, 9, 9, yaw: 220);
        lot.Barrels((-9.5f, -8), (3, 10.5f));
    });

    /// <summary>
    /// Static fields are set from top to bottom, so this array must stay below the templates it
    /// lists.
    /// </summary>
    public static readonly Template<GridObj>[] Towers = [TowerPlaza, TowerGreen];

    private static void MastFooting(MeshBuilder m)
    {
        // Lies one gap below the paint level, so that the stripes drawn over it do not share its
        // plane and flicker.
        m.Disc(new(0, Level.Paint - Level.Gap, 0), 3, Palette.Gunmetal, sides: 16);
        // Eight stripes of 22.5 degrees at steps of 45 leave gaps as wide as the stripes.
        m.Group(default, stripe => stripe.Ring(new(0, Level.Paint, 0), 2.4f, 2.9f, Palette.RoadYellow, sides: 1, degrees: 22.5f)).Around(8);
        m.Line(new(1.4f, Level.Litter, -0.6f), StationSpot with { Y = Level.Litter }, 0.14f, Palette.Rubber);
    }

    private static void AddTower(Lot lot)
    {
        var top = Vector3.UnitY * SiteModels.MastHeight;
        var mast = lot.Node.AddChild("Mast");
        // The mast's own view goes to the occluder, so it turns see-through when it hides the
        // hero. A zero margin fits the box tightly to the mesh.
        mast.AddOccluder(Vector3.Zero, mast.Add(new MeshView(SiteModels.Mast)));
        lot.Solid(0, 0, radius: 1.6f);

        // Starts switched off and goes to the DestUnlock as its effect for afterwards. The light
        // is its child, so it stays dark until then too.
        var onAir = lot.Node.AddEffect(CityEffects.Broadcast).SwitchedOff();
        onAir.AddLight(top, Palette.Mint, poolSize: 12);

        var locked = AddZone(lot, TowerSeconds, onAir);
        locked.AddChild("Beacon", top).Add(new SpotView(Brush.Glow, Palette.Cyan, 4) { Pulse = 0.7f });
        locked.AddPool(default, Palette.Cyan.WithAlpha(0.4f), 12);
    }

    /// <summary>
    /// Returns the node that shows while the zone waits to be taken. Only the final destination has nothing to show after.
    /// </summary>
    private static Node AddZone(Lot lot, float seconds, Node? unlockVFX)
    {
        var locked = lot.Node.AddChild("Tower");
        var zone = locked.AddStandZone(default, ZoneRadius, SiteModels.TowerDial, Palette.Cyan);
        zone.progressTime = seconds;
        // The missing effect doubles as the mark of the final destination: a tower site passes its
        // broadcast node and gets false, the helipad passes null and gets true. A further ordinary
        // goal must therefore bring an effect.
        lot.Tower = locked.Add(new DestUnlock { standProgress = zone, unlockVFX = unlockVFX, isFinalDest = unlockVFX is null });
        lot.ChestSpot = StationSpot;
        return locked;
    }
}
