using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>Faces and hair, placed around the middle of a head that is 0.7 wide, 0.62 high and 0.62 deep.</summary>
public static class HeadParts
{
    /// <summary>How far the face lies in front of the middle.</summary>
    public const float Front = 0.31f;

    public const float EyeX = 0.145f;
    public const float EyeY = -0.02f;

    public static readonly Color Pale = Color.Hex("#F6CDB0");
    public static readonly Color Tan = Color.Hex("#CF9162");
    public static readonly Color Brown = Color.Hex("#96603E");

    private static readonly Color Ink = Color.Hex("#1B1620");

    extension(MeshBuilder m)
    {
        /// <summary>A bald head with a square jaw and heavy brows. A positive <paramref name="frown"/> tilts them down inward.</summary>
        public void ManFace(Color skin, Color brows, Color iris, float frown = 8)
        {
            m.Skull(skin, jaw: 0.96f);
            m.Eyes(iris, height: 0.12f);
            m.Box(new(EyeX, 0.085f, Front), new(0.17f, 0.045f, 0.04f), brows).Turn(z: frown).Mirror();
            m.Box(new(0, -0.1f, Front + 0.02f), new(0.09f, 0.1f, 0.07f), skin.Shaded(0.93f)).Taper(0.7f, 0.5f);
            m.Panel(new(0, -0.205f, Front + 0.004f), new(0.15f, 0.025f), skin.Shaded(0.5f)).Turn(z: 4);
        }

        /// <summary>A bald head with a narrow chin and lashes.</summary>
        public void WomanFace(Color skin, Color brows, Color iris, float frown = 4)
        {
            m.Skull(skin, jaw: 0.88f);
            m.Eyes(iris, height: 0.15f);
            m.Panel(new(EyeX + 0.01f, EyeY + 0.075f, Front + 0.012f), new(0.17f, 0.03f), Ink).Turn(z: 6).Mirror();
            m.Box(new(EyeX, 0.115f, Front), new(0.14f, 0.022f, 0.02f), brows).Turn(z: frown).Mirror();
            m.Box(new(0, -0.11f, Front + 0.01f), new(0.055f, 0.06f, 0.05f), skin.Shaded(0.93f)).Taper(0.6f, 0.4f);
            m.Panel(new(0.19f, -0.145f, Front + 0.003f), new(0.09f, 0.04f), Color.Lerp(skin, Palette.Red, 0.25f)).Mirror();
            m.Panel(new(0, -0.2f, Front + 0.004f), new(0.1f, 0.032f), Color.Lerp(skin.Shaded(0.6f), Palette.Rust, 0.6f));
        }

        /// <summary>Hair over the back and the sides, down to a height; a hat or a <c>HairTop</c> goes above it.</summary>
        public void HairBack(Color hair, float downTo = -0.15f)
        {
            m.Box(new(0, (0.24f + downTo) / 2, -0.21f), new(0.75f, 0.24f - downTo, 0.29f), hair, 0.05f);
            m.Box(new(0.345f, 0.12f, 0.04f), new(0.06f, 0.24f, 0.3f), hair, 0.02f).Mirror();
        }

        public void HairTop(Color hair) => m.Box(new(0, 0.285f, -0.01f), new(0.81f, 0.3f, 0.74f), hair, 0.13f).Taper(0.9f);

        /// <summary>Locks that frame the face.</summary>
        public void SideLocks(Color hair, float length) =>
            m.Box(new(0.34f, 0.2f - length / 2, 0.22f), new(0.07f, length, 0.12f), hair, 0.02f).Taper(1.7f).Mirror();

        public void Beard(Color hair, float length)
        {
            m.Box(new(0, -0.23f - length / 2, 0.2f), new(0.46f, 0.06f + length, 0.28f), hair, 0.04f).Taper(1.4f, 1);
            m.Box(new(0.31f, -0.13f, 0.16f), new(0.1f, 0.26f, 0.22f), hair, 0.03f).Mirror();
            m.Box(new(0.08f, -0.165f, Front + 0.02f), new(0.17f, 0.055f, 0.06f), hair).Turn(z: -14).Mirror();
        }

        /// <summary>A round frame that faces forward: of glasses, of goggles, of a lamp.</summary>
        public Part Lens(Vector3 at, float radius, Color frame, Color? glass = null) => m.Group(at, lens =>
        {
            lens.Torus(default, radius, radius * (glass is null ? 0.28f : 0.6f), frame, sides: 10);
            if (glass is { } color)
                lens.Disc(new(0, 0.01f, 0), radius, color, sides: 10).Unlit();
        }).Turn(x: 90);

        private void Skull(Color skin, float jaw)
        {
            m.Box(default, new(0.7f * jaw, 0.62f, 2 * Front), skin, 0.075f).Taper(1 / jaw, 1);
            m.Box(new(0.35f, -0.06f, 0.02f), new(0.08f, 0.14f, 0.1f), skin.Shaded(0.94f), 0.02f).Mirror();
        }

        private void Eyes(Color iris, float height)
        {
            m.Panel(new(EyeX, EyeY, Front + 0.004f), new(0.135f, height), Color.White).Mirror();
            m.Panel(new(EyeX - 0.015f, EyeY, Front + 0.007f), new(0.09f, height), iris).Fade(Ink).Mirror();
            m.Panel(new(-EyeX + 0.035f, EyeY + 0.025f, Front + 0.01f), new(0.03f, 0.035f), Color.White).Unlit()
                .Repeat(2, new(2 * EyeX - 0.03f, 0, 0));
        }
    }
}
