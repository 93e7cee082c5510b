/*
 * Builds five daytime buildings as breakables, each from one call to Building.Of with a name, a
 * size, colours and a callback that adds the detail. The callback dresses the walls first, then
 * the roof, then the front, where coordinates start at the middle of the wall's foot and z reaches
 * outward. Fields are set up in written order, so the stone colour has to stay above the bank and
 * the chapel, which read it at once.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Templates;

/// <summary>The buildings that people went to by day.</summary>
public static class Workplaces
{
    private static readonly Color Stone = Color.Hex("#A49C8C");
    private static readonly Color Copper = Color.Hex("#4C8078");

    public static readonly Breakable Office = Building.Of(nameof(Office), new(9, 8, 8), Color.Hex("#3C4A60"), Palette.Ice, a =>
    {
        // Starting at 1 leaves the ground floor to the shop window. Floors are 1.85 apart, which
        // puts the bands at 2.45, 4.3 and 6.15 and the ribbons at 3.35, 5.2 and 7.05, below the
        // top of the walls at 8.
        for (var floor = 1; floor < 4; floor++)
        {
            a.Band(0.6f + floor * 1.85f, 0.22f, Palette.Steel);
            a.Ribbon(1.5f + floor * 1.85f, 1.3f, Color.Hex("#28507A"));
        }

        a.FlatRoof(Palette.Steel, Color.Hex("#3E4654"), roof =>
        {
            roof.Box(new(-1.9f, 0.7f, -1.6f), new(3.6f, 1.4f, 3.2f), Palette.Steel.Shaded(0.8f)).Top(Palette.Roof).NoBottom();
            roof.Add(RoofParts.Aerial, new(-2.8f, 1.4f, -2.2f));
            roof.Add(RoofParts.Dish, new(-1.1f, 1.4f, -1.3f));
            roof.Put(RoofParts.AirUnit, 2.6f, -2.4f).Repeat(3, new(0, 0, 1.5f));
            roof.Put(RoofParts.Duct, -1.8f, 2.2f);
        });
        a.Front(wall =>
        {
            wall.ShopWindow(0, 7.8f, Color.Hex("#A8D0E8"));
            wall.Box(new(0, 2.5f, 0.6f), new(3.6f, 0.16f, 1.2f), Palette.Steel);
        });
    });

    public static readonly Breakable Bank = Building.Of(nameof(Bank), new(9, 4.6f, 6), Stone, Palette.Lamplight, a =>
    {
        a.Band(4.2f, 0.5f, Stone.Shaded(1.12f), proud: 0.2f);
        a.Windows(2.2f, new(0.8f, 2), 1.75f, Stone.Shaded(1.15f));
        a.PitchedRoof(Copper, Stone, rise: 1.6f, gableFront: true);
        a.Front(wall =>
        {
            wall.Door(0, Color.Hex("#5A4028"));
            wall.Box(new(0, 0.18f, 0.5f), new(9.2f, 0.3f, 1.2f), Stone.Shaded(0.9f)).NoBottom();
            // The count includes the first column: they stand at 0.9, 2.6 and 4.3 and are then
            // mirrored, which keeps the middle free for the door. Running from 0.2 to 4.0, their
            // ends sink into the step and the beam.
            wall.Cylinder(new(0.9f, 2.1f, 0.5f), 0.27f, 3.8f, Stone.Shaded(1.2f)).NoBottom().Repeat(3, new(1.7f, 0, 0)).Mirror();
            wall.Box(new(0, 4.2f, 0.45f), new(9.3f, 0.5f, 0.9f), Stone.Shaded(1.12f));
            wall.Sign(new(0, 5, 0.7f), "BANK", 0.75f, Palette.Gold, Color.Hex("#2A3430"));
        });
    });

    public static readonly Breakable Warehouse = Building.Of(nameof(Warehouse), new(12, 4.4f, 8), Color.Hex("#66726C"), Palette.Flame, a =>
    {
        var sheet = Color.Hex("#6C6A70");
        a.Windows(3.3f, new(1.7f, 0.6f), 2.4f, Palette.Gunmetal, onFront: false);
        // The f is needed, as 8 / 3 in whole numbers is 2 and three teeth would not fill the depth
        // of 8. The profile is 2.7 deep, so neighbours overlap slightly.
        a.Mesh.Group(new(0, 4.4f, -8 / 3f), tooth =>
        {
            tooth.Prism(default, 12.3f, sheet, new(-1.35f, 0), new(-1, 1.2f), new(1.35f, 0.1f), new(1.35f, 0)).Turn(y: 180).NoBottom();
            tooth.Limb(new(-5.6f, 1.2f, 1), new(-5.6f, 0.1f, -1.35f), 0.14f, sheet.Shaded(0.8f)).NoShadow().Repeat(9, new(1.4f, 0, 0));
            // The steep side leans back 0.35 over a rise of 1.2, about 16 degrees, and the panes
            // tilt to match. Starting at -4.9 centres them between the bars at -5.6 and -4.2.
            tooth.Panel(new(-4.9f, 0.65f, 1.19f), new(1.15f, 0.8f), Palette.Lamplight.Shaded(0.75f)).Turn(x: -16).Unlit()
                .Repeat(8, new(1.4f, 0, 0));
        }).Repeat(3, new(0, 0, 8 / 3f));
        a.Front(wall =>
        {
            wall.RollerDoor(3.4f, 3.2f, Color.Hex("#A86038"));
            wall.RollerDoor(-0.8f, 3.2f, Color.Hex("#A86038"));
            wall.Door(-4.4f, Palette.Gunmetal);
            // The lettering is centred between the roller doors: (3.4 - 0.8) / 2 = 1.3.
            wall.Letters(new(1.3f, 3.7f, 0.03f), "DEPOT 7", 0.8f, Palette.RoadPaint);
        });
    });

    public static readonly Breakable Clinic = Building.Of(nameof(Clinic), new(12, 5.4f, 7), Color.Hex("#ACB4B4"), Palette.Mint, a =>
    {
        var green = Color.Hex("#38C884");
        a.Band(2.9f, 0.4f, Copper);
        a.Ribbon(4.1f, 1.1f, Color.Hex("#24485A"));
        a.Windows(1.7f, new(1.2f, 1), 2, Palette.Steel, onFront: false);
        a.FlatRoof(Palette.RoadPaint, Color.Hex("#4A545C"), roof =>
        {
            roof.Disc(new(-2.4f, 0.02f, 0), 2.5f, Palette.RoadPaint);
            // The two tiles form a cross. They share a height and a colour, so their overlap does
            // not show, and lie 0.01 above the disc to keep from flickering against it.
            roof.Tile(new(-2.4f, 0.03f, 0), new(3.4f, 1.1f), green.Shaded(0.7f));
            roof.Tile(new(-2.4f, 0.03f, 0), new(1.1f, 3.4f), green.Shaded(0.7f));
            roof.Put(RoofParts.Stairhead, 4.3f, -1.6f);
            roof.Put(RoofParts.AirUnit, 1.9f, -2);
            roof.Sign(new(2.9f, 0.9f, 2.8f), "CLINIC", 0.85f, green, Color.Hex("#163028"));
        });
        a.Front(wall =>
        {
            wall.Door(0, Palette.Glass, width: 2);
            wall.ShopWindow(3.8f, 3.6f, Color.Hex("#C8ECE4"));
            wall.ShopWindow(-3.8f, 3.6f, Color.Hex("#C8ECE4"));
            wall.Box(new(0, 2.65f, 0.7f), new(4, 0.25f, 1.4f), Copper);
        });
    });

    public static readonly Breakable Chapel = Building.Of(nameof(Chapel), new(6.5f, 4, 10), Stone.Shaded(0.85f), Palette.Flame, a =>
    {
        var slate = Color.Hex("#4A4E66");
        a.Windows(2.2f, new(0.7f, 1.9f), 2.2f, Stone, onFront: false);
        a.PitchedRoof(slate, Stone.Shaded(0.85f), rise: 2.6f, gableFront: true);
        a.Front(wall =>
        {
            wall.Box(new(0, 3.8f, -0.95f), new(2.8f, 7.6f, 2.8f), Stone).NoBottom();
            wall.Box(new(0, 7.6f, -0.95f), new(3.2f, 0.3f, 3.2f), Stone.Shaded(1.15f));
            wall.Cone(new(0, 9, -0.95f), 2, 2.6f, Copper, sides: 4);
            // The tower's box is centred at -0.95 and 2.8 deep, so its front face is at 0.45.
            // Starting the group there lets door, window and clock use small offsets from that
            // face.
            wall.Group(new(0, 0, 0.45f), tower =>
            {
                tower.Door(0, Color.Hex("#5A4028"), width: 1.4f);
                tower.Panel(new(0, 3.9f, 0.02f), new(0.7f, 1.5f), Palette.Flame).Fade(Color.Hex("#88B8F0")).Unlit();
                tower.Disc(new(0, 6.2f, 0.02f), 0.85f, Palette.Yellow, sides: 12).Turn(x: 90).Unlit();
                tower.Panel(new(0, 6.5f, 0.04f), new(0.1f, 0.65f), Palette.Soot);
                tower.Panel(new(0.2f, 6.2f, 0.04f), new(0.5f, 0.1f), Palette.Soot);
            });
        });
    });
}
