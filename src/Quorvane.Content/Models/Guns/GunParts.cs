using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What guns are made of. Places are given along the barrel, from the grip.</summary>
public static class GunParts
{
    extension(MeshBuilder m)
    {
        /// <summary>A round piece along the gun.</summary>
        public Part Tube(float from, float to, float radius, Color color, float y = GunModel.BoreHeight) =>
            m.Cylinder(new(0, y, (from + to) / 2), radius, to - from, color).Turn(x: 90);

        /// <summary>A square piece along the gun.</summary>
        public Part Block(float from, float to, float width, float height, Color color, float y = GunModel.BoreHeight) =>
            m.Box(new(0, y, (from + to) / 2), new(width, height, to - from), color, Math.Min(width, height) / 6);

        /// <summary>The grip with its trigger and guard.</summary>
        public void Grip(Color color)
        {
            m.Box(new(0, -0.03f, -0.01f), new(0.09f, 0.26f, 0.12f), color, 0.02f).Turn(x: 14);
            m.Box(new(0, -0.02f, 0.11f), new(0.04f, 0.02f, 0.15f), Palette.Gunmetal);
            m.Box(new(0, 0.03f, 0.18f), new(0.04f, 0.11f, 0.02f), Palette.Gunmetal);
            m.Box(new(0, 0.05f, 0.1f), new(0.02f, 0.07f, 0.025f), Palette.Steel).Turn(x: -20);
        }

        /// <summary>A shoulder stock that ends this far behind the grip.</summary>
        public void Stock(float length, Color color)
        {
            m.Prism(default, 0.09f, color, new(-length, -0.04f), new(-length, 0.19f), new(-0.1f, 0.2f), new(-0.1f, 0.09f));
            m.Block(-length - 0.04f, -length, 0.1f, 0.26f, Palette.Rubber, y: 0.075f);
        }

        public void Sight(float at, float y) => m.Box(new(0, y, at), new(0.03f, 0.05f, 0.04f), Palette.Amber);
    }
}
