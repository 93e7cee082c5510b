/*
 * Recipes for the sounds of card weapons. Each method mixes layers from Foley and the oscillators
 * into one Signal and keeps nothing between calls. The shots and bursts begin with a Click for a
 * hard edge, whereas the flame thrower, energy ball and sword wave leave it out and start softer.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>
/// The weapons that cards give. They fire all the time, so each keeps to a band of its own and leaves room for the hero's gun.
/// </summary>
internal static class EquipmentSounds
{
    /// <summary>
    /// The layers last under a tenth of a second, so shots in quick succession stay separate.
    /// </summary>
    public static Signal DroneShot(Take take) => Mix(
        Click(take, 6000).Level(0.6),
        Pulse(0.09, Drop(2100, 700, 0.06), 0.25).LowPass(5000).Decay().Level(0.8),
        Burst(take, 0.06, 8000, 2500).Level(0.4),
        Thump(0.05, 400, 190).Level(0.4));

    /// <summary>
    /// The latch comes 0.05 in, while the thump is still fading, and so reads as the mechanism
    /// behind the shot.
    /// </summary>
    public static Signal TurretShot(Take take) => Mix(
        Click(take, 2400).Level(0.8),
        Thump(0.11, 240, 95).Level(0.9),
        Burst(take, 0.12, 3200, 600).Level(0.7),
        Latch(take, 760).Level(0.35).After(0.05));

    public static Signal Nova(Take take) => Mix(
        Click(take, 5000).Level(0.8),
        Sparks(take, 0.5).Level(1),
        Fm(0.3, take.Rough(Drop(1800, 140, 0.2), 0.3), 2.7, 6).Decay().Level(0.5),
        Thump(0.25, 190, 55).Level(0.7));

    /// <summary>
    /// The attack of 0.02 rounds off the thump, so the jet swells up instead of banging. The flames
    /// last 1.4 seconds, well beyond the opening whoosh of 0.4.
    /// </summary>
    public static Signal FlameThrower(Take take) => Mix(
        Thump(0.25, 110, 50).Attack(0.02).Level(0.6),
        Whoosh(take, 0.4, 300, 2200, peakAt: 0.25).Level(0.6),
        Flames(take, 1.4).Swell(0.15).Level(1),
        take.Noise(1.1).BandPass(4500).Swell(0.15).Level(0.12));

    /// <summary>
    /// A short falling zap leads into the held hum. The sine at 110 lies an octave below the
    /// ensemble's 220 and gives it a floor.
    /// </summary>
    public static Signal Beam(Take take) => Mix(
        Fm(0.14, Drop(3400, 880, 0.08), 1.5, 2).Decay().Level(0.6),
        Ensemble(take, 0.6, 220, 0.012).BandPass(Arc(900, 3000, 700, 0.6), 3).Tremolo(38, 0.45).Swell(0.1).Level(1),
        Sine(0.5, 110).Swell(0.1).Level(0.4),
        Sparks(take, 0.5).Level(0.15));

    /// <summary>
    /// Shards may start as late as 0.45 and ring for up to 0.22, so the glass can outlast the
    /// falling tone of 0.5.
    /// </summary>
    public static Signal ShieldBreak(Take take) => Mix(
        Click(take, 4000).Level(0.9),
        Glass(take, 0.45, 22).Level(0.9),
        Fm(0.5, Drop(1200, 160, 0.5), 2.01, 3).Decay(2).Level(0.6),
        Thump(0.2, 220, 70).Level(0.7));

    public static Signal EnergyBall(Take take) => Mix(
        Thump(0.2, 200, 70).Level(0.7),
        Fm(0.55, Arc(150, 460, 240, 0.55).Vibrato(21, 0.1), 2, 4).Swell(0.15).Level(0.9),
        Whoosh(take, 0.5, 500, 2400, peakAt: 0.2).Level(0.35),
        Sparks(take, 0.4).Level(0.2));

    /// <summary>
    /// One whoosh rises while the other sinks, which spreads the sweep apart. The metal enters at
    /// 0.08 with a soft attack, so it rings out of the swing and not as a hit.
    /// </summary>
    public static Signal SwordWave(Take take) => Mix(
        Whoosh(take, 0.26, 700, 5200, peakAt: 0.45).Level(1),
        Whoosh(take, 0.3, 500, 180).Level(0.5),
        Metal(take, 0.5, take.About(2300)).Attack(0.03).Level(0.35).After(0.08));
}
