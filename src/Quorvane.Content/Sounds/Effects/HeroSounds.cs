/*
 * Builds the sounds of the hero's injuries, deaths, healing, rewards and tower events. Most
 * methods layer a short phrase of notes over struck or noisy effects, and the phrase's step length
 * sets when the other layers must enter. In a phrase a token takes one step, with "." as a rest
 * and "-" as a held step. The two death sounds share Dies and differ only in throat and pitch.
 * There is no state here; the Take supplies the variation.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Instruments;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>What happens to the hero, and what the hero finds. Good news is in F major or D major, at home over music in D minor.</summary>
internal static class HeroSounds
{
    /// <summary>A blow, a grunt and a sour sting that nothing else in a fight resembles.</summary>
    public static Signal Hurt(Take take) => Mix(
        Click(take, 2000).Level(0.8),
        Thump(0.35, 190, 44).Level(1),
        Burst(take, 0.16, 3500, 400).Level(0.6),
        new Throat(Size: 0.92, Rasp: 0.35).Cry(take, 0.26, Drop(250, 150, 0.25), Vowel.Uh, Vowel.Oo).Level(0.8).After(0.03),
        Mix(Saw(0.4, Glide(932, 760, 0.4)), Saw(0.4, Glide(988, 800, 0.4))).BandPass(1900, 1).Decay(2).Level(0.8));

    /// <summary>
    /// Pitch goes in beside the throat because Throat holds only size and rasp; the size shifts the
    /// resonances, not the note that is sung.
    /// </summary>
    public static Signal ManDies(Take take) => Dies(take, Throat.Man, 190);

    public static Signal WomanDies(Take take) => Dies(take, Throat.Woman, 390);

    /// <summary>
    /// Both phrases step by 0.07 s, and the two rests in the sparkle put its C6 on the C5 of the
    /// keys and its F6 on the F5. Change the steps together or the octaves drift apart.
    /// </summary>
    public static Signal Heal(Take take) => Mix(
        Phrase.Play(take, Keys, 0.07, "F4 A4 C5 F5 - - -").Level(1),
        Sparkle(take, 0.07, ". . C6 F6").Level(0.35),
        Whoosh(take, 0.5, 1200, 5000).Level(0.12));

    /// <summary>
    /// The full chord is the fourth token, so it starts at 3 * 0.075 = 0.225 s, which is where the
    /// thump is placed. A new step length needs a new delay.
    /// </summary>
    public static Signal LevelUp(Take take) => Mix(
        Phrase.Play(take, Brass, 0.075, "F4 A4 C5 F4+A4+C5+F5 - - - - -").Level(1),
        Sparkle(take, 0.075, "F5 A5 C6 F6").Level(0.7),
        Thump(0.4, 170, 87).Level(0.55).After(0.225));

    /// <summary>
    /// The whoosh peaks at 0.6 of its 0.4 s, that is at 0.24 s, and the sparkle breaks out of that
    /// peak at 0.25.
    /// </summary>
    public static Signal LevelUpShimmer(Take take) => Mix(
        Whoosh(take, 0.4, 600, 7000, peakAt: 0.6).Level(0.5),
        Sparkle(take, 0.05, "C6 F6 G6 A6 C7 F7").Level(1).After(0.25));

    /// <summary>
    /// Two heartbeats at 0 and 0.19 s come before the choir at 0.3. The whoosh peaks at 0.8 * 0.7 =
    /// 0.56 s, just as the sparkle enters at 0.55.
    /// </summary>
    public static Signal Reborn(Take take) => Mix(
        Mix(2, beat => Thump(0.2, 110, 48).After(0.19 * beat)).Level(0.9),
        Whoosh(take, 0.7, 200, 5000, peakAt: 0.8).Level(0.5),
        Phrase.Play(take, Choir, 1.1, "D4+A4+D5+F#5").Level(1).After(0.3),
        Sparkle(take, 0.08, "D5 A5 D6 F#6 A6").Level(0.55).After(0.55));

    /// <summary>
    /// Drop climbs here, since its target is the higher value: from 147 to 587, two octaves in 0.2
    /// s.
    /// </summary>
    public static Signal Skill(Take take) => Mix(
        Thump(0.4, 210, 52).Level(0.9),
        Ensemble(take, 0.5, Drop(147, 587, 0.2), 0.012).LowPass(Arc(500, 6000, 900, 0.5), 3).Swell(0.2).Level(0.9),
        Whoosh(take, 0.45, 500, 5000, peakAt: 0.3).Level(0.5),
        Sparkle(take, 0.06, ". D6 A6").Level(0.35));

    public static Signal Unlocking(Take take) => Mix(
        Mix(5, notch => Latch(take, 1100 + 140 * notch).After(0.07 * notch)).Level(0.8),
        Phrase.Play(take, Keys, 0.14, "C5 G5 -").Level(0.6));

    /// <summary>
    /// The creak runs from 0.04 to 0.26 s and overlaps the lid's knock at 0.24, so no gap opens
    /// between them; the coins start with that knock.
    /// </summary>
    public static Signal ChestOpens(Take take) => Mix(
        Latch(take, 800).Level(0.9),
        Saw(0.22, take.Rough(Glide(55, 120, 0.22), 0.3)).BandPass(1100, 6).Swell().Level(0.35).After(0.04),
        Wood(take, 170).Level(0.8).After(0.24),
        Scatter(take, 0.5, 12, () => Coin(take)).Level(0.4).After(0.24),
        Sparkle(take, 0.06, "C5 F5 A5 C6").Level(0.8).After(0.22));

    public static Signal Prize(Take take) => Mix(
        Phrase.Play(take, Pluck, 0.07, "A4 C5 F5 A5+C6 - -").Level(0.9),
        Sparkle(take, 0.07, ". . F6 A6").Level(0.6),
        Thump(0.2, 170, 87).Level(0.5));

    /// <summary>
    /// Pitch, filter and tremolo all rise together, the tremolo from 5 to 20 beats a second, which
    /// is what makes the machine seem to spin up.
    /// </summary>
    public static Signal TowerStarts(Take take) => Mix(
        Mix(Latch(take, 420), Thump(0.3, 130, 50)).Level(1),
        Ensemble(take, 1.7, Glide(55, 220, 1.4), 0.01).LowPass(Glide(250, 2800, 1.5), 4)
            .Tremolo(Glide(5, 20, 1.5), 0.5).Swell(0.7).Level(0.8),
        Sparks(take, 0.6).Level(0.2));

    public static Signal TowerDone(Take take) => Mix(
        Thump(0.8, 150, 37).Level(1),
        Whoosh(take, 1.1, 5000, 400, peakAt: 0.08).Level(0.4),
        Phrase.Play(take, Brass, 0.16, "D3+A3+D4 A3+D4+A4 - - - -").Level(0.8),
        Sparkle(take, 0.11, "D5 A5 D6 E6 A6").Level(0.55));

    /// <summary>
    /// The pitch contour scales with the argument: 190 rises to 266 and sinks to 104.5. The body
    /// hits the ground at 0.9 s, while the 1.15 s cry is still fading, so a shorter cry needs an
    /// earlier fall.
    /// </summary>
    private static Signal Dies(Take take, Throat throat, double pitch) => Mix(
        throat.Cry(take, 1.15, Arc(pitch, pitch * 1.4, pitch * 0.55, 1.15), Vowel.Ah, Vowel.Oh).Level(1),
        Thump(0.25, 170, 50).Level(0.6),
        Mix(Thump(0.22, 120, 48), Rubble(take, 0.15, 5).Level(0.4)).Level(0.6).After(0.9));
}
