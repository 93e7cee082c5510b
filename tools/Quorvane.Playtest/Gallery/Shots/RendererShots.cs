/*
 * Shows meshes, brushes, materials and effects on their own, so that a change to the renderer can
 * be judged without a run. The sheets for models and effects are laid out by the Studio from named
 * entries. Brushes and Materials ask Grid for labelled places and pair them with their samples by
 * order, and Hiding builds a small scene around a wall. Nothing here takes a picture itself: each
 * method leaves its scene standing when it returns.
 */
namespace Quorvane.Playtest;

/// <summary>What the renderer can do, apart from any rule of the game.</summary>
internal static class RendererShots
{
    public static IEnumerable<Shot> All =>
    [
        new("street", CrowdedStreet.Arrange),
        new("street-close", studio =>
        {
            CrowdedStreet.Arrange(studio);
            // Comes after Arrange, so this closer view is the one that stands.
            studio.Look(Vector3.UnitY * 1.1f, distance: 5.5f, pitch: 10, yaw: 290);
        }),
        new("render-shapes", Shapes),
        new("render-brushes", Brushes),
        new("render-materials", Materials),
        new("render-hiding", Hiding),
        new("effects-bursts", studio => studio.EffectSheet(
            cell: 6,
            ("Blast", CommonEffects.Blast, 2.5f),
            ("Rubble", CommonEffects.RubbleOf(Palette.Concrete), 1),
            ("Blood", CommonEffects.SplatterOf(Palette.Blood), 1),
            ("Sparks", CommonEffects.Sparks, 1),
            ("Muzzle", CommonEffects.Muzzle, 1))),
        new("effects-streams", studio => studio.EffectSheet(
            cell: 4.5f,
            ("Fire", CommonEffects.Fire, 1),
            ("Smoke", CommonEffects.Smoke, 1),
            ("Dust", CommonEffects.Dust, 2),
            ("Heal", CommonEffects.BlessingOf(Brush.Cross, Palette.Mint), 1),
            ("Reward", CommonEffects.BlessingOf(Brush.Star, Palette.Gold), 1))),
    ];

    private static void Shapes(Studio studio)
    {
        // Shared by most of the meshes below, so the differences between them come from the
        // builder calls. The name of a mesh tells which calls it shows.
        var (at, size, color) = (new Vector3(0, 0.5f, 0), Vector3.One, Palette.Blue);
        studio.ModelSheet(
            new Mesh("Box", m => m.Box(at, size, color)),
            new Mesh("bevel", m => m.Box(at, size, color, bevel: 0.15f)),
            new Mesh("Taper, Lean, Top", m => m.Box(at, size, color).Taper(0.6f).Lean(z: 0.2f).Top(Palette.White)),
            new Mesh("Wedge", m => m.Wedge(at, size, color)),
            new Mesh("Cylinder", m => m.Cylinder(at, 0.5f, 1, color)),
            new Mesh("Cone, Fade", m => m.Cone(at, 0.5f, 1, color).Fade(Palette.White)),
            new Mesh("Ball", m => m.Ball(at, 0.6f, color)),
            new Mesh("detail, Rough", m => m.Ball(at, 0.6f, color, detail: 1).Rough(0.06f)),
            new Mesh("Gem", m => m.Gem(at, size, color)),
            new Mesh("Dome", m => m.Dome(default, 0.7f, color)),
            new Mesh("Torus", m => m.Torus(at, 0.5f, 0.3f, color)),
            new Mesh("Limb, Around", m => m.Limb(new(0.6f, 0, 0), new(0.1f, 1, 0), 0.25f, color, 0.05f).Around(5)),
            new Mesh("Ring, Disc", m => m.Group(default, g =>
            {
                // A ring of 240 degrees leaves a gap of 120, which shows that the arc can be
                // partial.
                g.Ring(default, 0.5f, 0.7f, color, degrees: 240);
                g.Disc(default, 0.3f, color);
            })));
    }

