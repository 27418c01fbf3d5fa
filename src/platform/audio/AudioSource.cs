namespace Spindrift.Platform.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Playing> _playing = [];
    private Playing? _main;

    /// <summary>The volume of the listener, over all sources.</summary>
    public static float ListenerVolume
    {
        set => Runtime.Current.Machine.Audio.Volume = value;
    }

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    // Told by the clock, not by the device, so the game behaves the same without one.
    public bool IsPlaying => _main is { HasEnded: false };

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (_main is not null && _playing.Remove(_main))
            _main.Voice.Stop();
        _main = Clip is null ? null : Begin(Clip, gain: 1, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Begin(clip, volume, loop: false);

    public void Stop()
    {
        _playing.ForEach(static playing => playing.Voice.Stop());
        _playing.Clear();
        _main = null;
    }

    protected override void OnDisable() => Stop();

    private Playing Begin(AudioClip clip, float gain, bool loop)
    {
        _playing.RemoveAll(static playing => playing.HasEnded);
        var voice = Runtime.Current.Machine.Audio.Play(clip, Loudness * gain, loop);
        _playing.Add(new Playing(voice, gain, loop ? TimeSpan.MaxValue : Clock.RealTime + clip.Length));
        return _playing[^1];
    }

    private void ApplyVolume()
    {
        foreach (var playing in _playing)
            playing.Voice.Volume = Loudness * playing.Gain;
    }

    private sealed record Playing(IVoice Voice, float Gain, TimeSpan EndsAt)
    {
        public bool HasEnded => Clock.RealTime >= EndsAt;
    }
}
