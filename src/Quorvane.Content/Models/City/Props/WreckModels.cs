using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>
/// Vehicles that will never move again, lying along x. Flat tyres, soot and dead lamps tell them from those that can be driven.
/// </summary>
public static class WreckModels
{
    private static readonly Color Burnt = Color.Hex("#3A3230");
    private static readonly Color Corrosion = Color.Hex("#84583C");
    private static readonly Color Ash = Color.Hex("#3C3C42");

    /// <summary>Pale, to be tinted.</summary>
    public static readonly Mesh Car = new("CarWreck", m => m.Group(default, car =>
    {
        var paint = Color.Hex("#B4B4B4");
        car.Box(new(0, 0.55f, 0), new(1.9f, 0.62f, 4.1f), paint, bevel: 0.13f)
            .Shade((corner, color) => corner.Z > 1 ? Burnt : color).Rough(0.035f);
        car.Box(new(0, 1.12f, -0.35f), new(1.7f, 0.55f, 2.3f), Palette.Soot).Taper(0.85f, 0.62f).NoBottom();
        car.Box(new(0, 1.42f, -0.35f), new(1.52f, 0.09f, 1.55f), paint).Turn(z: 3)
            .Shade((corner, color) => corner is { X: > 0, Z: > 0 } ? Corrosion : color);
        car.Limb(new(0.82f, 0.85f, 0.78f), new(0.7f, 1.42f, 0.36f), 0.11f, Corrosion).NoShadow().Mirror();
        car.Limb(new(0.82f, 0.85f, -1.48f), new(0.7f, 1.42f, -1.05f), 0.14f, paint).NoShadow().Mirror();
        car.Box(new(0, 1.17f, 1.35f), new(1.5f, 0.07f, 1.15f), Corrosion).Turn(x: -32, z: 8);
        car.Box(new(1.35f, 0.6f, 0.25f), new(0.1f, 0.6f, 1.1f), paint).Turn(y: -48);
        car.Cylinder(new(0.88f, 0.3f, -1.3f), 0.38f, 0.3f, Palette.Rubber).Turn(z: 90).NoShadow().Mirror();
        car.Cylinder(new(-0.9f, 0.28f, 1.3f), 0.38f, 0.3f, Palette.Rubber).Turn(z: 72).NoShadow();
    }).Turn(x: 2.5f, y: 90, z: -3));

    /// <summary>
    /// What a vehicle's own fire leaves: the same outline, sagging on burst tyres, in soot that is thickest on top, with the
    /// paint still showing low on the flanks, rust blooming through and its lamps gone dark.
    /// </summary>
    public static Mesh BurntOut(VehicleModel model) => new($"{model.Body.Name}Burnt", m =>
    {
        var sag = model.WheelRadius * 0.3f;
        m.Add(model.Body, Vector3.UnitY * -sag).Shade((corner, color) =>
        {
            var height = Scalars.Clamp01(corner.Y / model.Size.Y);
            var burnt = Color.Lerp(Color.Lerp(color, Ash, 0.85f), Palette.Soot, 0.8f * height);
            return Blotch(corner) > 0.97f ? Color.Lerp(burnt, Corrosion, 0.7f) : burnt;
        });
        foreach (var z in model.Axles)
        {
            m.Add(VehicleParts.Wheel, new(model.Size.X / 2 - model.WheelRadius * 0.3f, model.WheelRadius - sag, z))
                .Scale(new Vector3(1, 0.7f, 1) * model.WheelRadius).Paint(Palette.Rubber).Mirror();
        }
    });

    /// <summary>From 0 to 1, the same for every face that meets at a corner, so that rust comes in patches.</summary>
    private static float Blotch(Vector3 corner) =>
        MathF.Abs(MathF.Sin(Vector3.Dot(Vector3.Round(corner * 3), new Vector3(12.99f, 7.23f, 4.41f))));

    /// <summary>The rescue that came before: on its side, with its blades bent into the ground.</summary>
    public static readonly Mesh Helicopter = new("HelicopterWreck", m => m.Group(new(1, 0.85f, 0), wreck =>
    {
        wreck.Add(HelicopterModels.Rescue)
            .Shade((corner, color) => Color.Lerp(color, Burnt, corner.Z is > -2 and < -1 ? 0.7f : 0.15f)).Rough(0.06f);
        wreck.Limb(HelicopterModels.Mast, new(-2.2f, 1.1f, 1.6f), 0.2f, Palette.Gunmetal);
        wreck.Limb(HelicopterModels.Mast, new(1.5f, 1.7f, -0.8f), 0.2f, Palette.Gunmetal);
        wreck.Limb(new(1.5f, 1.7f, -0.8f), new(2.6f, 0.6f, -1.8f), 0.2f, Palette.RoadYellow);
    }).Scale(0.9f).Turn(x: 5, y: 90, z: 22));

    public static readonly Mesh Bus = new("BusWreck", m =>
    {
        var paint = Color.Hex("#9A7C34");
        m.Box(new(0, 1.45f, 0), new(8, 2.2f, 2.5f), paint, bevel: 0.2f)
            .Shade((corner, color) => corner.X > 0 ? Color.Lerp(color, Burnt, 0.75f) : color);
        m.Box(new(-0.2f, 2.58f, 0), new(7, 0.12f, 1.9f), Palette.RoadPaint.Shaded(0.85f))
            .Shade((corner, color) => corner.X > 0 ? Burnt : color);
        m.Box(new(-2.2f, 2.72f, 0), new(1.1f, 0.2f, 1), Palette.Steel.Shaded(0.7f)).NoBottom().Repeat(2, new(2.2f, 0, 0));
        m.Stain(new(2.2f, 2.66f, 0), 0.8f, Palette.Soot);
        m.Panel(new(-3, 1.85f, 1.26f), new(0.95f, 0.75f), Palette.Soot).Repeat(6, new(1.2f, 0, 0)).MirrorZ();
        m.Panel(new(0, 1.1f, 1.26f), new(7.5f, 0.16f), Palette.Rubber).MirrorZ();
        m.Panel(new(4.01f, 1.8f, 0), new(2, 0.9f), Palette.Soot).Turn(y: 90).Mirror();
        m.Cylinder(new(2.5f, 0.42f, 1.15f), 0.52f, 0.35f, Palette.Rubber).Turn(x: 90).NoShadow().Mirror().MirrorZ();
    });
}
