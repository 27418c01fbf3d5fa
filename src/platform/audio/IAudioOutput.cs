namespace Spindrift.Platform.Audio;

public interface IAudioOutput
{
    /// <summary>Scales everything that is heard.</summary>
    float Volume { set; }

    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip. It may be changed or stopped after it has ended, to no effect.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}
