using static Quorvane.Content.Sounds.Contour;
using static Quorvane.Content.Sounds.Oscillators;
using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>A voice: buzzing folds and breath, shaped by a mouth that moves from one vowel to another.</summary>
/// <param name="Size">Against a man's. A larger throat has lower resonances.</param>
/// <param name="Rasp">From 0 (clear) to 1 (a torn growl).</param>
internal sealed record Throat(double Size, double Rasp)
{
    public static readonly Throat Man = new(1, 0.2);
    public static readonly Throat Woman = new(0.84, 0.1);
    public static readonly Throat Walker = new(1.12, 0.7);
    public static readonly Throat Hound = new(0.8, 0.45);
    public static readonly Throat Insect = new(0.5, 0.8);
    public static readonly Throat Giant = new(1.55, 1);

    public Signal Cry(Take take, double seconds, Contour pitch, Vowel from, Vowel to)
    {
        var unsteady = take.Rough(pitch, 0.02 + 0.12 * Rasp);
        var source = Mix(
            Saw(seconds, unsteady).Level(1),
            Saw(seconds, unsteady * 0.5).Level(0.5 * Rasp),
            take.Noise(seconds).Tremolo(unsteady, 0.6).Level(0.15 + 0.7 * Rasp)).Tremolo(take.Rough(32, 0.5), 0.6 * Rasp);

        var voiced = Mix(
            Resonance(from.First, to.First, 5).Level(1),
            Resonance(from.Second, to.Second, 8).Level(0.6),
            Resonance(from.Third, to.Third, 10).Level(0.25),
            source.LowPass(300 / Size).Level(0.35));
        return voiced.Drive(1 + 2 * Rasp).LowPass(5000 / Size).Attack(Math.Min(0.06, seconds / 8)).Release(seconds * 0.6);

        Signal Resonance(double start, double end, double sharpness) =>
            source.BandPass(Glide(take.About(start) / Size, end / Size, seconds), sharpness);
    }
}
