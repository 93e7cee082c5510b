/*
 * Builds four hovering devices, each from a template that adds an equip component to the node it
 * is given. Prism, Coil and Sword get their device from Add, which spins it and returns the
 * switched-off flash that becomes muzzleVFX. Lens goes straight to AddHovering, because it shows
 * its shot with two beams and an impact in place of a flash. The bearings share one circle, so a
 * new device needs a free place on it.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Content.Templates;

/// <summary>
/// The add-ons that hover beside the hero. Each has its own place on an arc that is open toward the camera, so that
/// none of them ever covers the hero.
/// </summary>
internal static class Satellites
{
    /// <summary>
    /// At this radius Sword and Prism, at bearings 52 and 100, are the closest pair, about 1.3
    /// apart (2 * 1.6 * sin 24°). With Coil at -52 the circle stays open for 208 degrees, from 100
    /// round to 308.
    /// </summary>
    private const float Orbit = 1.6f;
    private const float Height = 2.1f;
    private const float LensRange = 9;

    public static readonly Template<SplitLaserEquip> Prism = new("SplitLaser", node => node.Add(new SplitLaserEquip
    {
        detector = node.AddEnemyDetector(),
        muzzleVFX = Add(node, GadgetModels.Prism, bearing: 100, Palette.Ice, spin: 110),
    }));

    public static readonly Template<EnergyBallEquip> Coil = new("EnergyBallLauncher", node =>
        node.Add(new EnergyBallEquip { muzzleVFX = Add(node, GadgetModels.Coil, bearing: -52, Palette.Blue, spin: 200) }));

    public static readonly Template<SwordWaveEquip> Sword = new("SwordWaves", node =>
        node.Add(new SwordWaveEquip { muzzleVFX = Add(node, GadgetModels.Sword, bearing: 52, Palette.White, spin: 0) }));

    /// <summary>
    /// Ends switched off, so a copy shows nothing until somebody activates it. Lens hands this
    /// template to its laser as laserVFXPrefab.
    /// </summary>
    private static readonly Template<Node> Impact = new(nameof(Impact), impact =>
    {
        impact.AddEffect(AddOnEffects.Welding, lingers: true);
        impact.Add(new SpotView(Brush.Light, Palette.Gold.WithAlpha(0.7f), 4.5f));
        impact.Add(new SpotView(Brush.Star, Palette.Yellow, 2.2f) { Spin = 400, Pulse = 0.3f, PulsesPerSecond = 12 });
        return impact.SwitchedOff();
    });

    public static readonly Template<AccumulLaserEquip> Lens = new("ChargingLaser", node =>
    {
        // Made before the lens gets its ChargingBeam, which needs a reference to it.
        var laser = node.Add(new AccumulLaserEquip { detector = node.AddEnemyDetector(LensRange), laserVFXPrefab = Impact });
        var lens = AddHovering(node, GadgetModels.Lens, bearing: 0, Palette.Gold);
        // Both beams start with no width and no length, so there is nothing to see until they are
        // given a size.
        lens.Add(new ChargingBeam
        {
            Laser = laser,
            Halo = lens.Add(new BeamView(Brush.Beam, Palette.Amber.WithAlpha(0.75f), width: 0, length: 0)),
            Core = lens.Add(new BeamView(Brush.Beam, Palette.Flash, width: 0, length: 0)),
        });
        return laser;
    });

    /// <summary>Hangs a device at a bearing from the hero, 0 being up the screen.</summary>
    /// <returns>The flash with which it shows that it fired.</returns>
    public static Node Add(Node node, Mesh mesh, float bearing, Color glow, float spin)
    {
        var device = AddHovering(node, mesh, bearing, glow);
        device.Add(new Spinner { DegreesPerSecond = spin });
        return device.AddEffect(new ParticleEffect(Emitters.Glint(glow, 2.6f, life: 0.2f) with { Attached = true })).SwitchedOff();
    }

    private static Node AddHovering(Node node, Mesh mesh, float bearing, Color glow)
    {
        var device = node.AddChild(mesh.Name, Vector3.FromYaw(bearing) * Orbit + Vector3.UnitY * Height);
        device.AddSmallMesh(mesh);
        device.Add(new Hover());
        device.Add(new SpotView(Brush.Soft, glow.WithAlpha(0.3f), 1.5f));
        return device;
    }
}
