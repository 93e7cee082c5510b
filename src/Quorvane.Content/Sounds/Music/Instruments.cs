/*
 * Turns a pitch and a held length into a Signal, in the shape that the Instrument delegate asks
 * for. The recipes mix oscillators or struck partials, then shape them with filters and envelopes.
 * Many add a fixed tail to the held length, so that a short note still has room to fade.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>The pitched instruments of the music and of the musical effects.</summary>
internal static class Instruments
{
    /// <summary>
    /// The sine joins after the drive, so it keeps a clean fundamental under the distorted
    /// ensemble.
    /// </summary>
    public static Signal Bass(Take take, double hertz, double seconds) => Mix(
        Ensemble(take, seconds, hertz, 0.003, voices: 2).LowPass(Drop(2400, 330, 0.14), 1.8).Drive(2).Level(0.8),
        Sine(seconds, hertz).Level(0.7)).Attack(0.003).Release(seconds * 0.3);

    public static Signal Drone(Take take, double hertz, double seconds) => Mix(
        Ensemble(take, seconds + 0.3, hertz, 0.004).LowPass(Arc(160, 480, 180, seconds), 1.5).Level(0.7),
        Sine(seconds + 0.3, hertz).Level(0.8)).Attack(0.08).Release(0.5);

    /// <summary>An overdriven root and fifth. Short notes come out muted with the palm.</summary>
    public static Signal Guitar(Take take, double hertz, double seconds)
    {
        // The ratio 1.498 is close to a tempered fifth, and 2.003 is an octave a little sharp.
        // They are mixed before the drive, so the strings distort together as one sound.
        var strings = Mix(
            Ensemble(take, seconds, hertz, 0.002, voices: 2), Saw(seconds, hertz * 1.498), Saw(seconds, hertz * 2.003).Level(0.5));
        // The held length picks the muted or the open tone. An eighth note at 140 beats a minute
        // lasts 0.214 seconds and is muted; at 120 it lasts exactly 0.25 and stays open.
        var picked = strings.LowPass(Drop(4000, seconds < 0.25 ? 380 : 1700, 0.1)).Decay(1);
        return picked.Drive(11).HighPass(130).LowPass(3400, 1.2).LowPass(5000).Attack(0.002).Release(0.025);
    }

    public static Signal Strings(Take take, double hertz, double seconds) =>
        Ensemble(take, seconds + 0.5, hertz, 0.007, voices: 4).LowPass(Arc(900, 2400, 1100, seconds)).Attack(seconds * 0.2).Release(0.7);

    public static Signal Choir(Take take, double hertz, double seconds)
    {
        var singers = Ensemble(take, seconds + 0.6, ((Contour)hertz).Vibrato(take.About(5), 0.006), 0.008, voices: 4);
        // The three filters work side by side on the same singers and are then summed. Chained one
        // after another, they would cut away each other's bands.
        var vowel = Mix(singers.BandPass(Vowel.Ah.First, 4), singers.BandPass(Vowel.Ah.Second, 5), singers.BandPass(Vowel.Ah.Third, 9));
        return vowel.LowPass(3500).Attack(0.35).Release(0.8);
    }

    /// <summary>
    /// Drop rises here, because it starts below its target: 426.8 to 440 Hz for an A4. The filter
    /// follows the pitch too, with 1140, 4160 and 1780 Hz for that note, so high notes keep their
    /// overtones.
    /// </summary>
    public static Signal Brass(Take take, double hertz, double seconds) =>
        Ensemble(take, seconds + 0.1, Drop(hertz * 0.97, hertz, 0.05).Vibrato(5.5, 0.004, onset: 0.5), 0.004)
            .LowPass(Arc(700 + hertz, 2400 + 4 * hertz, 900 + 2 * hertz, 0.22), 1.2)
            .Attack(0.015)
            .Release(0.1 + seconds * 0.3);

    public static Signal Lead(Take take, double hertz, double seconds)
    {
        var pitch = Drop(hertz * 0.96, hertz, 0.04).Vibrato(5.8, 0.011, onset: 0.5);
        var tone = Mix(Ensemble(take, seconds + 0.05, pitch, 0.005).Level(1), Pulse(seconds + 0.05, pitch * 0.5, 0.35).Level(0.4));
        return tone.LowPass(Drop(6500, 3000, 0.25), 1.3).Attack(0.006).Release(0.08);
    }

    public static Signal Pluck(Take take, double hertz, double seconds) =>
        Ensemble(take, seconds + 0.15, hertz, 0.004).LowPass(Drop(6000, hertz * 1.5, 0.16), 2).Attack(0.002).Decay(2.5);

    /// <summary>An electric piano: a soft tine and the knock of its hammer.</summary>
    public static Signal Keys(Take take, double hertz, double seconds) => Mix(
        Fm(seconds + 0.6, hertz, 1, take.About(1.7)).Decay(2.5).Level(1),
        Fm(0.15, hertz, 7, 0.8).Decay().Level(0.18)).Attack(0.003);

    public static Signal Bell(Take take, double hertz, double seconds) =>
        Mix(Struck(seconds + 0.7, hertz, 1, 2.005, 3.01, 4.2).Level(1), Foley.Click(take, 7000).Level(0.1));

    /// <summary>
    /// The click follows the pitch, unlike the fixed one of Bell, and the tail is 0.12 seconds
    /// instead of 0.7.
    /// </summary>
    public static Signal Mallet(Take take, double hertz, double seconds) =>
        Mix(Struck(seconds + 0.12, hertz, 1, 2, 3.98).Level(1), Foley.Click(take, hertz * 3).Level(0.2));
}
