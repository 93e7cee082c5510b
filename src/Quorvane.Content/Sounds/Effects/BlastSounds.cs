/*
 * Recipes for explosions, breakage and collapse. Each method layers noises from Foley with Mix,
 * where Level sets a layer's share and After its delay in seconds, and returns the finished
 * Signal. No state is kept here; the variation between two plays comes from the Take that is
 * passed in.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>Things that blow up or fall down.</summary>
internal static class BlastSounds
{
    /// <summary>
    /// Blast deepens with length, so varying its duration shifts the pitch too: at 1.15 seconds its
    /// thump ends near 28 + 16 / 1.15 = 42 hertz. The rubble waits 0.15 so that it does not blur
    /// the first hit.
    /// </summary>
    public static Signal Explosion(Take take) => Mix(
        Blast(take, take.About(1.15)).Level(1),
        Metal(take, 0.35, take.About(260)).Level(0.16),
        Rubble(take, 0.8, 12).Level(0.16).After(0.15));

    public static Signal PropBreaks(Take take) => Mix(
        Thump(0.2, 190, 62).Level(0.9),
        Burst(take, 0.25, 4200, 500).Level(0.7),
        Scatter(take, 0.5, 13, () => Wood(take, take.Between(220, 800))).Level(0.8));

    /// <summary>
    /// The thumps are three floors landing at about 0.3, 0.6 and 0.9 seconds with levels 1, 0.75
    /// and 0.5. Each draws its own spacing, which keeps the fall from sounding like a steady beat.
    /// </summary>
    public static Signal BuildingFalls(Take take) => Mix(
        Blast(take, 1.7).LowPass(2600).Level(1),
        Rumble(take, 2.1, 330).Swell(0.15).Level(0.6),
        Mix(3, floor => Thump(0.35, 110, 40).Level(1 - 0.25 * floor).After(take.About(0.3) * (floor + 1))).Level(0.5));

    public static Signal BuildingDebris(Take take) => Mix(
        Rubble(take, 1.7, 60).Level(1).After(0.1),
        Glass(take, 0.9, 16).Level(0.35).After(0.05),
        take.Noise(1.8).BandPass(1500, 0.7).Swell(0.2).Level(0.14));

    /// <summary>A lit barrel, which ticks once for each of its flashes.</summary>
    public static Signal Fuse(Take take) => Mix(
        Latch(take, 900).Level(0.8),
        Mix(8, tick => Struck(0.07, 1900, 1, 2.4).After(tick * 0.125)).Level(0.8),
        Mix(take.Noise(1).BandPass(5500).Level(0.5), take.Crackle(1, 160).BandPass(3500).Level(1)).Swell(0.7).Level(0.55));

    /// <summary>
    /// Scatter crowds the squelches towards the start: a middling draw of 0.5 becomes 0.5 to the
    /// power 1.7, about 0.31, and so lands near 0.37 of the 1.2 seconds.
    /// </summary>
    public static Signal NestBursts(Take take) => Mix(
        Blast(take, 1.9).Level(1),
        Scatter(take, 1.2, 14, () => Squelch(take, take.Between(0.15, 0.4))).Level(0.7),
        Throat.Insect.Cry(take, 1.3, Arc(480, 820, 160, 1.3), Vowel.Ee, Vowel.Oh).Level(0.45));

    /// <summary>The wave that the guarded core sends out to clear the field.</summary>
    public static Signal Shockwave(Take take) => Mix(
        Blast(take, 2.2).Level(1),
        Ensemble(take, 1.6, Drop(1400, 55, 1.1), 0.02).LowPass(Drop(7000, 300, 1.4), 3).Decay(2).Level(0.6),
        Sparks(take, 1.1).Level(0.3),
        Whoosh(take, 1.6, 4000, 250, peakAt: 0.15).Level(0.4));
}
