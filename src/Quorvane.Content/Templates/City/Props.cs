/*
 * Holds the prop kinds that lots place through Lot.Put, each a Breakable with a mesh, a size, a
 * color and optional extras such as a radius or a fire. Variants copy an earlier kind with a
 * `with` expression and inherit whatever they do not replace. Static fields are set from top to
 * bottom, so a base must stand above its variants.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Templates;

/// <summary>Every kind of prop that the city's lots are furnished with.</summary>
public static class Props
{
    /// <summary>
    /// The radius is half of the 1.2 width, so the round shape just fills the box.
    /// </summary>
    public static readonly Breakable Barrel =
        new(PropModels.Barrel, new(1.2f, 1.4f, 1.2f), Palette.Rust) { Radius = 0.6f, Explodes = true };
    public static readonly Breakable Crates = new(PropModels.Crates, new(2.6f, 2.2f, 1.4f), Palette.Wood);
    public static readonly Breakable Fence = new(PropModels.Fence, new(4, 1.4f, 0.4f), Palette.Wood);
    public static readonly Breakable Barrier = new(PropModels.Barrier, new(3.2f, 1.2f, 0.9f), Palette.Concrete);
    public static readonly Breakable Sandbags = new(PropModels.Sandbags, new(3.5f, 1.1f, 1), Color.Hex("#8E8064"));
    public static readonly Breakable Dumpster = new(PropModels.Dumpster, new(2.4f, 1.5f, 1.4f), Color.Hex("#35665A"));
    public static readonly Breakable Bench = new(PropModels.Bench, new(2.3f, 1.2f, 0.8f), Palette.Wood);
    public static readonly Breakable Table = new(PropModels.Table, new(2, 2.4f, 2), Palette.RoadPaint) { Radius = 0.7f };
    public static readonly Breakable Tent = new(PropModels.Tent, new(3.6f, 2.2f, 3), Palette.Olive);
    public static readonly Breakable Pump = new(PropModels.Pump, new(2.2f, 2.2f, 1.2f), Palette.RoadPaint);
    public static readonly Breakable FruitStall = new(PropModels.FruitStall, new(3.3f, 2.8f, 2.3f), Palette.Wood);
    public static readonly Breakable FishStall = FruitStall with { Mesh = PropModels.FishStall };

    /// <summary>
    /// The default color is a placeholder for Tinted, which supplies both the tint and the debris
    /// color.
    /// </summary>
    public static readonly Breakable RedContainer = Tinted(new(PropModels.Container, new(6.1f, 2.7f, 2.6f), default), "#B05A48");
    public static readonly Breakable BlueContainer = Tinted(RedContainer, "#4C7CA4");

    public static readonly Breakable Wreck = Tinted(new(WreckModels.Car, new(4.1f, 1.5f, 1.9f), default), "#9A9690");
    public static readonly Breakable RedWreck = Tinted(Wreck, "#B0685C");
    public static readonly Breakable TealWreck = Tinted(Wreck, "#62989C");
    /// <summary>
    /// The fire is added after tinting, so Wreck and its other variants stay unlit. At 1.4 along a
    /// car 4.1 long it burns near one end.
    /// </summary>
    public static readonly Breakable BurningWreck = Tinted(Wreck, "#7C6C64") with { Dress = node => node.AddFire(new(1.4f, 0.8f, 0)) };
    public static readonly Breakable Bus =
        new(WreckModels.Bus, new(8, 2.7f, 2.5f), Palette.RoadYellow) { Dress = node => node.AddFire(new(2.2f, 2.5f, 0), 1.2f) };
    public static readonly Breakable Helicopter =
        new(WreckModels.Helicopter, new(7, 2.4f, 2.2f), Palette.Steel) { Dress = node => node.AddFire(new(-0.6f, 1.4f, 0)) };

    /// <summary>
    /// The radius of 0.45 is much narrower than the 2.4 of the box, which takes in the crown.
    /// </summary>
    public static readonly Breakable Tree =
        Tinted(new(TreeModels.Broadleaf, new(2.4f, 4.6f, 2.4f), default) { Radius = 0.45f, Infested = TreeModels.Infested }, "#5C9858");
    public static readonly Breakable AutumnTree = Tinted(Tree, "#B8843C");
    /// <summary>
    /// Copies Tree without going through Tinted: the tint goes back to white, while the radius, the
    /// infested mesh and the green debris color carry over.
    /// </summary>
    public static readonly Breakable Pine = Tree with { Mesh = TreeModels.Pine, Tint = Color.White };

    /// <summary>
    /// Returns a copy and leaves the given prop alone. Both colors are replaced, not blended, so
    /// tinting RedContainer again yields a plain blue one. Debris comes out at 0.75 of the tint's
    /// brightness.
    /// </summary>
    private static Breakable Tinted(Breakable prop, string color) =>
        prop with { Tint = Color.Hex(color), Debris = Color.Hex(color).Shaded(0.75f) };
}
