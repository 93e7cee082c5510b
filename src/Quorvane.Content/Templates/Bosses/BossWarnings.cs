/*
 * Draws the ground markings for boss attacks and attaches them to a boss's model. The meshes are
 * built once and shared: Runway and BombArc have unit size and are scaled for each boss, while Fan
 * and Spokes are drawn true to size from the same shot lane. The public methods pick mesh, size
 * and light, and AddWarning builds the switched-off node; switching it on replays the unrolling.
 * The shot warnings also pass through ChargingAt for a glow at the muzzle.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Templates;

/// <summary>
/// What a boss paints on the ground while it winds up. Each is a switched-off child of the model, which faces the hero,
/// and so shows where the attack will go.
/// </summary>
internal static class BossWarnings
{
    /// <summary>
    /// Sizes in world units, which hold because Fan and Spokes are added at scale 1.
    /// </summary>
    private const float ShotLaneLength = 11;
    private const float ShotLaneWidth = 0.7f;
    private const float BodyRadius = 1.8f;

    private static readonly Mesh Fan = new("FanWarning", m =>
    {
        // Five lanes at -60, -30, 0, 30 and 60 degrees. Count and angle are fixed here, whereas
        // Spokes takes its count from BossSpecial.ringShots.
        for (var i = -2; i <= 2; i++)
            m.Group(default, AddShotLane).Turn(y: 30 * i);
    });

    private static readonly Mesh Spokes = new("RingWarning", m => m.Group(default, AddShotLane).Around(BossSpecial.ringShots));

    /// <summary>One unit wide and long, to be scaled to the dash.</summary>
    private static readonly Mesh Runway = new("DashWarning", m =>
    {
        const int chevrons = 5;
        m.Tile(new(0, 0, 0.5f), Vector2.One, Palette.Red.WithAlpha(0.3f));
        // An edge strip from 0.46 to 0.5, mirrored to the other side, so the outer borders are
        // exactly one unit apart.
        m.Tile(new(0.48f, 0, 0.5f), new(0.04f, 1), Palette.Red).Mirror();
        // Half a chevron, completed by the mirroring. Five of them in steps of 0.18 bring the last
        // tip from 0.24 to 0.96, still inside the unit length.
        m.Sheet(Palette.Red.WithAlpha(0.8f), new(0, 0, 0.24f), new(0.36f, 0, 0.17f), new(0.36f, 0, 0.13f), new(0, 0, 0.2f)).Mirror()
            .Repeat(chevrons, Vector3.UnitZ * 0.18f);
    });

    /// <summary>From the hero's direction round to the left, as the bombs fall, out to a radius of 1.</summary>
    private static readonly Mesh BombArc = new("BombWarning", m => m.Group(default, arc =>
    {
        // Shared by the fill and its two outlines, which would otherwise end at different angles.
        const float degrees = 168;
        arc.Ring(default, 0.45f, 1, Palette.Red.WithAlpha(0.2f), degrees: degrees);
        arc.Ring(default, 0.98f, 1, Palette.Red, degrees: degrees);
        arc.Ring(default, 0.44f, 0.46f, Palette.Red, degrees: degrees);
    }).Turn(y: -72));

    extension(Node model)
    {
        public Node AddDashWarning(float width, float length) => model.AddWarning(Runway, new Vector3(width, 1, length), Palette.Red);

        public Node AddFanWarning(Vector3 mouth) => model.AddWarning(Fan, Vector3.One, Palette.Magenta).ChargingAt(mouth);

        public Node AddRingWarning(Vector3 heart) => model.AddWarning(Spokes, Vector3.One, Palette.Magenta).ChargingAt(heart);

        public Node AddBombWarning(float range) => model.AddWarning(BombArc, new Vector3(range, 1, range), Palette.Red);

        private Node AddWarning(Mesh shape, Vector3 size, Color light)
        {
            // The light goes on this unscaled node and the mesh on a child, so that the size of
            // the attack stretches the paint alone.
            var warning = model.AddChild(shape.Name).SwitchedOff();
            warning.Add(new SpotView(Brush.Light, light, 10) { Pulse = 0.6f, PulsesPerSecond = 6 });

            // Raised a little, so that the marking does not flicker against the ground in the same
            // plane.
            var paint = warning.AddChild("Paint", Vector3.UnitY * 0.1f);
            paint.Add(new MeshView(shape, Material.Mark));
            // Grows from 30 percent to full size: a dash of 10 units first shows as 3. It plays on
            // enable, so it runs again for each wind-up.
            var unroll = new UiClip().Track(Motions.EaseOut(0.25f), share => paint.LocalScale = size * float.Lerp(0.3f, 1, share));
            paint.Add(new ClipPlayer(unroll) { PlaysOnEnable = true });
            return warning;
        }

        // Here the receiver is the warning and not the boss's model, so the effect is switched on
        // and off with the warning. The warning has no offset, so a place on the model holds for
        // it too.
        private Node ChargingAt(Vector3 place)
        {
            model.AddEffect(EnemyEffects.Charge, scale: 2, at: place);
            return model;
        }
    }

    private static void AddShotLane(MeshBuilder m)
    {
        // The lane begins at the edge of the body, 1.8 out, and ends at 12.8; its tile is
        // therefore centred at 7.3. The arrowhead adds one more unit and is twice as wide as the
        // lane.
        const float tip = BodyRadius + ShotLaneLength;
        m.Tile(new(0, 0, BodyRadius + ShotLaneLength / 2), new(ShotLaneWidth, ShotLaneLength), Palette.Magenta)
            .Shade((point, color) => color.WithAlpha(point.Z < 0 ? 0.65f : 0.2f));
        m.Sheet(Palette.Magenta.WithAlpha(0.7f), new(-ShotLaneWidth, 0, tip), new(0, 0, tip + 1), new(ShotLaneWidth, 0, tip));
    }
}
