namespace Spindrift.Tests.Support;

public sealed class RecordedSounds : IAudioOutput
{
    public float Volume { get; set; } = 1;

    public List<Voice> Voices { get; } = [];

    /// <summary>The names of all clips started, in order.</summary>
    public List<string> Played => Voices.ConvertAll(voice => voice.Name);

    /// <summary>The names of the loops that sound now, music included.</summary>
    public List<string> Looping =>
        [.. Voices.Where(voice => voice is { Loop: true, IsStopped: false }).Select(voice => voice.Name)];

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new Voice(clip.Name, loop) { Volume = volume });
        return Voices[^1];
    }

    public sealed record Voice(string Name, bool Loop) : IVoice
    {
        public float Volume { get; set; }
        public bool IsStopped { get; private set; }

        public void Stop() => IsStopped = true;
    }
}
