/*
 * Models the hero's gadgets as named static meshes, each with a builder that adds simple shapes.
 * Calls chained to a shape alter or repeat what was just added, so their order matters. Group
 * gathers parts so that one Turn or Scale moves them together. The guns have their muzzle or
 * nozzle at the origin and extend toward -z, so a shot can leave from the node's own position.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Cards;

namespace Quorvane.Content.Models;

/// <summary>The devices that hover around the hero, each built around its middle, and those that ride on the gun.</summary>
public static class GadgetModels
{
    /// <summary>
    /// The parts are built upright and then tilted as one by the Turn on the group.
    /// </summary>
    public static readonly Mesh Mortar = new(nameof(Mortar), m => m.Group(default, mortar =>
    {
        mortar.Ball(new(0, -0.2f, 0), 0.27f, Palette.Blue, detail: 1);
        mortar.Cylinder(new(0, 0.05f, 0), 0.2f, 0.55f, Palette.White).Taper(1.15f);
        mortar.Cylinder(new(0, 0.34f, 0), 0.28f, 0.12f, Palette.Amber);
        // The rim ends at 0.34 + 0.06 = 0.40, so the dark mouth lies 0.01 above it and is not
        // hidden inside.
        mortar.Disc(new(0, 0.41f, 0), 0.19f, Palette.Soot, sides: 8);
        mortar.Box(new(0, -0.25f, 0.28f), new(0.05f, 0.3f, 0.2f), Palette.Amber).Around(4);
    }).Turn(x: 32));

    public static readonly Mesh Prism = new(nameof(Prism), m =>
    {
        m.Gem(default, new(0.5f, 1.05f, 0.5f), Palette.Blue).Fade(Palette.White);
        m.Gem(new(0, 0, 0.4f), new(0.14f, 0.4f, 0.14f), Palette.Ice).Unlit().Around(3);
    });

    public static readonly Mesh Coil = new(nameof(Coil), m =>
    {
        m.Ball(default, 0.19f, Palette.Ice).Unlit();
        // Turn must come before Around: a flat ring repeated about the upright axis would just
        // cover itself three times.
        m.Torus(default, 0.38f, 0.07f, Palette.White).Turn(x: 60).Around(3);
    });

    /// <summary>It hangs point down.</summary>
    public static readonly Mesh Sword = new(nameof(Sword), m => m.Group(default, sword =>
    {
        sword.Limb(new(0, 0.25f, 0), new(0, -0.6f, 0), 0.24f, Palette.White, endThickness: 0.2f).Unlit();
        // The point starts where the blade ends and with the same thickness, 0.2, so no step shows
        // between them.
        sword.Limb(new(0, -0.6f, 0), new(0, -0.9f, 0), 0.2f, Palette.Ice, endThickness: 0).Unlit();
        sword.Box(new(0, 0.28f, 0), new(0.56f, 0.11f, 0.28f), Palette.Gold);
        sword.Limb(new(0, 0.3f, 0), new(0, 0.62f, 0), 0.12f, Palette.Blue);
        sword.Gem(new(0, 0.68f, 0), new Vector3(0.22f), Palette.Gold);
    }).Scale(new Vector3(1, 1, 0.5f)).Turn(x: 30));

    /// <summary>It shines along +z.</summary>
    public static readonly Mesh Lens = new(nameof(Lens), m =>
    {
        m.Ball(default, 0.28f, Palette.White, detail: 1);
        m.Tube(0.12f, 0.36f, 0.2f, Palette.Gunmetal, y: 0);
        // Reaches from 0.23 to 0.53, so it fills the end of the tube at 0.36 and bulges out of it.
        m.Gem(new(0, 0, 0.38f), new Vector3(0.3f), Palette.Yellow).Unlit();
        m.Box(new(0.42f, 0, -0.05f), new(0.34f, 0.05f, 0.34f), Palette.Amber).Turn(z: 18).Mirror();
    });

    /// <summary>Built backward from its muzzle.</summary>
    public static readonly Mesh SideGun = new(nameof(SideGun), m =>
    {
        m.Block(-1.05f, -0.4f, 0.3f, 0.28f, Palette.Blue, y: 0);
        m.Block(-0.95f, -0.5f, 0.12f, 0.08f, Palette.White, y: 0.17f);
        // Starts at -0.42, inside the body that ends at -0.4, so that no gap opens. The next tube
        // overlaps this one in the same way.
        m.Tube(-0.42f, -0.1f, 0.07f, Palette.White, y: 0);
        m.Tube(-0.14f, 0, 0.1f, Palette.Steel, y: 0);
        m.Cylinder(new(0, -0.2f, -0.75f), 0.17f, 0.24f, Palette.Amber).Turn(z: 90);
    });

    /// <summary>The same with two more barrels, splayed.</summary>
    public static readonly Mesh ForkedSideGun = new(nameof(ForkedSideGun), m =>
    {
        m.Add(SideGun);
        // The barrel is built forward from its rear end, so it swings from there. Its angle comes
        // from FollowGun, so the model follows when that value changes.
        m.Group(new(0.1f, 0, -0.6f), barrel => barrel.Tube(0, 0.52f, 0.06f, Palette.White, y: 0)).Turn(y: FollowGun.forkAngle).Mirror();
    });

    /// <summary>Built backward from its nozzle.</summary>
    public static readonly Mesh FlameThrower = new(nameof(FlameThrower), m =>
    {
        m.Tube(-1, -0.45f, 0.19f, Palette.Amber, y: 0);
        // Has the tank's radius and sits on its rear end, to round it off.
        m.Ball(new(0, 0, -1), 0.19f, Palette.Amber);
        // At 0.205 against the tank's 0.19, the band stands just clear of the surface.
        m.Tube(-0.78f, -0.68f, 0.205f, Palette.Gunmetal, y: 0);
        m.Tube(-0.45f, -0.15f, 0.07f, Palette.White, y: 0);
        // Taper widens the cylinder while it stands upright, to 0.09 × 1.8 = 0.162, and Turn then
        // lays it along the barrel.
        m.Cylinder(new(0, 0, -0.1f), 0.09f, 0.22f, Palette.Steel).Taper(1.8f).Turn(x: 90);
    });
}
