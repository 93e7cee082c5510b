/*
 * Synthesises the clips of the sound bank one by one, saves each as 16-bit PCM and reports on it.
 * WriteAll chooses the file names, Write times and measures a clip, and WriteWave puts the header
 * before the samples.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Playtest;

/// <summary>Writes every clip as a WAV file, and prints its length, its peak and the time it took to synthesise.</summary>
internal sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Write a WAV file of every clip.")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        Add(folder);
        SetAction(parsed => WriteAll(parsed.GetRequiredValue(folder)));
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        // Clips that share a name are takes of one sound. A single take is saved as name.wav,
        // several as name-1.wav, name-2.wav and so on.
        foreach (var takes in SoundBank.Clips.GroupBy(clip => clip.Name))
        {
            foreach (var (take, clip) in takes.Index())
                Write(clip, folder, takes.Count() == 1 ? $"{clip.Name}.wav" : $"{clip.Name}-{take + 1}.wav");
        }
    }

    private static void Write(AudioClip clip, DirectoryInfo folder, string file)
    {
        // The clock stops before the file is written, so the disk does not count as synthesis.
        var clock = Stopwatch.StartNew();
        var samples = clip.Load();
        var synthesisMs = clock.ElapsedMilliseconds;

        WriteWave(Path.Combine(folder.FullName, file), MemoryMarshal.AsBytes<short>(samples.AsSpan()));
        // Samples of all channels lie in one array, hence the division by channels as well as by
        // rate. The peak is taken in double because Math.Abs throws on the lowest short, -32768.
        Report.Result(new
        {
            file,
            seconds = Math.Round((double)samples.Length / AudioClip.Channels / AudioClip.SampleRate, 2),
            peak = Math.Round(samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue, 2),
            synthesisMs,
        });
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> data)
    {
        // The RIFF length leaves out its own first 8 bytes: of the 44 bytes before the samples, 36
        // count.
        const int headerBytes = 36;
        const int formatBytes = 16;
        const short integerSamples = 1;
        const short frameBytes = AudioClip.Channels * sizeof(short);

        using var writer = new BinaryWriter(File.Create(path));
        // The widths written matter: an int fills 4 bytes, a short 2, and the u8 literals go out
        // bare, where a string would get a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(headerBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(integerSamples);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
