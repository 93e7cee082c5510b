using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// The system's sound device. It pulls from the <see cref="Mixer"/> on a thread of its own, so a slow frame is never heard.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 256 * AudioClip.Channels;

    private GCHandle<Mixer> _mixerHandle = new(new Mixer());
    private SDL_AudioStream* _stream;

    private Speakers()
    {
    }

    public Mixer Mixer => _mixerHandle.Target;

    /// <returns>Null when there is no sound device.</returns>
    public static Speakers? Open()
    {
        Alsa.Quieten();
        SdlDrivers.PassOverUnreachablePipeWire();
        var speakers = new Speakers();
        if (speakers.TryStart())
            return speakers;

        Log.Warning($"The game is silent, for no sound device could be opened: {SDL_GetError()}");
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // This waits for a callback that is under way, so the handle can go afterwards.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private bool TryStart()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= chunkBytes)
        {
            mixer.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
