using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What vehicles have in common.</summary>
public static class VehicleParts
{
    public static readonly Color Chrome = Color.Hex("#C4CEDC");
    public static readonly Color Window = Color.Hex("#27486E");

    /// <summary>With a radius of 1 and its axle along x. The tread and the spokes show that it turns.</summary>
    public static readonly Mesh Wheel = new(nameof(Wheel), m => m.Group(default, wheel =>
    {
        wheel.Cylinder(default, 0.94f, 0.76f, Palette.Rubber.Shaded(1.3f), sides: 10);
        wheel.Box(new(0, 0, 0.9f), new(0.3f, 0.8f, 0.2f), Palette.Gunmetal).Around(5);
        wheel.Cylinder(default, 0.55f, 0.82f, Chrome, sides: 6);
        wheel.Box(default, new(0.9f, 0.88f, 0.2f), Palette.Gunmetal);
    }).Turn(z: 90));

    extension(MeshBuilder m)
    {
        /// <summary>Windows all round between four pillars, under a roof. It is placed by the middle of its sill.</summary>
        public void Cabin(Vector3 at, Vector3 size, float roofLength, Color pillars, Color roof, float roofShift = -0.1f)
        {
            const float Narrowing = 0.86f;
            var top = at + new Vector3(0, size.Y, roofShift);
            m.Box(at + Vector3.UnitY * size.Y / 2, size, Window).Taper(Narrowing, roofLength / size.Z)
                .Lean(z: roofShift).Fade(Window.Shaded(1.9f));
            m.Box(top, new(size.X * Narrowing + 0.1f, 0.14f, roofLength + 0.12f), roof, 0.05f);
            foreach (var end in (float[])[-0.5f, -0.05f, 0.5f])
            {
                var foot = at + new Vector3(size.X / 2 - 0.02f, 0, size.Z * end);
                m.Limb(foot, top + new Vector3(size.X * Narrowing / 2 - 0.02f, 0, roofLength * end), 0.12f, pillars).Mirror();
            }
        }

        /// <summary>White lamps at the nose and red ones at the tail. They stand proud, so that they show from above.</summary>
        public void Lamps(float x, float y, float halfLength)
        {
            m.Box(new(x, y, halfLength - 0.06f), new(0.42f, 0.22f, 0.2f), Palette.Flash).Unlit().Mirror();
            m.Box(new(x, y, 0.06f - halfLength), new(0.42f, 0.18f, 0.2f), Palette.Red.Shaded(0.85f)).Unlit().Mirror();
        }

        public void Grille(Vector3 at, float width, float height)
        {
            m.Box(at, new(width, height, 0.1f), Palette.Rubber);
            m.Box(at + new Vector3(-width * 0.4f, 0, 0.04f), new(0.05f, height, 0.08f), Chrome).Repeat(5, new(width * 0.2f, 0, 0));
        }

        /// <summary>The guards over a pair of wheels.</summary>
        public Part Fenders(float x, float z, float wheelRadius, Color color) =>
            m.Box(new(x, wheelRadius * 1.85f, z), new(0.5f, wheelRadius * 0.7f, wheelRadius * 2.9f), color, 0.06f).Taper(1, 0.62f).Mirror();

        /// <summary>A cage of tubes that takes the blow.</summary>
        public void BullBar(Vector3 foot, float width, float height, Color color)
        {
            m.Box(foot + new Vector3(width * 0.3f, height / 2, 0), new(0.12f, height, 0.2f), color, 0.03f).Mirror();
            m.Cylinder(foot + Vector3.UnitY * height * 0.3f, 0.07f, width, color, sides: 6).Turn(z: 90)
                .Repeat(2, new(0, height * 0.55f, 0));
        }

        /// <summary>A white star that faces up.</summary>
        public Part Star(Vector3 at, float radius) => m.Group(at, star =>
            star.Sheet(Palette.White, default, new(-0.24f, 0, 0.32f), Vector3.UnitZ, new(0.24f, 0, 0.32f))
                .NoShadow().Around(5)).Scale(radius);

        public void Aerial(Vector3 foot, float height)
        {
            var tip = foot + new Vector3(0, height, -0.3f);
            m.Limb(foot, tip, 0.05f, Palette.Gunmetal, 0.03f);
            m.Sheet(Palette.Blue, tip, tip - Vector3.UnitY * 0.3f, tip + new Vector3(0.1f, -0.12f, -0.55f));
        }
    }
}
