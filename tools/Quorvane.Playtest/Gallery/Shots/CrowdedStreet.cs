namespace Quorvane.Playtest;

/// <summary>A crossing with 600 walkers closing in on its middle: the renderer's hardest everyday picture.</summary>
internal static class CrowdedStreet
{
    private const int Walkers = 600;

    /// <summary>How far the street and its pavements reach from the middle of the road. Houses stand beyond.</summary>
    private const float StreetReach = 8.5f;

    public static void Arrange(Studio studio)
    {
        studio.Look();
        CityShots.LayCells(studio, BuiltBlocks.HighStreet, CityBlocks.Roads[0], origin: CityShots.Crossing);
        foreach (var place in Spiral().Where(IsOnStreet).Take(Walkers))
            studio.Place(BuildWalker, place, (-place).Yaw + Rng.Looks.Range(-20f, 20f));

        studio.Place(node => HeroFigures.All[0].AddTo(node, GunModels.Shotgun.Mesh), yaw: 80)
            .Add(new SpotView(Brush.Ring, Palette.Ice, 2.2f));
        for (var i = 0; i < 14; i++)
            CommonEffects.SplatterOf(Palette.Blood).Burst(Rng.Looks.InCircle(6));
        studio.Place(node => node.Add(new ParticleSystem(CommonEffects.Fire)), new(-3, 0, -2));
        studio.Wait(1.5f);
        CommonEffects.Blast.Burst(new(9, 0, 1), scale: 3.2f);
        studio.Wait(0.16f);
    }

    /// <summary>A sunflower's spiral, which spreads places evenly around a clearing.</summary>
    private static IEnumerable<Vector3> Spiral()
    {
        for (var i = 0; ; i++)
            yield return Vector3.FromYaw(i * 137.5f) * MathF.Sqrt(50 + i * 0.55f) * new Vector3(1.15f, 0, 0.75f) + Rng.Looks.InCircle(0.4f);
    }

    private static bool IsOnStreet(Vector3 place) => Math.Min(Math.Abs(place.X), Math.Abs(place.Z)) < StreetReach;

    private static void BuildWalker(Node node)
    {
        var body = node.Add(new MeshView(Rng.Looks.Pick(WalkerModel.Bodies))).Mesh;
        node.Add(new MeshView(Rng.Looks.Pick(WalkerModel.Heads)));
        node.Add(new BakedPlayer(body.Data.Skeleton!, "Move"));
    }
}
