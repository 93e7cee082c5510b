using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>The small physical noises that effects are layered from. Times are seconds and frequencies hertz.</summary>
internal static class Foley
{
    /// <summary>The first instant of an impact.</summary>
    public static Signal Click(Take take, double hertz) => take.Noise(0.018).BandPass(hertz, 0.9).Decay();

    /// <summary>The weight of an impact.</summary>
    public static Signal Thump(double seconds, double from, double to) => Sine(seconds, Drop(from, to, seconds / 3)).Decay(3).Drive(1.8);

    /// <summary>Air that is hit hard and dulls as it spreads.</summary>
    public static Signal Burst(Take take, double seconds, double from, double to) =>
        take.Noise(seconds).LowPass(Drop(from, to, seconds * 0.7), 1.1).HighPass(70).Decay().Drive(2.5);

    /// <summary>The ring of a barrel in the middle of the spectrum, by which one gun is told from another on small speakers.</summary>
    public static Signal Bark(Take take, double seconds, double hertz) =>
        take.Noise(seconds).BandPass(Drop(hertz * 1.6, hertz, seconds / 2), 3).Decay(3).Drive(3);

    /// <summary>The low, uneven roll that follows a shot or a blast.</summary>
    public static Signal Rumble(Take take, double seconds, double hertz) =>
        take.Noise(seconds).LowPass(Glide(hertz, hertz / 3, seconds)).Tremolo(take.Rough(11, 0.9), 0.45).Attack(0.03).Decay(2.5);

    public static Signal Whoosh(Take take, double seconds, double from, double to, double peakAt = 0.4) =>
        take.Noise(seconds).BandPass(Glide(from, to, seconds), 2.2).LowPass(7000).Swell(peakAt);

    public static Signal Metal(Take take, double seconds, double hertz) =>
        Struck(seconds, hertz, 1, take.About(1.6), take.About(2.4), take.About(3.5), take.About(4.9));

    public static Signal Wood(Take take, double hertz) =>
        Mix(Struck(0.09, hertz, 1, take.About(2.2), take.About(3.7)).Level(1), Click(take, hertz * 5).Level(0.6));

    /// <summary>A steel part that snaps into place.</summary>
    public static Signal Latch(Take take, double hertz) => Mix(
        Click(take, hertz * 2.5).Level(1),
        Metal(take, 0.07, hertz).Level(0.6),
        Thump(0.05, hertz / 3, hertz / 7).Level(0.45),
        Click(take, hertz * 1.6).Level(0.5).After(0.018));

    /// <summary>Steel that slides on steel.</summary>
    public static Signal Slide(Take take, double seconds, double from, double to) =>
        take.Noise(seconds).BandPass(Glide(from, to, seconds), 5).Tremolo(90, 0.5).Swell(0.7);

    /// <summary>Pieces that land, fewer and quieter as time goes on.</summary>
    public static Signal Scatter(Take take, double seconds, int pieces, Func<Signal> piece) => Mix(pieces, _ =>
    {
        var lateness = Math.Pow(take.Between(0, 1), 1.7);
        return piece().Level(take.Between(0.4, 1) * (1 - 0.85 * lateness)).After(lateness * seconds);
    });

    public static Signal Rubble(Take take, double seconds, int stones) =>
        Scatter(take, seconds, stones, () => take.Noise(take.Between(0.03, 0.1)).BandPass(take.Between(250, 2200), 3).Decay());

    public static Signal Glass(Take take, double seconds, int shards) =>
        Scatter(take, seconds, shards, () => Metal(take, take.Between(0.06, 0.22), take.Between(1800, 3600)));

    public static Signal Coin(Take take) => Struck(0.22, take.Between(2900, 3700), 1, 1.53, 2.31, 3.1);

    /// <summary>Something wet that gives way: a slap and a few bubbles.</summary>
    public static Signal Squelch(Take take, double seconds) => Mix(
        take.Noise(seconds).BandPass(take.Rough(Drop(2400, 450, seconds), 0.6), 3).Decay().Level(1),
        Scatter(take, seconds, 6, () => Sine(0.04, Glide(take.Between(250, 500), take.Between(700, 1300), 0.04)).Swell(0.2)).Level(0.4));

    public static Signal Sparks(Take take, double seconds) => Mix(
        take.Crackle(seconds, 700).BandPass(4200, 1).Level(1),
        Pulse(seconds, take.Rough(110, 0.7), 0.1).HighPass(900).LowPass(6000).Tremolo(take.Rough(31, 0.9), 0.8).Level(0.5)).Decay(2);

    public static Signal Flames(Take take, double seconds) => Mix(
        take.Noise(seconds).LowPass(take.Rough(750, 0.5)).Tremolo(take.Rough(17, 0.8), 0.5).Level(1),
        take.Crackle(seconds, 70).BandPass(2600, 2).Level(0.7));

    /// <summary>An explosion. The longer it is, the deeper it goes.</summary>
    public static Signal Blast(Take take, double seconds) => Mix(
        Click(take, 2200).Level(0.7),
        Thump(seconds * 0.5, 150, 28 + 16 / seconds).Level(0.8),
        Bark(take, seconds * 0.4, 240).Level(0.5),
        Burst(take, seconds * 0.6, 5500, 260).Level(0.9),
        take.Crackle(seconds * 0.6, 260).BandPass(1300, 1).Decay(2).Level(0.4),
        Rumble(take, seconds, 480).Level(0.55).After(0.04)).Drive(1.6);

    /// <summary>A piston engine whose cylinders fire at <paramref name="firing"/> times a second.</summary>
    public static Signal Motor(Take take, double seconds, Contour firing) => Mix(
        Saw(seconds, firing).LowPass(firing * 9, 2).Level(1),
        Pulse(seconds, firing * 0.5, 0.3).LowPass(firing * 5).Level(0.6),
        take.Noise(seconds).BandPass(firing * 14, 1).Tremolo(firing, 0.9, 3).Level(0.45)).Drive(2).HighPass(35);

    /// <summary>Quick high notes, rising through the given ones.</summary>
    public static Signal Sparkle(Take take, double gap, string notes) =>
        Phrase.Play(take, Instruments.Bell, gap, notes).Echo(0.11, 0.35, 2);
}
