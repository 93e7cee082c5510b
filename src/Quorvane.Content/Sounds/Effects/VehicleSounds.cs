/*
 * Builds the sounds of cars, crashes and aircraft. Most methods return a one-off Signal layered
 * from motors, noise and impacts, with small shared parts for the door and the horn. Driving is
 * different: it takes no Take and returns a finished Mixdown meant to repeat without a seam, so
 * its lengths and frequencies depend on each other.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>Cars and aircraft.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// Door, starter, engine: the starter whirrs from 0.1 to 0.42 s and the motor comes in at 0.32,
    /// so the engine catches before the starter lets go.
    /// </summary>
    public static Signal GetIn(Take take) => Mix(
        Door(take).Level(1),
        Saw(0.32, Glide(150, 210, 0.3)).BandPass(900).Tremolo(14, 0.9, 2).Swell(0.6).Level(0.4).After(0.1),
        Motor(take, 1, Arc(38, 125, 58, 1)).Swell(0.3).Level(0.8).After(0.32));

    public static Signal GetOut(Take take) => Mix(
        Motor(take, 0.6, Glide(62, 22, 0.6)).Swell(0.1).Level(0.55),
        Latch(take, 1100).Level(0.4),
        Door(take).Level(1).After(0.3));

    /// <summary>Its two fades overlap on the tape, and every wave in it fits the loop a whole number of times.</summary>
    public static Mixdown Driving()
    {
        // The motor's 62 makes 186 whole cycles in 3 s. At 3.1 s it would make 192.2 and no longer
        // meet itself at the seam; the vibrato, written as 2 / seconds, adapts by itself.
        const double seconds = 3;
        const double overlap = 0.25;
        // A fixed seed, as this loop isn't given a Take by its caller.
        var take = new Take(seed: 1);
        // Both layers run for 3.25 s, a quarter of a second longer than the tape, to leave
        // material for the crossfade.
        var running = Mix(
            Motor(take, seconds + overlap, ((Contour)62).Vibrato(2 / seconds, 0.035)).Level(1),
            take.Noise(seconds + overlap).BandPass(420, 0.6).Level(0.25));

        var tape = new Mixdown(seconds, Room.Close);
        // Fade-in and fade-out both last as long as the overlap, so the end dies away while the
        // start comes up. Other lengths would leave a dip or a bump at the seam.
        tape.Add(running.Attack(overlap).Release(overlap));
        return tape;
    }

    public static Signal HitBody(Take take) => Mix(
        Thump(0.2, 160, 52).Level(1),
        Metal(take, 0.2, take.About(210)).Level(0.5),
        Squelch(take, 0.24).Level(0.65),
        Wood(take, 620).Level(0.35).After(0.03));

    /// <summary>
    /// Drive is applied to the scattered metal only; the thump, burst and glass stay outside it.
    /// </summary>
    public static Signal Crash(Take take) => Mix(
        Thump(0.28, 150, 46).Level(1),
        Burst(take, 0.3, 4500, 500).Level(0.7),
        Scatter(take, 0.2, 7, () => Metal(take, 0.28, take.Between(170, 700))).Drive(3).Level(0.7),
        Glass(take, 0.4, 9).Level(0.25).After(0.05));

    public static Signal CrashRubble(Take take) => Mix(Rumble(take, 0.8, 400).Level(0.8), Rubble(take, 0.7, 26).Level(1));

    /// <summary>
    /// The horn gives a short and a long call: 0.13 s, a gap of 0.06, then 0.32 s. The motor runs
    /// beneath from the start.
    /// </summary>
    public static Signal Delivery(Take take) => Mix(
        Horn(0.13).Level(0.6),
        Horn(0.32).Level(0.6).After(0.19),
        Motor(take, 1.2, Arc(50, 140, 60, 1.2)).Swell(0.35).Level(0.8));

    /// <summary>
    /// Noise and saw use the same tremolo glide, 14 down to 12 over 3.6 s. Change one without the
    /// other and the blades fall out of step with the engine.
    /// </summary>
    public static Signal Helicopter(Take take) => Mix(
        take.Noise(3.6).LowPass(Arc(400, 1500, 450, 3.6)).Tremolo(Glide(14, 12, 3.6), 0.95, 5).Level(1),
        Saw(3.6, Glide(70, 60, 3.6)).LowPass(260).Tremolo(Glide(14, 12, 3.6), 0.8, 2).Level(0.55),
        Ensemble(take, 3.6, Glide(1900, 1600, 3.6), 0.006).LowPass(4000).Level(0.05)).Swell(0.3);

    /// <summary>One sweep of the gunship's rotary gun.</summary>
    public static Signal Strafe(Take take) => Mix(
        Mix(44, round => Mix(Thump(0.07, 210, 75), Burst(take, 0.08, 4200, 700)).Level(take.About(1)).After(round * 0.06)).Level(1),
        Saw(3, Arc(300, 620, 380, 3)).BandPass(1500).Swell(0.3).Level(0.07),
        Rumble(take, 0.7, 700).Level(0.3).After(2.55));

    /// <summary>
    /// The engine's pitch eases from 118 to 112 and then sinks to 66, as if the plane passes and
    /// leaves. The falling whistle sounds from 0.5 to 2 s of the 3.2.
    /// </summary>
    public static Signal Bomber(Take take) => Mix(
        take.Noise(3.2).BandPass(Arc(600, 2600, 300, 3.2), 1).LowPass(6000).Swell(0.33).Level(0.9),
        Ensemble(take, 3.2, Arc(118, 112, 66, 3.2), 0.02, voices: 4).LowPass(Arc(400, 1600, 250, 3.2)).Swell(0.33).Level(1),
        Sine(1.5, Glide(2300, 850, 1.5).Vibrato(9, 0.006)).Swell(0.6).Level(0.12).After(0.5));

    private static Signal Door(Take take) =>
        Mix(Thump(0.16, 150, 62).Level(1), Latch(take, 650).Level(0.7), Metal(take, 0.14, 240).Level(0.35));

    /// <summary>
    /// Two pulses at 415 and 520, roughly a major third apart, give the chord of a car horn.
    /// </summary>
    private static Signal Horn(double seconds) =>
        Mix(Pulse(seconds, 415, 0.3), Pulse(seconds, 520, 0.3)).BandPass(1400, 1).Drive(2).Attack(0.01).Release(0.03);
}
