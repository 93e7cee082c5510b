/*
 * Describes the residential buildings as Breakables, each made by Building.Of from a name, a size,
 * two colors and a callback that dresses the shell. The callbacks work in the same order: bands
 * and rows of windows on the walls, then the roof, then the front. Rows that would cut through a
 * door or a shop window skip the front, which gets its own openings in a.Front. Cottage and
 * Bungalow share the House method and differ in size, colors and the way the gable faces.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Templates;

/// <summary>The buildings that people slept in.</summary>
public static class Homes
{
    /// <summary>
    /// Stands first because static fields are set in order and the callbacks below read it; a
    /// callback run while its building is being set would otherwise find an unset color.
    /// </summary>
    private static readonly Color Trim = Color.Hex("#BCB4A8");

    public static readonly Breakable Tenement =
        Building.Of(nameof(Tenement), new(10, 7.4f, 6.5f), Color.Hex("#7E4636"), Palette.Lamplight, a =>
        {
            a.Band(2.75f, 0.18f, Trim);
            // The front is left out here because a.Front places a door and two wide windows at
            // this height. The two rows above go round all the walls.
            a.Windows(1.7f, new(0.9f, 1.2f), 1.8f, Trim, onFront: false);
            a.Windows(3.9f, new(0.9f, 1.2f), 1.8f, Trim);
            a.Windows(6.1f, new(0.9f, 1.2f), 1.8f, Trim);
            a.FlatRoof(Trim.Shaded(0.85f), Color.Hex("#46424A"), roof =>
            {
                roof.Put(RoofParts.WaterTank, 3.1f, -1.2f);
                roof.Put(RoofParts.Stairhead, -3.3f, -1.3f);
                roof.Put(RoofParts.Aerial, 0.4f, -2.2f, yaw: 25);
                roof.Put(RoofParts.Vent, 3.8f, 1.8f);
                // Letters stand upright by default, so the turn of -90 lays them flat, 0.03 above
                // the roof to keep them off its surface.
                roof.Letters(new(-0.4f, 0.03f, 1.3f), "HELP", 1.5f, Palette.RoadPaint).Turn(x: -90, y: 4);
            });
            a.Front(wall =>
            {
                wall.Door(0, Color.Hex("#34485C"));
                a.Window(wall, new(3, 1.7f, 0), new(1.8f, 1.2f), Trim);
                a.Window(wall, new(-3, 1.7f, 0), new(1.8f, 1.2f), Trim);
                // The heights 3.1 and 5.3 each lie 0.2 below the sills of an upper row: 3.9 - 0.6
                // = 3.3 and 6.1 - 0.6 = 5.5. Move the rows and these must follow.
                wall.FireEscape(-2.7f, 3.1f, 5.3f);
            });
        });

    public static readonly Breakable Flats = Building.Of(nameof(Flats), new(7, 7.2f, 7), Color.Hex("#A09478"), Palette.Lamplight, a =>
    {
        // Rows sit at 1.6, 3.8 and 6. Floor 0 skips the front, where the door is; the two upper
        // rows face the balconies, which are also 2.2 apart.
        for (var floor = 0; floor < 3; floor++)
            a.Windows(1.6f + floor * 2.2f, new(1.4f, 1.15f), 2.1f, Trim, onFront: floor > 0);
        a.FlatRoof(Trim, Palette.Roof, roof =>
        {
            roof.Put(RoofParts.SolarPanel, -1.9f, -0.2f).Repeat(2, new(0, 0, 1.9f));
            roof.Put(RoofParts.Stairhead, 1.8f, -1.6f);
            roof.Put(RoofParts.Dish, 2.3f, 2, yaw: -20);
            roof.Put(RoofParts.Vent, -2.4f, -2.4f).Repeat(2, new(1, 0, 0));
        });
        a.Front(wall =>
        {
            wall.Door(0, Palette.Glass, width: 1.6f);
            foreach (var y in (float[])[2.9f, 5.1f])
            {
                wall.Balcony(2.1f, y, 2, Color.Hex("#3C7C84"));
                wall.Balcony(-2.1f, y, 2, Color.Hex("#B4683C"));
            }
        });
    });

    public static readonly Breakable Hotel = Building.Of(nameof(Hotel), new(12, 7.2f, 6.5f), Color.Hex("#5E7488"), Palette.Lamplight, a =>
    {
        a.Band(2.8f, 0.25f, Trim);
        a.Band(5, 0.12f, Trim);
        a.Windows(1.6f, new(1, 1.3f), 1.6f, Trim, onFront: false);
        a.Windows(3.9f, new(0.85f, 1.25f), 1.6f, Trim);
        a.Windows(6, new(0.85f, 1.25f), 1.6f, Trim);
        a.FlatRoof(Trim, Palette.Roof.Shaded(0.9f), roof =>
        {
            roof.Put(RoofParts.AirUnit, 2.2f, -1.9f).Repeat(2, new(2.2f, 0, 0));
            roof.Put(RoofParts.WaterTank, -4.3f, -1.4f);
            roof.Put(RoofParts.Duct, -1.4f, -1.9f);
            roof.Sign(new(0, 1.2f, 2.4f), "HOTEL", 1.3f, Color.Hex("#FF9A78"), Color.Hex("#22283A"));
        });
        a.Front(wall =>
        {
            // The door reaches 0.9 to each side and the shop windows begin at 3.7 - 1.8 = 1.9, so
            // the openings do not overlap. The windows end at 5.5, inside the wall's half width of
            // 6.
            wall.Door(0, Palette.Glass, width: 1.8f);
            wall.ShopWindow(3.7f, 3.6f, Palette.Lamplight);
            wall.ShopWindow(-3.7f, 3.6f, Palette.Lamplight);
            wall.Awning(0, 2.5f, 3.2f, Color.Hex("#84303C"));
        });
    });

    public static readonly Breakable Cottage =
        House(nameof(Cottage), new(7, 3.2f, 5.5f), Color.Hex("#B0A890"), Color.Hex("#784840"), gableFront: false);
    public static readonly Breakable Bungalow =
        House(nameof(Bungalow), new(6, 3, 6.5f), Color.Hex("#6C94A0"), Color.Hex("#4A5060"), gableFront: true);

    /// <summary>
    /// Builds a one-storey boarded house. The tile color also paints the door and its hood, and the
    /// board color also fills the gables.
    /// </summary>
    private static Breakable House(string name, Vector3 size, Color boards, Color tiles, bool gableFront) =>
        Building.Of(name, size, boards, Palette.Lamplight, a =>
        {
            // The bands mark the joints between boards. The test is strict, so none lands on the
            // eaves: a height of 3.2 gives five, from 1 to 3, and a height of 3 gives four, from 1
            // to 2.5.
            for (var y = 1f; y < size.Y; y += 0.5f)
                a.Band(y, 0.05f, boards.Shaded(0.78f), proud: 0.01f);
            a.Windows(1.7f, new(1, 1.1f), 2.3f, Palette.RoadPaint, onFront: false);
            a.PitchedRoof(tiles, boards, rise: 2, gableFront);
            // Measured from the ground, not from the roof, hence the added wall height. The 0.7
            // suits the fixed roof rise of 2.
            a.Mesh.Add(RoofParts.Chimney, new(size.X / 4, size.Y + 0.7f, -1));
            a.Front(wall =>
            {
                wall.Door(0, tiles, width: 1);
                // A hood over the door, 2 wide, whose outline falls from 0.5 high at the wall to
                // 0.1 high at 1.1 out.
                wall.Prism(new(0, 2.35f, 0), 2, tiles, new(0, 0), new(0, 0.5f), new(1.1f, 0.1f), new(1.1f, 0));
                a.Window(wall, new(2, 1.6f, 0), new(1.1f, 1.1f), Palette.RoadPaint);
                a.Window(wall, new(-2, 1.6f, 0), new(1.1f, 1.1f), Palette.RoadPaint);
                // A front gable is a wall with room for an attic window; otherwise the roof slope
                // faces front and takes a skylight. Its turn of 36 degrees follows the Cottage's
                // slope, a rise of 2 over half the depth of 5.5, and 1.35 in from the wall that
                // slope is about 0.98 up, just under the skylight's 1.05. Another depth or rise
                // needs new numbers.
                if (gableFront)
                    a.Window(wall, new(0, size.Y + 0.65f, 0), new(0.7f, 0.7f), Palette.RoadPaint);
                else
                    wall.Add(RoofParts.Skylight, new(-1.4f, size.Y + 1.05f, -1.35f)).Scale(0.75f).Turn(x: 36);
            });
        });
}
