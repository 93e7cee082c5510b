/*
 * Builds gunfire, reloads and bullet impacts by mixing short synthesized layers into one Signal
 * per call. A shot starts its click, thump and noise together at time zero, and After places
 * moving parts such as latches later; a reload is a timed row of latches and slides. Level
 * balances the layers against each other. The class holds no state: variation comes from the Take
 * that the caller passes in. Start times are fixed seconds, so lengthening one part can run it
 * into the next.
 */
using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Foley;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>
/// Shots, reloads and where bullets land. A shot is a click, a body and a tail; a heavier gun is lower and longer in all three.
/// </summary>
internal static class GunSounds
{
    /// <summary>
    /// The latch at 0.06 s falls inside the 0.13 s burst and is kept faint at 0.14, so the gun's
    /// action colours the shot instead of standing out as a second event.
    /// </summary>
    public static Signal HandGun(Take take) => Mix(
        Click(take, 4200).Level(0.9),
        Thump(0.1, 330, 105).Level(0.55),
        Bark(take, 0.11, 950).Level(0.6),
        Burst(take, 0.13, 7000, 1100).Level(0.8),
        Latch(take, 2300).Level(0.14).After(0.06),
        Rumble(take, 0.36, 1800).Level(0.2));

    /// <summary>The lightest gun: a thin, dry snap and the rattle of its bolt, over before the next of ten a second.</summary>
    public static Signal Uzi(Take take) => Mix(
        Click(take, 6800).Level(0.9),
        Thump(0.045, 520, 210).Level(0.4),
        Bark(take, 0.05, 1750).Level(0.75),
        Burst(take, 0.05, 9000, 2600).Level(0.55),
        Metal(take, 0.06, take.About(3100)).Level(0.3).After(0.025),
        Latch(take, 3400).Level(0.35).After(0.045),
        Rumble(take, 0.16, 3200).Level(0.1));

    /// <summary>
    /// Against HandGun the thump lasts twice as long (0.2 s, not 0.1) and sinks to 68 instead of
    /// 105. No Latch follows the shot; a metallic ring at 1250 takes its place.
    /// </summary>
    public static Signal Revolver(Take take) => Mix(
        Click(take, 3000).Level(1),
        Thump(0.2, 250, 68).Level(0.7),
        Bark(take, 0.22, 520).Level(0.7),
        Burst(take, 0.26, 6000, 560).Level(0.9),
        Metal(take, 0.5, 1250).Level(0.22),
        Rumble(take, 0.8, 1400).Level(0.32));

    /// <summary>
    /// The clicks are passed as a delegate, so a click draws its own pitch between 1500 and 4000
    /// when it is made; a finished signal would repeat one pitch. The latches at 0.29 and 0.4 s are
    /// the pump, the second one higher and slightly louder, and they need the louder blast to have
    /// sunk by then.
    /// </summary>
    public static Signal Shotgun(Take take) => Mix(
        Scatter(take, 0.025, 5, () => Click(take, take.Between(1500, 4000))).Level(0.8),
        Thump(0.28, 180, 48).Level(0.85),
        Bark(take, 0.3, 290).Level(0.7),
        Burst(take, 0.4, 4800, 330).Level(1),
        Rumble(take, 0.8, 900).Level(0.38),
        Latch(take, 850).Level(0.4).After(0.29),
        Latch(take, 1150).Level(0.45).After(0.4));

    /// <summary>Short and hard, so that seven a second stay apart.</summary>
    public static Signal Rifle(Take take) => Mix(
        Click(take, 5500).Level(1),
        Thump(0.09, 260, 72).Level(0.7),
        Bark(take, 0.08, 640).Level(0.55),
        take.Noise(0.1).BandPass(Drop(3200, 1300, 0.06), 1.6).Decay().Drive(4).Level(0.7),
        Pulse(0.06, Drop(420, 150, 0.04), 0.3).LowPass(2500).Decay().Level(0.35),
        Rumble(take, 0.36, 2200).Level(0.2));

    /// <summary>
    /// Echo wraps the whole mix, so the click and the thump repeat along with the beam. The two
    /// drops in the beam, 0.18 s for pitch and 0.2 s for the filter, finish within its 0.26 s.
    /// </summary>
    public static Signal Laser(Take take) => Mix(
        Click(take, 6500).Level(0.4),
        Ensemble(take, 0.26, Drop(2900, 260, 0.18), 0.02).LowPass(Drop(9000, 900, 0.2), 3).Decay(3).Level(0.9),
        Fm(0.22, Drop(1500, 480, 0.12), 1.41, 3).Decay().Level(0.45),
        Thump(0.12, 220, 75).Level(0.55),
        Sparks(take, 0.25).Level(0.15)).Echo(0.07, 0.25, 2);

    /// <summary>The hollow pop of a shell that leaves a wide tube.</summary>
    public static Signal Launcher(Take take) => Mix(
        Click(take, 1600).Level(0.6),
        Thump(0.2, 190, 62).Level(0.65),
        take.Noise(0.2).BandPass(Glide(240, 520, 0.1), 9).Decay(3).Drive(2).Level(0.9),
        Whoosh(take, 0.45, 2600, 800, peakAt: 0.15).Level(0.35));

