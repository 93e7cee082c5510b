/*
 * Layers sines, noise, pulses and clicks into drum signals, shaped by filters and decays. The hats
 * and the crash differ only in the length and cutoff they hand to Cymbal, the toms only in what
 * they hand to Tom.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>The drum kit.</summary>
internal static class Drums
{
    private static readonly double[] CymbalTones = [317, 463, 571, 797, 1013, 1231];

    public static Signal Kick(Take take) => Mix(Sine(0.3, Drop(210, 48, 0.06)).Decay(2.5).Drive(2).Level(1), Click(take, 3200).Level(0.35));

    public static Signal Snare(Take take) => Mix(
        Thump(0.13, 300, 180).Level(0.8),
        take.Noise(0.24).BandPass(3200, 0.55).Decay().Level(1),
        Click(take, 1800).Level(0.6)).Drive(1.8);

    public static Signal Hat(Take take) => Cymbal(take, 0.06, 7500);

    public static Signal OpenHat(Take take) => Cymbal(take, 0.3, 6500);

    public static Signal Crash(Take take) => Cymbal(take, 2.2, 3600);

    public static Signal HighTom(Take take) => Tom(take, 0.3, 130);

    public static Signal LowTom(Take take) => Tom(take, 0.6, 73);

    public static Signal Anvil(Take take) => Mix(Metal(take, 0.5, 587).Level(1), Click(take, 3000).Level(0.7));

    /// <summary>
    /// The tuned layers scale with hertz, while the burst is the same for both toms. LowTom's 73
    /// passes 131.4 and 73 to Thump, and 219 and 116.8 to the shorter sine.
    /// </summary>
    private static Signal Tom(Take take, double seconds, double hertz) => Mix(
        Thump(seconds, hertz * 1.8, hertz).Level(1),
        Sine(seconds / 2, Drop(hertz * 3, hertz * 1.6, 0.08)).Decay().Level(0.35),
        Burst(take, 0.1, 3000, 500).Level(0.35));

    /// <summary>
    /// Even Crash's second cutoff, 1800 Hz, lies above the highest of CymbalTones, so the pulses
    /// are heard mainly through their overtones.
    /// </summary>
    private static Signal Cymbal(Take take, double seconds, double lowest) => Mix(
        Mix(CymbalTones.Length, i => Pulse(seconds, CymbalTones[i])).Level(1),
        take.Noise(seconds).Level(0.5)).HighPass(lowest).HighPass(lowest / 2).LowPass(13000).Decay();
}
