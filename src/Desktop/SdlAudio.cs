using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SixHeroes.Desktop;

/// <summary>Loops a clip on the default sound device, which is opened when first needed. Without one it plays silently.</summary>
sealed unsafe class SdlAudio : IAudio
{
    SDL_AudioStream* stream;
    short[] samples = [];
    int position;

    public void Play(AudioClip clip)
    {
        if (samples != clip.Samples)
            Open(clip);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Pause()
    {
        if (stream is not null)
            SDL_PauseAudioStreamDevice(stream);
    }

    /// <summary>Called on the sound thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var audio = (SdlAudio)GCHandle.FromIntPtr(handle).Target!;
        fixed (short* start = audio.samples)
        {
            for (var wanted = wantedBytes / sizeof(short); wanted > 0;)
            {
                var count = Math.Min(wanted, audio.samples.Length - audio.position);
                SDL_PutAudioStreamData(stream, (nint)(start + audio.position), count * sizeof(short));
                audio.position = (audio.position + count) % audio.samples.Length;
                wanted -= count;
            }
        }
    }

    void Open(AudioClip clip)
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        (samples, position) = (clip.Samples, 0);
        // Music need not be prompt, and a long buffer lets the sound thread sleep.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "4096");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        var self = GCHandle.ToIntPtr(GCHandle.Alloc(this));
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, self)
            : null;
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }
}