    private static void Brushes(Studio studio)
    {
        var shapes = Enum.GetValues<BrushShape>();
        // Grid is given the number of shapes and a function from index to label. The places come
        // in the same order, so Zip below puts each shape over its own label.
        var places = studio.Grid(shapes.Length, columns: 6, cell: 3, i => shapes[i].ToString());
        foreach (var (shape, place) in shapes.Zip(places))
            studio.Place(node => node.Add(new SpotView(new Brush(shape, Additive: 0.5f), Palette.Flame, 2.2f)), place + Vector3.UnitY);
    }

    /// <summary>What shows through a wall: what hurts the hero does, a trail and a beam do not.</summary>
    private static void Hiding(Studio studio)
    {
        studio.AddFloor();
        studio.Look(distance: 20);
        studio.Place(new Mesh("Wall", m => m.Box(new(0, 2, -2.5f), new(8, 4, 0.5f), Palette.Brick)));
        // The glow uses the Above form of its brush, the beam and the trail a plain one. That is
        // the difference the wall brings out.
        studio.Place(node => node.Add(new SpotView(Brush.Glow.Above, Palette.Magenta, 2)), new(0, 0.5f, 0));
        studio.Place(node => node.Add(new BeamView(Brush.Beam, Palette.Cyan, 0.8f, 7)), new(2, 0.5f, 0), yaw: 70);

        var comet = studio.Place(node => node.Add(new TrailView(Brush.Beam, Palette.Blue, 0.8f, seconds: 0.5f)));
        // A trail needs movement over time, so the node is moved once per frame. From -120 to 84
        // degrees in steps of 6 makes 35 frames, on an arc of radius 3. The scene ends right after
        // the last step, while the trail of half a second is still there.
        for (var degrees = -120; degrees < 90; degrees += 6)
        {
            comet.Position = Vector3.FromYaw(degrees) * 3 + new Vector3(0, 0.5f, 2);
            studio.Wait(Sandbox.FrameSeconds);
        }
    }

    private static void Materials(Studio studio)
    {
        // Drawn half a unit below its own origin, which cancels the half unit by which every
        // sample is raised further down, so the ring lies at floor height.
        var dial = new Mesh("Dial", m => m.Ring(new(0, -0.5f, 0), 0.4f, 0.6f, Color.White));
        (string Name, MeshView View)[] samples =
        [
            ("Lit", new(Primitives.Sphere) { Color = Palette.SickGreen }),
            ("_ColorGlitter", new(Primitives.Sphere) { Color = Palette.SickGreen, ColorGlitter = Color.Red }),
            ("_Angle 240", new(dial, Material.Mark) { Color = Palette.Cyan, Angle = 240 }),
            ("Blob shadow", new(Primitives.Cube) { Color = Palette.Wood, Shadow = ShadowMode.Blob }),
            ("Bright", new(Primitives.Ball, Material.Bright) { Color = Palette.Flame }),
            ("Charred", new(Primitives.Cube, Material.Charred)),
            ("Glass", new(Primitives.Cube, Material.Glass) { Color = Palette.Ice.WithAlpha(0.5f) }),
            ("Additive", new(Primitives.Ball, Material.Additive) { Color = Palette.Blue }),
            ("ForceField", new(Primitives.Sphere, Material.ForceField) { Color = Palette.Blue }),
            ("SeeThrough", new(Primitives.Cube, Material.SeeThrough) { Color = Palette.Brick }),
        ];
        // Ten samples in five columns make two rows. A new sample needs no other change, as the
        // count and the label are read from the array.
        var places = studio.Grid(samples.Length, columns: 5, cell: 2.2f, i => samples[i].Name);
        foreach (var ((_, view), place) in samples.Zip(places))
            studio.Place(node => node.Add(view), place + Vector3.UnitY * 0.5f);
    }
}
