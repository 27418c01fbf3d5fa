using SDL;
using Spindrift.Desktop.Hosting;
using static SDL.SDL3;

namespace Spindrift.Desktop.Sound;

/// <summary>Gives every voice a stream on the default device, which mixes them. Without a device all voices are silent.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly List<SdlVoice> _voices = [];
    private readonly SDL_AudioDeviceID _device;

    public SdlAudio(ILogOutput log)
    {
        QuietLibraries.SilenceAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == 0)
            log.Write(new LogLine(Severity.Warning, $"[Audio] No audio device ({SDL_GetError()}); the game runs silent."));
    }

    public float Volume
    {
        set => SDL_SetAudioDeviceGain(_device, value);
    }

    public bool IsPaused
    {
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
            field = value;
        }
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        _voices.Add(new SdlVoice(_device, clip, volume, loop));
        return _voices[^1];
    }

    /// <summary>Tops up the streams and drops those that have run out. Call it every frame.</summary>
    public void Feed() => _voices.RemoveAll(static voice => !voice.Feed());

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(_device);
    }
}
