/*
 * Builds the sounds of blows on the horde and the cries of its creatures. Hits are made of clicks,
 * cracks and wet noise; most deaths add a Throat whose pitch contour gives the creature its
 * character, with squelches and a falling body around it. Start times within a sound are mostly
 * fixed, while pitches are often drawn from the Take so that repeats differ. Nothing is stored
 * between calls.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>Hits on the horde, and its voices.</summary>
internal static class HordeSounds
{
    public static Signal Hit(Take take) => Mix(
        Click(take, 1500).Level(0.6),
        Thump(0.09, 230, 85).Level(0.6),
        Squelch(take, 0.12).Level(0.8));

    /// <summary>
    /// Heavier than Hit in its shared layers: the thump lasts 0.17 s instead of 0.09 and sinks to
    /// 58 instead of 85. The four cracks are made by a delegate, so their pitches are drawn
    /// separately.
    /// </summary>
    public static Signal CriticalHit(Take take) => Mix(
        Scatter(take, 0.04, 4, () => Wood(take, take.Between(500, 1100))).Level(0.9),
        Thump(0.17, 240, 58).Level(0.75),
        Squelch(take, 0.22).Level(0.8));

    public static Signal CriticalRing(Take take) => Mix(Click(take, 6000).Level(0.6), Struck(0.3, 2350, 1, 1.5, 2.76).Level(1));

    public static Signal Moans(Take take) => Mix(4, walker =>
    {
        // Drawn once and used for both the cry and its contour, so that the pitch bend ends
        // exactly with the voice.
        var seconds = take.Between(1, 1.7);
        // One draw scales the whole bend and keeps its shape: 100 would rise to 130 and settle at
        // 80.
        var pitch = take.Between(70, 125);
        // Even walkers open on Oo and odd ones on Uh, so overlapping voices don't merge into one.
        var moan = Throat.Walker.Cry(
            take, seconds, Arc(pitch, pitch * 1.3, pitch * 0.8, seconds), walker % 2 == 0 ? Vowel.Oo : Vowel.Uh, Vowel.Oh);
        // The stagger grows with the index: walker 3 enters at about 1.05 s, while a first moan of
        // 1 to 1.7 s may still be sounding.
        return moan.Swell(0.4).Level(take.Between(0.5, 1)).After(walker * take.About(0.35));
    }).LowPass(2200);

    /// <summary>
    /// The start and the peak of the pitch are drawn separately but the end is fixed at 62, so the
    /// cries vary and still sink to the same depth.
    /// </summary>
    public static Signal WalkerDies(Take take) => Mix(
        Throat.Walker.Cry(take, take.About(0.45), Arc(take.About(130), take.About(155), 62, 0.45), Vowel.Ah, Vowel.Oo).Level(1),
        Squelch(take, 0.22).Level(0.55),
        Thump(0.14, 130, 55).Level(0.45).After(0.25));

    /// <summary>
    /// A yelp, then a whimper that starts at 0.16 s, just as the yelp ends. Give the yelp another
    /// length and the second delay has to follow.
    /// </summary>
    public static Signal DogDies(Take take) => Mix(
        Throat.Hound.Cry(take, 0.16, Arc(420, take.About(820), 520, 0.16), Vowel.Eh, Vowel.Ah).Level(1),
        Throat.Hound.Cry(take, 0.3, Glide(take.About(680), 330, 0.3), Vowel.Ee, Vowel.Oo).Level(0.55).After(0.16),
        Squelch(take, 0.16).Level(0.45));

    /// <summary>
    /// The buzz falls from 210 to 60 while its tremolo slows from 40 to 12 over the same 0.5 s, so
    /// the wings seem to stall as the voice gives out.
    /// </summary>
    public static Signal FlyerDies(Take take) => Mix(
        Throat.Insect.Cry(take, 0.38, Arc(600, take.About(900), 260, 0.38), Vowel.Eh, Vowel.Oh).Level(0.9),
        Saw(0.5, Glide(210, 60, 0.5)).BandPass(800).Tremolo(Glide(40, 12, 0.5), 0.9).Decay(1).Level(0.6),
        Squelch(take, 0.2).Level(0.6));

    /// <summary>
    /// The six shell cracks are packed into 0.07 s to read as one crunch; the pulsing hiss behind
    /// them slows from 55 to 20.
    /// </summary>
    public static Signal SpiderDies(Take take) => Mix(
        Scatter(take, 0.07, 6, () => Wood(take, take.Between(700, 1600))).Level(0.9),
        take.Noise(0.38).BandPass(Glide(4800, 2200, 0.38), 5).Tremolo(Glide(55, 20, 0.38), 0.95, 3).Decay(1).Level(0.8),
        Squelch(take, 0.26).Level(0.8),
        Thump(0.1, 200, 80).Level(0.5));

    /// <summary>
    /// The throat is made on the spot. Size 1.25 divides the resonances, so the 530 of Eh centres
    /// on 424, and rasp 0.9 gives a drive of 2.8. The body falls at 0.6 s, under the end of the
    /// cry.
    /// </summary>
    public static Signal EliteDies(Take take) => Mix(
        new Throat(Size: 1.25, Rasp: 0.9).Cry(take, 0.95, Arc(130, take.About(200), 55, 0.95), Vowel.Eh, Vowel.Oh).Level(1),
        Squelch(take, 0.5).Level(0.6),
        Thump(0.4, 150, 42).Level(0.8),
        Mix(Thump(0.3, 110, 40), Rubble(take, 0.25, 8).Level(0.4)).Level(0.6).After(0.6));

    /// <summary>A swarm that closes in, under a shriek.</summary>
    public static Signal Swarm(Take take) => Mix(
        Mix(7, _ => Saw(2.2, take.Rough(Arc(take.About(300), take.About(430), take.About(340), 2.2), 0.05)))
            .BandPass(1700, 1).Swell(0.45).Level(1),
        Throat.Insect.Cry(take, 0.7, Arc(500, 1050, 700, 0.7), Vowel.Ah, Vowel.Ee).Level(0.6),
        Thump(0.6, 120, 45).Level(0.6));

    /// <summary>Pips that climb and quicken over a swelling hiss, pitched above the din of a fight.</summary>
    public static Signal BomberPrimes(Take take) => Mix(
        Mix(7, pip => Fm(0.07, 1250 * Math.Pow(1.09, pip), 2, 1.6).Attack(0.003).Release(0.04).After(pip * (0.16 - 0.008 * pip))).Level(1),
        Throat.Walker.Cry(take, 0.85, Glide(110, 340, 0.8), Vowel.Oo, Vowel.Ee).Level(0.5),
        Whoosh(take, 0.85, 1500, 6000, peakAt: 0.85).Level(0.35));
}
