/*
 * Builds the sounds of menus, purchases, countdowns, waves and warnings. Short ones join a tap to
 * a few notes; announcements put brass phrases over drums, sirens or blasts. Delays in the
 * announcements are often multiples of the phrase's step, so a change of tempo has to be carried
 * over to the other layers by hand. Klaxon and Siren are single wails that BossWarning and
 * FinalWarning repeat. No state is kept between calls.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Instruments;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>Buttons, purchases and announcements. Rising means yes and falling means no.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// A5 up to D6 answers yes; Cancel falls from A4 to D4, lower and slower, so the two differ
    /// even without the tap.
    /// </summary>
    public static Signal Confirm(Take take) => Mix(
        Wood(take, 700).Level(0.7),
        Phrase.Play(take, Mallet, 0.045, "A5 D6").Level(0.8),
        Thump(0.06, 260, 140).Level(0.45));

    public static Signal Cancel(Take take) => Mix(
        Wood(take, 380).Level(0.7),
        Phrase.Play(take, Mallet, 0.07, "A4 D4").Level(0.9));

    public static Signal Highlight(Take take) => Mix(Click(take, 3500).Level(0.5), Struck(0.07, 1175, 1, 2, 3.9).Level(1));

    public static Signal FocusMoves(Take take) => Mix(Wood(take, 880).Level(1), Whoosh(take, 0.06, 1800, 3600).Level(0.25));

    /// <summary>
    /// The rest at the start of the phrase holds the first chord back to 0.06 s, next to the thump
    /// at 0.07; the second chord meets the sparkle's D6 at 0.12.
    /// </summary>
    public static Signal CardTaken(Take take) => Mix(
        Whoosh(take, 0.14, 900, 4500, peakAt: 0.7).Level(0.5),
        Thump(0.22, 200, 73).Level(0.8).After(0.07),
        Phrase.Play(take, Pluck, 0.06, ". D4+A4 D5+A5 - - -").Level(0.9),
        Sparkle(take, 0.06, ". . D6 A6").Level(0.5));

    public static Signal Gain(Take take) => Mix(
        Phrase.Play(take, Keys, 0.07, "C5 F5 A5+C6 - -").Level(1),
        Sparkle(take, 0.07, ". . F6").Level(0.45));

    public static Signal Pay(Take take) => Mix(
        Latch(take, 950).Level(0.7),
        Scatter(take, 0.3, 8, () => Coin(take)).Level(0.9).After(0.04),
        Struck(0.6, 2093, 1, 2.02, 2.9).Level(0.5).After(0.08));

    /// <summary>
    /// Playback speed climbs with the index from 0.75 to 0.75 + 0.012 * 29 = 1.098, so the pitch
    /// rises as the money adds up. Coin 29 starts at 1.914 s; a different count changes both the
    /// length and the final pitch.
    /// </summary>
    public static Signal CountMoney(Take take) =>
        Mix(30, coin => Coin(take).Speed(0.75 + 0.012 * coin).Level(take.Between(0.6, 1)).After(coin * 0.066));

    /// <summary>
    /// Two latches and the blast are evenly spaced at 0, 0.11 and 0.22 s, like a count-in. Blast
    /// and brass share one Mix so that a single delay moves both.
    /// </summary>
    public static Signal Start(Take take) => Mix(
        Latch(take, 800).Level(0.6),
        Latch(take, 1150).Level(0.7).After(0.11),
        Mix(Blast(take, 1.6).LowPass(1500).Level(0.8), Phrase.Play(take, Brass, 0.9, "D2+D3+A3+D4").Level(1)).After(0.22));

    /// <summary>
    /// The last chord is the third token, at 2 * 0.36 = 0.72 s, and the thump and the bell wait for
    /// it.
    /// </summary>
    public static Signal Defeat(Take take) => Mix(
        Phrase.Play(take, Brass, 0.36, "F3+A3+D4 E3+A3+C#4 D2+D3+F3+A3 - - -").LowPass(1800).Level(1),
        Thump(1.3, 110, 36).Level(0.8).After(0.72),
        Struck(2.6, 147, 1, 2, 2.38, 3, 4.2).Level(0.55).After(0.72));

    /// <summary>
    /// The final chord is the fifth token, counting the rest, so it falls at 4 * 0.125 = 0.5 s.
    /// Thump, crash and sparkle all start there; the sparkle runs at half the brass step to stay on
    /// the beat.
    /// </summary>
    public static Signal Victory(Take take) => Mix(
        Phrase.Play(take, Brass, 0.125, "A3+D4 A3+D4 A3+D4 . D3+F#4+A4+D5 - - - - - - -").Level(1),
        Thump(0.7, 150, 73).Level(0.6).After(0.5),
        Drums.Crash(take).Level(0.3).After(0.5),
        Sparkle(take, 0.0625, "D5 F#5 A5 D6 F#6 A6").Level(0.4).After(0.5));

    /// <summary>
    /// With a shared step of 0.09 s, the big chord and the sparkle's F6 both land on the fourth
    /// token, at 0.27 s.
    /// </summary>
    public static Signal Achievement(Take take) => Mix(
        Sparkle(take, 0.09, "F5 C6 A5 F6 . A6+C7").Level(1),
        Phrase.Play(take, Keys, 0.09, "F4+C5 - - F4+A4+C5+G5 - - - - -").Level(0.8));

    public static Signal SkillReady(Take take) => Mix(
        Whoosh(take, 0.16, 1500, 6000, peakAt: 0.8).Level(0.3),
        Sparkle(take, 0.09, ". A5 E6").Level(1));

    /// <summary>
    /// The second chord, a semitone up in the bass, comes at 0.3 s together with the second tom and
    /// the metal.
    /// </summary>
    public static Signal ThreatRises(Take take) => Mix(
        Mix(2, hit => Drums.LowTom(take).After(0.3 * hit)).Level(0.9),
        Phrase.Play(take, Brass, 0.3, "D2+D3+A3 Eb2+Eb3+Bb3 - -").Drive(2).Level(1),
        Metal(take, 1.2, 620).Level(0.2).After(0.3));

    /// <summary>
    /// A blare lasts 0.5 s and repeats every 0.7, leaving 0.2 s of air. The third ends at 1.4 + 0.5
    /// = 1.9 s, the length of the brass chord.
    /// </summary>
    public static Signal BossWarning(Take take) => Mix(
        Mix(3, blare => Klaxon(take).After(0.7 * blare)).Level(0.8),
        Phrase.Play(take, Brass, 1.9, "D2+Ab2+D3").Drive(2).Level(0.6),
        Blast(take, 1.6).LowPass(900).Level(0.8));

    /// <summary>
    /// Wails of 1.9 s start 1.5 s apart, so they overlap by 0.4 s and the siren doesn't stop. The
    /// brass changes chord at 1.5 s, on the second wail and the third tom.
    /// </summary>
    public static Signal FinalWarning(Take take) => Mix(
        Mix(2, wail => Siren(1.9).After(1.5 * wail)).Level(0.8),
        Mix(4, beat => Drums.LowTom(take).After(0.75 * beat)).Level(0.8),
        Phrase.Play(take, Brass, 1.5, "D2+A2 Eb2+Bb2").Level(0.5));

    public static Signal CountDown(Take take) => Mix(
        Wood(take, 520).Level(0.7),
        Fm(0.3, 880, 2, 1.5).Attack(0.002).Decay(2).Level(1),
        Thump(0.14, 180, 80).Level(0.6));

    /// <summary>
    /// The outer delay shifts everything by 0.25 s. Inside it, the last chord and the sparkle meet
    /// at 4 * 0.14 = 0.56 s, which is heard at 0.81.
    /// </summary>
    public static Signal WaveDone(Take take) => Mix(
        Phrase.Play(take, Brass, 0.14, "Bb3+D4+F4 - C4+E4+G4 - D4+F#4+A4+D5 - - - - -").Level(1),
        Sparkle(take, 0.07, "D6 F#6 A6").Level(0.4).After(0.56)).After(0.25);

    private static Signal Klaxon(Take take) =>
        Ensemble(take, 0.5, Drop(290, 440, 0.2), 0.008).BandPass(1300, 1.2).Drive(3).Attack(0.02).Release(0.1);

    private static Signal Siren(double seconds)
    {
        // Both pulses follow this one contour, the second at 1.2 times its pitch, so the interval
        // holds through the whole wail: 330 with 396, 700 with 840.
        var wail = Arc(330, 700, 420, seconds);
        return Mix(Pulse(seconds, wail, 0.4), Pulse(seconds, wail * 1.2, 0.4)).BandPass(1100, 0.9).Swell(0.35);
    }
}
