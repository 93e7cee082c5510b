/*
 * Checks that the sound bank has a row for each type and that the samples of its clips keep to
 * limits of level, balance and smooth edges. Clips in Loops are tested at the seam where they
 * repeat, and the others at their start and end.
 */
namespace Quorvane.Tests.Content;

public class SoundBankTests
{
    private const double Full = short.MaxValue;

    private static readonly AudioClip[] Loops =
    [
        .. SoundBank.Music.SelectMany(music => music.bgm),
        .. SoundBank.Ambience.Select(ambience => ambience.amb),
        .. SoundBank.Effects.Single(effect => effect.soundType == SoundType.CarLoop).sound,
    ];

    /// <summary>
    /// xUnit makes the class anew for each test, so this parallel load runs before every one of
    /// them.
    /// </summary>
    public SoundBankTests() => Parallel.ForEach(SoundBank.Clips, clip => clip.Load());

    [Fact]
    public void Every_type_has_one_row_with_a_clip()
    {
        // A type with two rows would appear twice and one without a clip not at all; either makes
        // the sequences differ.
        Assert.Equal(
            Enum.GetValues<SoundType>().Except([SoundType.none]),
            SoundBank.Effects.Where(row => row.sound.Length > 0).Select(row => row.soundType).Order());
        Assert.Equal(
            Enum.GetValues<SoundManager.BGMType>(), SoundBank.Music.Where(row => row.bgm.Length > 0).Select(row => row.bgmType).Order());
        Assert.Equal(Enum.GetValues<SoundManager.AmbType>(), SoundBank.Ambience.Select(row => row.ambType).Order());
    }

    [Fact]
    public void No_clip_is_silent_clipped_or_off_centre() => Assert.All(SoundBank.Clips, clip =>
    {
        var samples = clip.Load();
        Assert.InRange(Peak(samples), 0.2, 0.96);
        Assert.InRange(samples.Average(sample => sample / Full), -0.01, 0.01);
    });

    [Fact]
    public void One_shots_start_and_end_without_a_click() => Assert.All(SoundBank.Clips.Except(Loops), clip =>
    {
        const int millisecond = AudioClip.SampleRate / 1000 * AudioClip.Channels;
        Assert.InRange(Peak(clip.Load()[..AudioClip.Channels]), 0, 0.002);
        Assert.InRange(Peak(clip.Load()[^millisecond..]), 0, 0.002);
    });

    /// <summary>The step across the seam may be no larger than the steps that lead up to it.</summary>
    [Fact]
    public void Loops_have_no_jump_at_the_seam() => Assert.All(Loops, clip =>
    {
        const int stride = AudioClip.Channels;
        var samples = clip.Load();
        // The largest step between neighbouring samples of one channel, over the last 400 samples.
        var usual = Enumerable.Range(samples.Length - 400, 400).Max(i => Math.Abs(samples[i] - samples[i - stride]));

        for (var side = 0; side < stride; side++)
            Assert.InRange(Math.Abs(samples[side] - samples[^(stride - side)]), 0, 1.5 * usual);
    });

    /// <summary>
    /// Dividing first makes the sample a double, since Math.Abs of the short -32768 would overflow
    /// and throw.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / Full));
}
