/*
 * Recipes for what bosses do, from winding up an attack to dying. Most layer a Throat voice with
 * noises from Foley through Mix, and a Contour such as Arc or Glide bends the pitch over a time
 * given in seconds. When a sound is made longer, those inner times have to be changed along with
 * it, since they are written out separately.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>The bosses. Each attack opens with a sound of its own, so that it can be dodged by ear.</summary>
internal static class BossSounds
{
    public static Signal Charge(Take take) => Mix(
        Throat.Giant.Cry(take, 1, Arc(85, 165, 95, 1), Vowel.Oh, Vowel.Ah).Level(1),
        Throat.Walker.Cry(take, 0.9, Arc(190, 340, 210, 0.9), Vowel.Ah, Vowel.Eh).Level(0.5),
        Whoosh(take, 0.8, 250, 1800).Level(0.5),
        Thump(0.35, 130, 42).Level(0.8));

    /// <summary>
    /// Pitch, filter and tremolo all climb over the same 0.75 seconds, so the tension peaks
    /// together. The tremolo quickens from 9 to 34 hertz.
    /// </summary>
    public static Signal GunnerWindsUp(Take take) => Mix(
        Latch(take, 380).Level(0.8),
        Ensemble(take, 0.8, Glide(180, 1150, 0.75), 0.02).BandPass(Glide(600, 3200, 0.75), 2).Tremolo(Glide(9, 34, 0.75), 0.7)
            .Swell(0.85).Level(1),
        Throat.Giant.Cry(take, 0.8, Glide(70, 140, 0.8), Vowel.Oo, Vowel.Eh).Level(0.7));

    /// <summary>
    /// The voice's tremolo and the tone's vibrato share the rate 13, so the two layers wobble
    /// together. The gulps start at 0, 0.17, 0.34 and 0.51 and last 0.2, so each overlaps the next
    /// slightly.
    /// </summary>
    public static Signal RollerWindsUp(Take take) => Mix(
        Throat.Giant.Cry(take, 0.95, Glide(95, 250, 0.9), Vowel.Oo, Vowel.Ee).Tremolo(13, 0.6).Level(1),
        Fm(0.95, Glide(260, 820, 0.9).Vibrato(13, 0.12), 1.41, 4).Swell(0.8).Level(0.7),
        Mix(4, gulp => Squelch(take, 0.2).After(0.17 * gulp)).Level(0.55));

    /// <summary>
    /// The motor speeds up for 1.4 of its 1.8 seconds. Its filters follow the firing rate, so going
    /// from 30 to 75 also moves the low pass from 270 to 675 hertz.
    /// </summary>
    public static Signal Roll(Take take) => Mix(
        Throat.Giant.Cry(take, 0.6, Arc(110, 170, 80, 0.6), Vowel.Eh, Vowel.Oh).Level(0.8),
        take.Noise(1.8).LowPass(Glide(300, 1100, 1.2), 2).Tremolo(Glide(5, 15, 1.4), 0.85, 2).Swell(0.4).Level(1),
        Motor(take, 1.8, Glide(30, 75, 1.4)).Swell(0.4).Level(0.5),
        Rubble(take, 1.4, 24).Level(0.4).After(0.2));

    /// <summary>
    /// Thump drops in a third of its length, so the pitch falls from 115 to 36 within 0.14 seconds
    /// and the rest is low weight.
    /// </summary>
    public static Signal Step(Take take) => Mix(
        Thump(0.42, 115, 36).Level(1),
        Burst(take, 0.2, 1100, 160).Level(0.55),
        Bark(take, 0.25, 190).Level(0.5),
        Rubble(take, 0.28, 7).Level(0.18).After(0.03));

    public static Signal DeathRoar(Take take) => Mix(
        Throat.Giant.Cry(take, 2.4, Arc(105, 170, 38, 2.4), Vowel.Ah, Vowel.Oo).Level(1),
        Throat.Walker.Cry(take, 1.8, Arc(240, 390, 90, 1.8), Vowel.Eh, Vowel.Oh).Level(0.5),
        Squelch(take, 0.8).Level(0.4));

    /// <summary>
    /// Two lesser blasts at 0 and 0.32 lead up to the main one at 0.7, which is the loudest and
    /// deepest: its thump ends near 35 hertz, against 48 and 51 for the others. The squelches start
    /// only after it.
    /// </summary>
    public static Signal DeathBlasts(Take take) => Mix(
        Blast(take, 0.8).Level(0.7),
        Blast(take, 0.7).Level(0.55).After(0.32),
        Blast(take, 2.2).Level(1).After(0.7),
        Scatter(take, 1.3, 9, () => Squelch(take, 0.2)).Level(0.3).After(0.9));
}
