/*
 * Checks the mixer mainly by the samples it puts out. Tests start sounds of a constant level, made
 * and loaded by Steady, then pull samples with Read. The mixer's time moves on by what is read, so
 * successive reads follow one another as one stream, and the last sample of a read tells the level
 * reached by then.
 */
namespace Quorvane.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void One_shots_add_up_unchanged_and_end()
    {
        _mixer.PlayOneShot(Steady(0.2f, seconds: 0.1f), volume: 2);
        _mixer.PlayOneShot(Steady(0.2f, seconds: 0.2f), volume: 0.5f);

        // Both sound at first, 0.2 * 2 + 0.2 * 0.5. By 0.15 s only the second is left, and by 0.25
        // s neither.
        Assert.Equal(0.5, Read(0.05f)[^1], 3);
        Assert.Equal(0.1, Read(0.1f)[^1], 3);
        Assert.Equal(0, Read(0.1f)[^1]);
    }

    [Fact]
    public void A_loop_waits_for_its_clip_but_a_one_shot_does_not()
    {
        var clip = new AudioClip("Late", () => Steady(0.3f, seconds: 0.05f).Load());
        _mixer.PlayLoop(new AudioSource(), clip);
        _mixer.PlayOneShot(clip, 1);
        Assert.Equal(0, Read(0.2f).Max());

        clip.Load();

        // It is 0.3 and not 0.6: the one-shot asked for before loading was dropped, while the loop
        // starts now.
        Assert.Equal(0.3, Read(0.5f).Max(), 3);
    }

    [Fact]
    public void A_loop_is_turned_down_replaced_and_stopped_without_a_click()
    {
        var source = new AudioSource();
        var heard = new List<float>();
        (Action Change, double Level)[] steps =
        [
            (() => _mixer.PlayLoop(source, Steady(0.5f)), 0.5),
            (() => source.Volume = 0.4f, 0.2),
            (() => _mixer.PlayLoop(source, Steady(-0.5f)), -0.2),
            (() => _mixer.StopLoop(source), 0),
        ];

        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Read(0.3f));
            Assert.Equal(level, heard[^1], 3);
        }

        // The clips are constant, so a jump between neighbouring samples could only come from a
        // change of level, which must be spread over many samples.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.001);
    }

    [Fact]
    public void A_flood_of_quiet_sounds_is_turned_down_and_leaves_the_music_and_a_cue_as_they_are()
    {
        _mixer.PlayLoop(new AudioSource { Volume = 0.01f }, Steady(0.9f));
        _mixer.PlayOneShot(Steady(0.3f, isCue: true), volume: 1);
        var hit = Steady(0.1f);
        for (var i = 0; i < 10 * Mixer.VoiceLimit; i++)
            _mixer.PlayOneShot(hit, volume: 0.1f);

        // The loop and the cue take a voice each.
        const int hits = Mixer.VoiceLimit - 2;
        // N hits of 0.01 are each scaled by the root of UncrowdedVoices / N, so their sum grows
        // with the root of N. The music's 0.01 * 0.9 and the cue's 0.3 stay whole.
        Assert.Equal(0.009 + 0.3 + Math.Sqrt(hits * Mixer.UncrowdedVoices) * 0.01, Read(0.6f)[^1], 3);
    }

    [Fact]
    public void Sudden_peaks_stay_under_the_ceiling_and_the_level_comes_back()
    {
        _mixer.PlayLoop(new AudioSource(), Steady(0.3f));
        var bang = Steady(0.9f, seconds: 0.001f);
        var rng = new Rng(1);
        for (var i = 0; i < 500; i++)
        {
            _mixer.PlayOneShot(bang, rng.Range(0f, 12f));
            Assert.True(Read(rng.Range(0.0001f, 0.03f)).Max() <= Limiter.Ceiling + 0.001f);
        }

        Assert.Equal(0.3, Read(1.5f)[^1], 2);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var clip = Steady(0.5f, seconds: 0.05f);
        var source = new AudioSource();
        var buffer = new float[512];

        var bytes = Allocation.Of(() =>
        {
            for (var i = 0; i < 200; i++)
                Play();
        });

        Assert.Equal(0, bytes);

        void Play()
        {
            _mixer.PlayOneShot(clip, 1);
            _mixer.PlayLoop(source, clip);
            _mixer.Read(buffer);
        }
    }

    private static AudioClip Steady(float level, float seconds = 1, bool isCue = false)
    {
        var clip = new AudioClip("Steady", () => [.. Enumerable.Repeat((short)(level * short.MaxValue), SamplesIn(seconds))])
        {
            IsCue = isCue,
        };
        // A one-shot of a clip not yet loaded would be dropped.
        clip.Load();
        return clip;
    }

    /// <summary>
    /// Rounds down to whole frames before multiplying by the channels, so that a buffer never ends
    /// partway through a frame.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate) * AudioClip.Channels;

    private float[] Read(float seconds)
    {
        var buffer = new float[SamplesIn(seconds)];
        _mixer.Read(buffer);
        return buffer;
    }
}
