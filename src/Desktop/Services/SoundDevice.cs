using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Services;

/// <summary>The system's default sound device, fed by a mixer. Without a device the output is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Rate = 44100;
    private const int FramesPerBlock = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SoundDevice(ErrorLog errors)
    {
        mixer = new GCHandle<Mixer>(new Mixer(Rate, errors));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Rate };
        // On a machine without a sound card, merely trying ALSA fills standard error with its complaints.
        if (OperatingSystem.IsLinux() && !File.Exists("/proc/asound/cards"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        Output = stream is not null && SDL_ResumeAudioStreamDevice(stream) ? mixer.Target : new SilentOutput();
    }

    public IAudioOutput Output { get; }

    /// <summary>Holds every voice where it is, or lets them go on.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Values = FramesPerBlock * Mixer.Channels;
        var block = stackalloc float[Values];
        for (; bytesWanted > 0; bytesWanted -= Values * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, Values));
            SDL_PutAudioStreamData(stream, (IntPtr)block, Values * sizeof(float));
        }
    }
}
