/*
 * Holds the shared meshes that dress a roof, from air units to chimneys. Each pairs a name with a
 * recipe that draws around the origin, with y = 0 as the roof's surface, so a piece can be added
 * at any point of the group that Architect.FlatRoof hands to its clutter callback. The recipes are
 * independent of one another and share only the metal colour. Thin details are set about 0.01 off
 * the face they lie on, so moving a body means moving its details too.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What stands on roofs, which are most of what the camera sees of a building.</summary>
public static class RoofParts
{
    /// <summary>
    /// Keep this above the meshes: static fields are initialised in the order they are written, and
    /// a recipe run from a constructor would otherwise read an unset colour.
    /// </summary>
    private static readonly Color Zinc = Color.Hex("#7C848E");

    public static readonly Mesh AirUnit = new(nameof(AirUnit), m =>
    {
        m.Box(new(0, 0.4f, 0), new(1.8f, 0.8f, 1), Zinc).NoBottom();
        m.Disc(new(0.44f, 0.81f, 0), 0.36f, Palette.Soot, sides: 8).Mirror();
        // The group puts its origin on the fan's hub, so that Around(3) turns the one blade about
        // the hub and not about the whole unit. Mirror then makes the second fan.
        m.Group(new(0.44f, 0.82f, 0), fan => fan.Tile(new(0, 0, 0.16f), new(0.14f, 0.3f), Zinc).Around(3)).Mirror();
        m.Panel(new(0, 0.22f, 0.51f), new(1.5f, 0.08f), Palette.Gunmetal).Repeat(3, new(0, 0.18f, 0));
    });

    public static readonly Mesh Duct = new(nameof(Duct), m =>
    {
        m.Box(new(0, 0.3f, 0), new(2.6f, 0.4f, 0.5f), Zinc).NoBottom();
        m.Box(new(-0.8f, 0.3f, 0), new(0.1f, 0.48f, 0.58f), Zinc.Shaded(0.75f)).NoBottom().NoShadow().Repeat(3, new(0.7f, 0, 0));
        m.Box(new(1.4f, 0.4f, 0), new(0.8f, 0.8f, 0.8f), Zinc.Shaded(1.1f)).Taper(0.8f).NoBottom();
    });

    public static readonly Mesh Vent = new(nameof(Vent), m =>
    {
        m.Cylinder(new(0, 0.3f, 0), 0.16f, 0.6f, Zinc, sides: 6).NoBottom();
        m.Cone(new(0, 0.7f, 0), 0.34f, 0.24f, Zinc.Shaded(1.15f));
    });

    public static readonly Mesh WaterTank = new(nameof(WaterTank), m =>
    {
        // The legs end at 0.7, a little inside the tank, whose underside is at 1.3 - 1.3 / 2 =
        // 0.65.
        m.Limb(new(0.6f, 0, 0.6f), new(0.5f, 0.7f, 0.5f), 0.12f, Palette.Gunmetal).Around(4);
        m.Cylinder(new(0, 1.3f, 0), 0.95f, 1.3f, Palette.Wood.Shaded(0.85f), sides: 10);
        // The hoops are only 0.02 wider than the tank and need its 10 sides, or the tank's corners
        // would cut through them.
        m.Lathe(new(0, 0.9f, 0), Palette.Gunmetal, 10, new(0.97f, 0), new(0.97f, 0.09f)).NoShadow().Repeat(2, new(0, 0.6f, 0));
        m.Cone(new(0, 2.2f, 0), 1.08f, 0.5f, Palette.Wood.Shaded(0.62f), sides: 10);
    });

    public static readonly Mesh Stairhead = new(nameof(Stairhead), m =>
    {
        // The outline is given as depth and height: a back wall 0.6 high at z = -1.2, a slope up
        // to 1.6, then a flat top to the front at z = 1, where the door hangs.
        m.Prism(default, 1.6f, Palette.Concrete.Shaded(0.9f), new(-1.2f, 0), new(-1.2f, 0.6f), new(0.1f, 1.6f), new(1, 1.6f), new(1, 0))
            .NoBottom();
        m.Panel(new(0, 0.65f, 1.01f), new(0.8f, 1.3f), Color.Hex("#3C5A50"));
        m.Box(new(0, 1.42f, 1.05f), new(0.3f, 0.12f, 0.12f), Palette.Lamplight).Unlit();
    });

    public static readonly Mesh Skylight = new(nameof(Skylight), m =>
    {
        m.Box(new(0, 0.12f, 0), new(2.1f, 0.24f, 1.4f), Zinc).NoBottom();
        m.Tile(new(-0.64f, 0.25f, 0), new(0.54f, 1.14f), Palette.Lamplight.Shaded(0.8f)).Unlit().Repeat(3, new(0.64f, 0, 0));
    });

    public static readonly Mesh SolarPanel = new(nameof(SolarPanel), m => m.Group(new(0, 0.35f, 0), panel =>
    {
        panel.Box(default, new(2.2f, 0.08f, 1.3f), Zinc);
        // The second Repeat copies the whole row made by the first, which gives 4 * 2 = 8 cells.
        // They are laid flat here and tilted with the frame by the group's Turn.
        panel.Tile(new(-0.8f, 0.05f, -0.3f), new(0.48f, 0.54f), Color.Hex("#26407A")).Repeat(4, new(0.533f, 0, 0))
            .Repeat(2, new(0, 0, 0.6f));
    }).Turn(x: 20));

    public static readonly Mesh Dish = new(nameof(Dish), m =>
    {
        m.Limb(default, new(0, 0.7f, 0), 0.1f, Palette.Gunmetal);
        m.Lathe(new(0, 0.7f, 0), Palette.RoadPaint, 8, new(0, 0), new(0.55f, 0.2f), new(0, 0.08f)).Turn(x: 40);
        // The arm rises 0.4 over 0.4, a lean of 45 degrees that roughly follows the bowl's 40, so
        // turn both together.
        m.Limb(new(0, 0.75f, 0), new(0, 1.15f, 0.4f), 0.05f, Palette.Gunmetal);
    });

    public static readonly Mesh Aerial = new(nameof(Aerial), m =>
    {
        m.Limb(default, new(0, 2, 0), 0.08f, Zinc);
        m.Box(new(0, 1.4f, 0), new(1, 0.05f, 0.05f), Zinc).Repeat(3, new(0, 0.25f, 0));
    });

    public static readonly Mesh Chimney = new(nameof(Chimney), m =>
    {
        m.Box(new(0, 0.9f, 0), new(0.8f, 1.8f, 0.7f), Palette.Brick).NoBottom();
        m.Box(new(0, 1.85f, 0), new(1, 0.18f, 0.9f), Palette.Concrete);
        m.Tile(new(0, 1.95f, 0), new(0.5f, 0.4f), Palette.Soot);
    });
}
