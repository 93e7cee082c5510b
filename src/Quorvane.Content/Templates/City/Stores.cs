/*
 * Describes the shops and places of business as Breakables built by Building.Of, which takes a
 * name, a size, two colors and a callback. Each callback dresses the walls, then the roof, then
 * the front with its doors, shop windows and signs. Ground-floor rows of windows skip the front so
 * that they do not collide with the shop front. Front positions are measured from the middle of
 * the front wall, with z pointing out of it, while roof parts are placed from the roof's own
 * surface.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Templates;

/// <summary>The buildings that had customers.</summary>
public static class Stores
{
    /// <summary>
    /// These colors stand above the buildings because static fields are set in order: Bar passes
    /// Lilac to Building.Of right away.
    /// </summary>
    private static readonly Color Cream = Color.Hex("#C8BCA8");
    private static readonly Color Coral = Color.Hex("#FF9A78");
    private static readonly Color Lilac = Color.Hex("#C8A8FF");

    public static readonly Breakable Market = Building.Of(nameof(Market), new(11, 4, 7), Color.Hex("#9A9484"), Palette.Ice, a =>
    {
        a.Band(3.2f, 0.7f, Color.Hex("#2E7A5C"));
        a.Windows(1.8f, new(1.6f, 0.7f), 3, Cream, onFront: false);
        a.FlatRoof(Cream, Palette.Roof, roof =>
        {
            roof.Put(RoofParts.AirUnit, -3.6f, -1.9f).Repeat(2, new(2.2f, 0, 0));
            roof.Put(RoofParts.Duct, 2.6f, -2);
            // Three skylights at x = -3.2, 0 and 3.2, in front of the air units and the duct.
            roof.Put(RoofParts.Skylight, -3.2f, 0.6f).Repeat(3, new(3.2f, 0, 0));
        });
        a.Front(wall =>
        {
            // Each window is 3.9 wide and so starts 1.15 from the middle, clear of the door, which
            // ends at 0.75.
            wall.ShopWindow(3.1f, 3.9f, Color.Hex("#C8ECE4"));
            wall.ShopWindow(-3.1f, 3.9f, Color.Hex("#C8ECE4"));
            wall.Door(0, Palette.Glass, width: 1.5f);
            // Centred on the roof line at 4 and held 0.45 out, so it stands in front of the wall
            // and its green band.
            wall.Sign(new(0, 4, 0.45f), "MART 24", 1, Palette.Mint, Color.Hex("#16382C"));
        });
    });

    public static readonly Breakable Cafe = Building.Of(nameof(Cafe), new(6.5f, 5.6f, 7), Palette.Brick, Palette.Lamplight, a =>
    {
        a.Band(3.15f, 0.2f, Cream);
        // The upper row goes all round, while the lower one leaves the front to the shop window
        // and the door.
        a.Windows(4.3f, new(0.95f, 1.25f), 1.9f, Cream);
        a.Windows(1.7f, new(0.95f, 1.25f), 1.9f, Cream, onFront: false);
        a.FlatRoof(Cream, Palette.Roof.Shaded(0.9f), roof =>
        {
            roof.Put(RoofParts.Chimney, 2.2f, -2.3f);
            roof.Put(RoofParts.AirUnit, -1.4f, -1.8f);
            roof.Put(RoofParts.Vent, -2, 0.4f).Repeat(2, new(0.9f, 0, 0));
            roof.Sign(new(0, 1, 2.8f), "CAFE", 1, Palette.Yellow, Color.Hex("#3A2A22"));
        });
        a.Front(wall =>
        {
            // Shifted to the left to make room for the door: the window ends at x = 1.05, and the
            // door is centred at 2.2.
            wall.ShopWindow(-0.9f, 3.9f, Palette.Lamplight);
            wall.Door(2.2f, Color.Hex("#2A6058"));
            wall.Awning(0, 2.55f, 6.2f, Color.Hex("#2C8C78"));
        });
    });

    public static readonly Breakable Pizzeria = Building.Of(nameof(Pizzeria), new(6.5f, 3.8f, 6), Color.Hex("#B89058"), Palette.Flame, a =>
    {
        a.Windows(1.8f, new(1.1f, 1.2f), 2.4f, Cream, onFront: false);
        // The second color fills the gables and repeats the wall color given above, so the two
        // must change together.
        a.PitchedRoof(Color.Hex("#8A4E3C"), Color.Hex("#B89058"), rise: 1.5f);
        // Goes straight into the building's mesh, so its height counts from the ground: 4.2 is 0.4
        // above the walls.
        a.Mesh.Add(RoofParts.Chimney, new(-2, 4.2f, -1.4f));
        a.Front(wall =>
        {
            wall.ShopWindow(0.9f, 3.9f, Color.Hex("#FFB870"));
            wall.Door(-2.2f, Palette.Rust);
            wall.Awning(0, 2.5f, 6.2f, Palette.Rust);
            // Sits above the eaves at 3.8 and 0.3 behind the wall's face, so it rises out of the
            // lower roof slope.
            wall.Sign(new(0, 4.75f, -0.3f), "PIZZA", 0.85f, Coral, Color.Hex("#3A1E1C"));
        });
    });

    public static readonly Breakable Bar = Building.Of(nameof(Bar), new(6, 5.2f, 6.5f), Color.Hex("#46506E"), Lilac, a =>
    {
        // Windows appear on the upper floor alone; the ground floor has none besides the shop
        // window in front.
        a.Windows(4, new(1, 1.1f), 1.8f, Palette.Steel);
        a.Band(2.9f, 0.1f, Lilac, proud: 0.12f);
        a.FlatRoof(Palette.Steel.Shaded(0.85f), Color.Hex("#3A3844"), roof =>
        {
            roof.Put(RoofParts.Dish, 1.9f, -2, yaw: 30);
            roof.Put(RoofParts.Duct, -0.9f, -1.6f, yaw: 180);
            roof.Put(RoofParts.Vent, 1.7f, 0.3f);
            roof.Sign(new(0, 1.1f, 2.6f), "BAR", 1.2f, Lilac, Color.Hex("#201A34"));
        });
        a.Front(wall =>
        {
            wall.ShopWindow(1, 2.8f, Color.Hex("#A488E0"));
            wall.Door(-1.7f, Palette.Gunmetal);
            // Two slanted planks in front of the shop window, the second lower, farther right and
            // 0.03 farther out.
            wall.Box(new(0, 1.5f, 0.2f), new(2.4f, 0.28f, 0.08f), Palette.Wood).Turn(z: 14).Repeat(2, new(0.9f, -0.5f, 0.03f));
        });
    });

    public static readonly Breakable Cinema = Building.Of(nameof(Cinema), new(9, 5.6f, 7), Color.Hex("#74405A"), Palette.Flame, a =>
    {
        a.Band(4.7f, 0.25f, Palette.RoadYellow);
        a.Windows(2.6f, new(0.5f, 2.2f), 1.7f, Palette.RoadYellow, onFront: false);
        a.FlatRoof(Color.Hex("#A88A68"), Palette.Roof, roof =>
        {
            // Flattened to 0.55, a dome of radius 2 stands 1.1 high. The gem's lower tip at 0.9 is
            // sunk into its top, so changing the scale would leave it floating or buried.
            roof.Dome(new(0, 0, -0.6f), 2, Color.Hex("#4C8078"), sides: 10).Scale(new Vector3(1, 0.55f, 1));
            roof.Gem(new(0, 1.3f, -0.6f), new(0.4f, 0.8f, 0.4f), Palette.Gold);
            roof.Put(RoofParts.AirUnit, 3.3f, -1.8f, yaw: 90).Mirror();
        });
        a.Front(wall =>
        {
            wall.ShopWindow(0, 3.9f, Palette.Lamplight);
            // The poster starts at x = 2.7, beyond the shop window's end at 1.95, and is mirrored
            // to the other side.
            wall.Panel(new(3.3f, 1.6f, 0.1f), new(1.2f, 1.7f), Color.Hex("#3C78B0")).Fade(Coral).Unlit().Mirror();
            // The canopy reaches from the wall to 1.3 out, since its middle lies at half its
            // depth.
            wall.Box(new(0, 3, 0.65f), new(7, 0.6f, 1.3f), Palette.Rust).Top(Color.Hex("#4A2A38"));
            // Twelve bulbs at steps of 0.6 run from -3.3 to 3.3 along the canopy's front edge.
            // Their height of 3.3 is the canopy's top, 3 plus half of 0.6.
            wall.Gem(new(-3.3f, 3.3f, 1.25f), new(0.26f), Palette.Flash).Unlit().Repeat(12, new(0.6f, 0, 0));
            wall.Sign(new(0, 5, 0.55f), "CINEMA", 1.1f, Palette.Yellow, Color.Hex("#301826"));
        });
    });

    /// <summary>
    /// FillingStation places this at the back of its lot, where the 10 by 6 footprint just fits; a
    /// deeper garage would stick out past the edge.
    /// </summary>
    public static readonly Breakable Garage = Building.Of(nameof(Garage), new(10, 3.8f, 6), Color.Hex("#A8A49C"), Palette.Ice, a =>
    {
        a.Band(3.35f, 0.5f, Palette.Rust);
        a.Windows(2, new(1.4f, 0.8f), 2.6f, Palette.Steel, onFront: false);
        a.FlatRoof(Palette.RoadPaint, Palette.Roof, roof =>
        {
            roof.Put(RoofParts.SolarPanel, -3.2f, -1.4f).Repeat(3, new(2.4f, 0, 0));
            roof.Put(RoofParts.Vent, 3.9f, -1.6f);
            roof.Put(RoofParts.AirUnit, -3, 1.1f);
            roof.Sign(new(2.2f, 1, 2.3f), "GAS", 1.15f, Coral, Color.Hex("#3A1E1C"));
        });
        a.Front(wall =>
        {
            // The three openings share the wall without touching: the roller door spans -4.3 to
            // -1.3, the door is centred at 0.2, and the window spans 1.6 to 4.4.
            wall.RollerDoor(-2.8f, 3, Palette.Steel);
            wall.Door(0.2f, Palette.Glass);
            wall.ShopWindow(3, 2.8f, Color.Hex("#C8ECE4"));
        });
    });
}
