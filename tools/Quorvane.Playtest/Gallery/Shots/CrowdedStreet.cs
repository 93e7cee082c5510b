namespace Quorvane.Playtest;

/// <summary>A crossing with 600 walkers closing in on its middle: the renderer's hardest everyday picture.</summary>
internal static class CrowdedStreet
{
    private const int Walkers = 600;

    private static readonly Mesh Road = new("Road", m =>
    {
        m.Tile(default, new(90, 70), Palette.Asphalt);
        m.Group(default, corner =>
        {
            corner.Box(new(25, 0.05f, 21.5f), new(40, 0.1f, 32), Palette.Concrete).NoBottom();
            corner.Tile(new(6.3f, 0.11f, 6.8f), new(1.92f, 1.92f), Palette.Pavement).Repeat(14, new(2, 0, 0)).Repeat(8, new(0, 0, 2));
            corner.Tile(new(6.5f, 0.02f, 0.6f), new(2.2f, 0.6f), Palette.RoadPaint).Repeat(4, new(0, 0, 1.2f));
            corner.Tile(new(0.6f, 0.02f, 7), new(0.6f, 2.2f), Palette.RoadPaint).Repeat(4, new(1.2f, 0, 0));
        }).Mirror().MirrorZ();
        m.Tile(new(10, 0.02f, 0), new(1.8f, 0.2f), Palette.RoadYellow).Repeat(8, new(3.2f, 0, 0)).Mirror();
    });

    private static readonly Mesh Shop = new("Shop", m =>
    {
        m.Box(new(0, 2.5f, 0), new(9, 5, 7), Palette.Brick);
        m.Box(new(0, 5.15f, 0), new(9.4f, 0.3f, 7.4f), Palette.Concrete, bevel: 0.1f).Top(Palette.Roof);
        m.Panel(new(-3.3f, 3.7f, 3.52f), new(1.2f, 1.3f), Palette.Lamplight).Unlit().Repeat(4, new(2.2f, 0, 0));
        m.Wedge(new(-3.5f, 2.3f, 4.1f), new(0.7f, 0.6f, 1.2f), Palette.White).Repeat(6, new(1.4f, 0, 0));
        m.Wedge(new(-2.8f, 2.3f, 4.1f), new(0.7f, 0.6f, 1.2f), Palette.Leaves).Repeat(5, new(1.4f, 0, 0));
    });

    private static readonly Mesh Lamp = new("Lamp", m =>
    {
        m.Limb(default, new(0, 4, 0), 0.2f, Palette.Gunmetal, 0.12f);
        m.Limb(new(0, 4, 0), new(0, 4.1f, 1.2f), 0.12f, Palette.Gunmetal);
        m.Box(new(0, 4.05f, 1.3f), new(0.3f, 0.15f, 0.55f), Palette.Flash).Unlit();
    });

    /// <summary>The crossing by itself.</summary>
    private static void AddScenery(Studio studio)
    {
        studio.Place(node => node.Add(new MeshView(Road) { Shadow = ShadowMode.None }));
        studio.Place(Shop, new(-14, 0, 14), yaw: 180);
        studio.Place(Shop, new(16, 0, 15), yaw: 180);
        foreach (var place in (Vector3[])[new(-6, 0, 7), new(6, 0, -6.5f), new(9, 0, 6.5f), new(-13, 0, -6.5f)])
            studio.Place(BuildLamp, place, (-place).Yaw);
    }

    public static void Arrange(Studio studio)
    {
        studio.Look();
        AddScenery(studio);
        for (var i = 0; i < Walkers; i++)
        {
            // A sunflower's spiral spreads them evenly.
            var place = Vector3.FromYaw(i * 137.5f) * MathF.Sqrt(50 + i * 0.9f) * new Vector3(1.15f, 0, 0.75f) + Rng.Looks.InCircle(0.5f);
            studio.Place(BuildWalker, place, (-place).Yaw + Rng.Looks.Range(-20f, 20f));
        }

        studio.Place(node => HeroFigures.All[0].AddTo(node, GunModels.Shotgun.Mesh), yaw: 80)
            .Add(new SpotView(Brush.Ring, Palette.Ice, 2.2f));
        for (var i = 0; i < 14; i++)
            CommonEffects.SplatterOf(Palette.Blood).Burst(Rng.Looks.InCircle(6));
        studio.Place(node => node.Add(new ParticleSystem(CommonEffects.Fire)), new(-3, 0, -2));
        studio.Wait(1.5f);
        CommonEffects.Blast.Burst(new(9, 0, 1), scale: 3.2f);
        studio.Wait(0.16f);
    }

    private static void BuildLamp(Node node)
    {
        node.Add(new MeshView(Lamp));
        var bulb = node.AddChild("Bulb", new(0, 4, 1.3f));
        bulb.Add(new SpotView(Brush.Glow, Palette.Lamplight.WithAlpha(0.7f), 2.4f));
        bulb.Add(new SpotView(Brush.Light, Palette.Lamplight.WithAlpha(0.6f), 10));
    }

    private static void BuildWalker(Node node)
    {
        var body = node.Add(new MeshView(Rng.Looks.Pick(WalkerModel.Bodies))).Mesh;
        node.Add(new MeshView(Rng.Looks.Pick(WalkerModel.Heads)));
        node.Add(new BakedPlayer(body.Data.Skeleton!, "Move"));
    }
}
