namespace Quorvane.Content.Effects;

/// <summary>What an enemy bleeds: a burst at its death, and a stain that stays on the street for a while.</summary>
public static class Gore
{
    private const float StainSeconds = 12;

    public static readonly Template<VFXBase> Blood = Splatter("Blood", Color.Hex("#C42434"), Palette.Blood, Palette.SickGreen);

    public static readonly Template<VFXBase> Ichor = Splatter("Ichor", Color.Hex("#A868E0"), Color.Hex("#3C1C54"), Palette.Violet);

    public static readonly Template<VFXBase> Pus = Splatter("Pus", Color.Hex("#F0A030"), Color.Hex("#5A3414"), Palette.Orange);

    private static Template<VFXBase> Splatter(string name, Color fresh, Color dried, Color flesh)
    {
        var stain = new Emitter(Brush.Splat) { Life = StainSeconds, FadeFrom = 0.7f, Growth = Growth.Spill, Colors = [dried.WithAlpha(0.8f)] };
        var effect = new ParticleEffect(
            stain with { Burst = 1, Size = (1.3f, 1.9f) },
            stain with { Burst = 2, Delay = 0.25f, Life = StainSeconds / 2, Size = (0.4f, 0.7f), Radius = (0.7f, 1.3f) },
            new Emitter(Brush.Drop)
            {
                Burst = 9,
                Offset = Vector3.UnitY,
                Life = (0.35f, 0.55f),
                Size = (0.14f, 0.3f),
                Speed = (3, 7),
                Spread = 60,
                Gravity = 24,
                FadeFrom = 0.8f,
                Colors = [fresh, dried],
            },
            new Emitter(Brush.Smoke) { Burst = 1, Offset = Vector3.UnitY, Life = 0.3f, Size = 1.5f, Growth = Growth.Expand, FadeFrom = 0.2f, Colors = [fresh.WithAlpha(0.7f)] },
            new Emitter(Primitives.Shard, Material.Lit)
            {
                Burst = 3,
                Offset = Vector3.UnitY,
                Life = (0.6f, 0.8f),
                Size = (0.2f, 0.32f),
                Speed = (4, 7),
                Spread = 40,
                Gravity = 24,
                Spin = (200, 500),
                Colors = [flesh],
            });

        return new(name, node =>
        {
            node.Add(new ParticleSystem(effect));
            return node.Add(new VFXBase { vfxType = VFXBase.VFXType.VFXBlood, delayDestroyTime = StainSeconds });
        });
    }
}