    /// <summary>A deep kick, then the roar of a motor that flies away.</summary>
    public static Signal Rocket(Take take) => Mix(
        Click(take, 2200).Level(0.8),
        Thump(0.26, 140, 44).Level(0.75),
        Burst(take, 0.2, 5200, 700).Level(0.7),
        Whoosh(take, 0.75, 5200, 900, peakAt: 0.2).Level(0.9).After(0.03),
        Flames(take, 0.65).Decay(2).Level(0.55).After(0.03),
        Rumble(take, 0.85, 600).Level(0.3));

    /// <summary>
    /// Drive acts on the finished sum, late latch included, so changing the level of one layer also
    /// changes how hard the others are driven.
    /// </summary>
    public static Signal Cannon(Take take) => Mix(
        Click(take, 1800).Level(1),
        Thump(0.5, 150, 38).Level(0.9),
        Bark(take, 0.45, 210).Level(0.6),
        Burst(take, 0.55, 3800, 190).Level(0.95),
        Metal(take, 0.5, 190).Level(0.22),
        Rumble(take, 1.3, 420).Level(0.4),
        Latch(take, 480).Level(0.3).After(0.42)).Drive(1.5);

    /// <summary>
    /// Order carries the meaning: magazine out (0 to 0.16 s), magazine in at 0.38, then the slide.
    /// The last Slide runs from 0.56 to 0.65 s and the closing latch lands at 0.66, so move the two
    /// together.
    /// </summary>
    public static Signal HandGunReload(Take take) => Mix(
        Latch(take, 1900).Level(0.55),
        Slide(take, 0.12, 2600, 1500).Level(0.25).After(0.04),
        Latch(take, 1000).Level(0.9).After(0.38),
        Slide(take, 0.09, 1800, 3400).Level(0.35).After(0.56),
        Latch(take, 1600).Level(1).After(0.66));

    /// <summary>
    /// The nine clicks slow down like a spun cylinder: notch 1 sounds at 0.026 s, notch 2 at 0.056
    /// and notch 8 at 0.32, counted from the group's own start at 0.42. The last one therefore
    /// comes at 0.74 s, ahead of the closing latch at 0.86.
    /// </summary>
    public static Signal RevolverReload(Take take) => Mix(
        Latch(take, 1500).Level(0.7),
        Scatter(take, 0.22, 6, () => Coin(take)).Level(0.25).After(0.12),
        Mix(9, notch => Click(take, 3200).Level(1).After(notch * (0.024 + 0.002 * notch))).Level(0.5).After(0.42),
        Latch(take, 1200).Level(1).After(0.86));

    /// <summary>
    /// Nested delays add up: the latch for shell 2 sounds at 0.2 * 2 + 0.03 = 0.43 s. More shells,
    /// or a wider step than 0.2, would push them into the pump that begins at 0.66 s.
    /// </summary>
    public static Signal ShotgunReload(Take take) => Mix(
        Mix(3, shell => Mix(Wood(take, 420), Latch(take, 1400).Level(0.6).After(0.03)).After(0.2 * shell)).Level(0.55),
        Slide(take, 0.1, 900, 1800).Level(0.4).After(0.66),
        Latch(take, 700).Level(0.9).After(0.75),
        Latch(take, 1000).Level(1).After(0.9));

    /// <summary>
    /// Paired sounds sit in a Mix of their own, so that one Level and one After move both; the
    /// magazine's latch and thump at 0.52 s then stay a single blow.
    /// </summary>
    public static Signal RifleReload(Take take) => Mix(
        Latch(take, 1300).Level(0.6),
        Slide(take, 0.18, 1900, 900).Level(0.3).After(0.05),
        Mix(Latch(take, 650), Thump(0.08, 200, 90)).Level(1).After(0.52),
        Slide(take, 0.14, 1200, 3000).Level(0.4).After(0.78),
        Mix(Latch(take, 1150), Metal(take, 0.2, 1700).Level(0.3)).Level(1).After(0.98));

    public static Signal HitWall(Take take) => Mix(
        Click(take, 2800).Level(1),
        Thump(0.06, 300, 140).Level(0.6),
        Burst(take, 0.09, 4000, 900).Level(0.6),
        Rubble(take, 0.18, 5).Level(0.3));

    /// <summary>
    /// The two pitches are drawn separately, so the interval between wood and metal shifts from hit
    /// to hit as well as the pitch itself.
    /// </summary>
    public static Signal HitProp(Take take) => Mix(Wood(take, take.About(380)).Level(1), Metal(take, 0.16, take.About(900)).Level(0.35));

    /// <summary>
    /// A sharpness of 28, against 5 to 10 for the resonances in Throat, narrows the noise until it
    /// whistles. The glide lasts the same 0.28 s as the noise, so the pitch falls right to the end;
    /// change both lengths together.
    /// </summary>
    public static Signal Ricochet(Take take) => Mix(
        take.Noise(0.28).BandPass(Glide(take.About(4200), take.About(1700), 0.28), 28).Swell(0.12).Level(1),
        Rubble(take, 0.3, 6).Level(0.4));
}
