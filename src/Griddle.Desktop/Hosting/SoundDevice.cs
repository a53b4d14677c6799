/*
 * Opens the default playback device and lets SDL draw samples from a Mixer through the Feed
 * callback. The constructor leaves either Mixer or Trouble set, according to whether a stream was
 * opened. SDL opens the stream paused, so nothing is heard until SetPlaying(true).
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Griddle.Desktop.Hosting;

/// <summary>The system's sound output, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public SoundDevice()
    {
        var mixer = new Mixer();
        // Native code can hold only a plain pointer, so the handle stands in for the mixer and
        // keeps it from being collected while SDL may call Feed.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream == null)
            Trouble = SDL_GetError();
        else
            Mixer = mixer;
    }

    /// <summary>Absent when there is no device.</summary>
    public Mixer? Mixer { get; }

    /// <summary>Why there is none.</summary>
    public string? Trouble { get; }

    public void SetPlaying(bool isPlaying)
    {
        if (stream != null)
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and only then may
        // the handle it looks up be freed.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = ChunkFrames * Mixer.Channels;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[Samples];
        // Sends whole chunks, rounding the request up. With 2 channels a chunk is 512 * 2 * 4 =
        // 4096 bytes, so a request for 5000 gets 8192, and the stream keeps the surplus queued.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}
