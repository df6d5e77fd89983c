/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from the mixer whenever the device
 * wants more. A GCHandle carries the managed mixer through SDL's untyped user data. If audio
 * cannot be opened, the stream stays null and IsPaused merely remembers its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veilmoore.Desktop;

/// <summary>Feeds the mixer's samples to the default sound device. Without one, the game plays silently.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because disposing a readonly struct field would act on a copy.
    /// </summary>
    private GCHandle<AudioMixer> mixer;

    public SoundDevice(AudioMixer source)
    {
        mixer = new GCHandle<AudioMixer>(source);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AUDIO_F32,
                channels = AudioMixer.Channels,
                freq = AudioMixer.SampleRate,
            };
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));
        }
    }

    /// <summary>
    /// Starts as true because SDL opens the device paused; the first false sets it going.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, since Feed may still use the handle until the stream is
        // destroyed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>
    /// SDL calls this on its audio thread, so the mixer renders apart from the game's main thread.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 1024 * 4 = 4096 bytes are rendered, so a request for 5000 bytes gets
        // 8192. The stream queues the surplus and asks for less later.
        for (var left = wantedBytes; left > 0; left -= BlockSamples * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(handle).Target.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
