/*
 * Plays the mixer's output on the default playback device. Open wraps the mixer in a GC handle and
 * gives that to SDL, which passes it back to Feed each time the stream asks for samples, so the
 * native callback finds its mixer without static state. The handle must outlive the stream, and
 * Dispose keeps to that order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Duskmarch.Engine.Audio;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Devices;

/// <summary>The sound device, which pulls the mix on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.OutputChannels;

    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;

    private Speaker(Mixer mixer) => _mixer = new GCHandle<Mixer>(mixer);

    /// <summary>Null when there is no device: the game then runs silently.</summary>
    public static Speaker? Open(Mixer mixer, ILogger log)
    {
        var speaker = new Speaker(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.OutputChannels,
            freq = Mixer.SampleRate,
        };
        var handle = GCHandle<Mixer>.ToIntPtr(speaker._mixer);
        // If the audio subsystem does not start, the stream stays null and takes the same way out
        // as a device that fails to open.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speaker._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (speaker._stream == null)
        {
            log.LogWarning("No sound device, so the game runs silently: {Reason}", SDL_GetError());
            speaker.Dispose();
            return null;
        }
        // SDL opens the stream paused, so the mixer is told of the device before Feed first asks
        // it for sound.
        mixer.ConnectDevice();
        SDL_ResumeAudioStreamDevice(speaker._stream);
        return speaker;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no callback can look up the freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put, so a request one byte larger than a chunk gets two, and the
        // stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
