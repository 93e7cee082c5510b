/*
 * Builds two 36-second background loops, Streets and Dusk. Each first calls Wind, which creates
 * the tape and lays gusts on it, and then adds further sounds through Spread. Spread cuts the loop
 * into equal slots, calls the delegate once per slot and draws a start, level and direction for
 * the result.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>The city behind the music.</summary>
internal static class Ambiences
{
    private const double Seconds = 36;

    /// <summary>Wind, fires, and a fight that goes on some streets away.</summary>
    public static Mixdown Streets()
    {
        // The seed fixes the draws, and all the layers share this one Take, so adding or
        // reordering a Spread can change the layers after it.
        var take = new Take(seed: 1);
        var tape = Wind(take, 420);
        Spread(tape, take, 6, 0.18, () => Flames(take, 11).Swell());
        Spread(tape, take, 3, 0.6, () => Blast(take, 2.2).LowPass(420));
        Spread(tape, take, 4, 0.3, () => Mix(5, shot => GunSounds.Rifle(take).After(shot * 0.12)).LowPass(1000));
        Spread(tape, take, 3, 0.25, () => HordeSounds.Moans(take).LowPass(900));
        // With a count of 1 the slot is the whole loop, so this siren starts anywhere from 0 to
        // 28.8 s.
        Spread(tape, take, 1, 0.07, () => Pulse(9, ((Contour)620).Vibrato(0.3, 0.22)).LowPass(1100).Swell());
        return tape;
    }

    /// <summary>An empty street at dusk: wind, crickets, a loose sign and a far howl.</summary>
    public static Mixdown Dusk()
    {
        var take = new Take(seed: 2);
        var tape = Wind(take, 300);
        Spread(tape, take, 7, 0.035, () => Sine(5, take.About(4300)).Tremolo(32, 1, 2).Tremolo(take.About(2.2), 1, 4).Swell());
        Spread(tape, take, 3, 0.13, () => Saw(1.1, take.Rough(Arc(45, 95, 60, 1.1), 0.2)).BandPass(take.About(950), 12).Swell());
        Spread(tape, take, 2, 0.18, () => Throat.Hound.Cry(take, 2.4, Arc(300, 440, 330, 2.4), Vowel.Oo, Vowel.Oh).LowPass(900).Swell(0.3));
        Spread(tape, take, 2, 0.6, () => Rumble(take, 4, 260).Swell(0.15));
        return tape;
    }

    private static Mixdown Wind(Take take, double hertz)
    {
        var tape = new Mixdown(Seconds, Room.Square with { Seconds = 2.8, Wet = 0.5 });
        // Twelve gusts of 10 s in slots of 3 s keep several sounding at once, so the wind varies
        // without breaking off.
        Spread(tape, take, 12, 0.22, () =>
            take.Noise(10).BandPass(Arc(hertz / 2, take.About(hertz * 1.4), hertz / 2, 10), take.Between(1, 4)).LowPass(1400).Swell());
        return tape;
    }

    /// <summary>Lays sounds all round the loop, roughly evenly, each from its own direction.</summary>
    private static void Spread(Mixdown tape, Take take, int count, double level, Func<Signal> sound)
    {
        // With a count of 3 the slots are 12 s wide and a sound starts at most 9.6 s into its own.
        // Order is kept and starts stay inside the loop, though long sounds can overlap.
        for (var i = 0; i < count; i++)
            tape.Add(sound().Level(take.About(level)), at: (i + take.Between(0, 0.8)) * Seconds / count, pan: take.Between(-0.8, 0.8));
    }
}
