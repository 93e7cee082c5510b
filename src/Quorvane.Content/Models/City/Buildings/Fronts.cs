/*
 * Fixes doors, shop windows, signs and ironwork to a wall that is already built. The methods
 * extend a MeshBuilder whose frame has the wall's face at z = 0, such as the group that
 * Architect.Front opens. They keep no state and do not call one another; Sign takes its board's
 * width and its text from Lettering. Flat parts that overlap sit at slightly different z, so a new
 * layer needs a depth of its own or it will flicker against its neighbour.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What is fixed to a wall, which is the plane z = 0 and is seen from +z.</summary>
public static class Fronts
{
    private static readonly Color Canvas = Color.Hex("#D8D0C4");

    extension(MeshBuilder wall)
    {
        public void Door(float x, Color color, float width = 1.2f)
        {
            wall.Box(new(x, 1.15f, 0.05f), new(width + 0.35f, 2.3f, 0.2f), Canvas.Shaded(0.8f)).NoBottom().NoShadow();
            // The surround ends at z = 0.05 + 0.2 / 2 = 0.15, so the leaf at 0.16 and its pane at
            // 0.17 just clear it.
            wall.Panel(new(x, 1.1f, 0.16f), new(width, 2), color);
            wall.Panel(new(x, 1.65f, 0.17f), new(width * 0.6f, 0.5f), Palette.Lamplight).Unlit();
            wall.Box(new(x, 0.14f, 0.35f), new(width + 0.7f, 0.22f, 0.7f), Palette.Concrete).NoBottom().NoShadow();
        }

        /// <summary>Lit panes from knee to head height.</summary>
        public void ShopWindow(float x, float width, Color light)
        {
            // Rounds to whole panes of about 1.3, then stretches them to fill the width: 4 gives 3
            // panes, 1.33 apart. A width below 0.65 rounds to no panes, so callers must give more.
            var panes = (int)MathF.Round(width / 1.3f);
            var step = width / panes;
            wall.Panel(new(x, 1.3f, 0.09f), new(width + 0.2f, 2), Palette.Gunmetal);
            // For a width of 4 the first pane is centred on x - 1.33 and Repeat adds those at x
            // and x + 1.33. The 0.14 taken off each lets the backing show between them as bars.
            wall.Panel(new(x - (width - step) / 2, 1.35f, 0.1f), new(step - 0.14f, 1.7f), light.Shaded(0.72f)).Fade(light).Unlit()
                .Repeat(panes, new(step, 0, 0));
        }

        public void Awning(float x, float y, float width, Color color)
        {
            // The | 1 makes the count odd, so both end stripes get the given colour, and keeps it
            // from being zero. A width of 2.6 gives 4, then 5 stripes of 0.52.
            var stripes = (int)(width / 0.6f) | 1;
            var step = width / stripes;
            for (var i = 0; i < stripes; i++)
                wall.Prism(
                    new(x + (i - stripes / 2) * step, y, 0), step, i % 2 == 0 ? color : Canvas,
                    new(0, 0), new(0, 0.6f), new(1.1f, 0.08f), new(1.1f, -0.16f));
        }

        /// <summary>Glowing letters on a board that leans back, so that it can be read from above.</summary>
        public Part Sign(Vector3 at, string text, float height, Color glow, Color board) => wall.Group(at, sign =>
        {
            // "BAR" is 2.2 wide at height 1, so at height 0.5 the board is 0.5 * (2.2 + 0.7) =
            // 1.45 by 0.75. A character without a glyph, lower case included, throws
            // KeyNotFoundException.
            var face = new Vector2(height * (Lettering.WidthOf(text) + 0.7f), height * 1.5f);
            sign.Box(default, new(face, 0.2f), board);
            sign.Outline(new(0, 0, 0.11f), face - new Vector2(0.14f), 0.06f, glow.Shaded(0.7f)).Turn(x: 90).Unlit();
            sign.Letters(new(0, 0, 0.12f), text, height, glow).Unlit();
        }).Turn(x: -22);

        public void Balcony(float x, float y, float width, Color color)
        {
            wall.Box(new(x, y, 0.45f), new(width, 0.14f, 0.9f), Palette.Concrete);
            wall.Box(new(x, y + 0.35f, 0.87f), new(width, 0.62f, 0.08f), color).NoShadow();
        }

        /// <summary>Iron landings with a ladder between each two.</summary>
        public void FireEscape(float x, params float[] floors)
        {
            // Give the heights in order, since each ladder joins a landing to the one listed
            // before it: 3, 6, 9 makes three landings and two ladders.
            foreach (var (i, y) in floors.Index())
            {
                wall.Box(new(x, y, 0.4f), new(3, 0.08f, 0.8f), Palette.Gunmetal);
                wall.Box(new(x, y + 0.6f, 0.78f), new(3, 0.07f, 0.07f), Palette.Gunmetal).NoShadow();
                wall.Panel(new(x - 1.45f, y + 0.3f, 0.8f), new(0.07f, 0.6f), Palette.Gunmetal).Repeat(7, new(0.483f, 0, 0));
                if (i > 0)
                    wall.Limb(new(x - 1, floors[i - 1], 0.4f), new(x + 1, y, 0.4f), 0.22f, Palette.Gunmetal).NoShadow();
            }
        }

        public void RollerDoor(float x, float width, Color color)
        {
            wall.Panel(new(x, 1.5f, 0.09f), new(width + 0.4f, 3), Palette.RoadYellow);
            wall.Panel(new(x, 1.4f, 0.1f), new(width, 2.8f), color.Shaded(0.6f));
            // Slats are centred from 0.4 to 2.6 in steps of 0.44; being 0.36 high, they leave 0.08
            // of the darker panel between them.
            wall.Panel(new(x, 0.4f, 0.11f), new(width, 0.36f), color).Repeat(6, new(0, 0.44f, 0));
        }
    }
}
