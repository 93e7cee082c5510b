/*
 * Builds the markers for goals: two flat dials and a radio mast. The dials share one recipe of
 * radius 1, so scaling by a zone's radius fits them to it. The mast is worked out upwards from its
 * footing, with MastHeight setting the tiers.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What marks the goals of a run.</summary>
public static class SiteModels
{
    public const float MastHeight = 8.4f;

    /// <summary>A mark that runs down around a zone of radius 1, thick for a chest's small one and fine for a tower's.</summary>
    public static readonly Mesh ChestDial = Dial(nameof(ChestDial), 0.9f);

    /// <inheritdoc cref="ChestDial"/>
    public static readonly Mesh TowerDial = Dial(nameof(TowerDial), 0.955f);

    public static readonly Mesh Mast = new(nameof(Mast), m =>
    {
        const int tiers = 5;
        const float foot = 0.6f;
        // What remains after the footing and the top spike of 1, shared out: (8.4 - 1 - 0.6) / 5 =
        // 1.36. The fittings further down have fixed heights and do not follow MastHeight.
        const float tier = (MastHeight - 1 - foot) / tiers;
        // A corner of the front face, at side -1 or 1, drawing in from 0.95 to 0.2. Without the
        // cast, whole-number division would give 0 below the top.
        static Vector3 Leg(int level, float side) =>
            new Vector3(side, 0, 1) * float.Lerp(0.95f, 0.2f, (float)level / tiers) + Vector3.UnitY * (foot + level * tier);

        m.Cylinder(new(0, foot / 2, 0), 1.75f, foot, Palette.Concrete).Taper(0.88f).NoBottom();
        m.Box(new(0, foot + 0.5f, 0), new(0.9f, 1, 0.9f), Palette.Gunmetal);
        m.Panel(new(0, foot + 0.6f, 0.46f), new(0.6f, 0.4f), Palette.Cyan).Unlit().Around(4);
        for (var level = 0; level < tiers; level++)
        {
            var paint = level % 2 == 0 ? Color.Hex("#D04038") : Palette.White;
            m.Limb(Leg(level, 1), Leg(level + 1, 1), 0.2f, paint).Around(4);
            m.Limb(Leg(level + 1, -1), Leg(level + 1, 1), 0.12f, paint).Around(4);
            // Alternates direction, so each brace starts at the corner where the last one ended.
            m.Limb(Leg(level, level % 2 * 2 - 1), Leg(level + 1, 1 - level % 2 * 2), 0.09f, paint.Shaded(0.85f)).Around(4);
        }

        m.Cylinder(new(0, 5.7f, 0), 0.9f, 0.14f, Palette.Gunmetal);
        m.Box(new(0, 6.4f, 0.62f), new(0.3f, 1.1f, 0.14f), Palette.White).Around(3);
        m.Lathe(new(-0.7f, 4.3f, -0.6f), Palette.White, 8, new(0, 0), new(0.7f, 0.3f), new(0, 0.12f)).Turn(x: -65, y: 45);
        m.Limb(new(0, MastHeight - 1, 0), new(0, MastHeight, 0), 0.14f, Palette.Steel);
    });

    private static Mesh Dial(string name, float inner) => new(name, m =>
    {
        m.Ring(default, inner, 1, Color.White, sides: 64);
        // Corners lie only at 0.2 or at the inner radius, so 0.5 tells them apart and the faint
        // fill fades out towards the middle. The inner radius must stay above 0.5.
        m.Ring(default, 0.2f, inner, Color.White, sides: 64).Shade((corner, color) => color.WithAlpha(corner.Length() > 0.5f ? 0.13f : 0));
    });
}
