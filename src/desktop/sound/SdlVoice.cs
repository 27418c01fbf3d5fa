/*
 * Plays one clip through an SDL stream of its own. The constructor binds the stream to the device
 * and queues the first samples, and repeated calls of Feed add more until the clip has played out.
 * A null _stream marks a voice that never started or has ended.
 */
using SDL;
using static SDL.SDL3;

namespace Spindrift.Desktop.Sound;

internal sealed unsafe class SdlVoice : IVoice
{
    private readonly AudioClip _clip;
    private readonly bool _loop;
    private SDL_AudioStream* _stream;
    /// <summary>
    /// Counts samples, not bytes; at the clip's length nothing is left to queue.
    /// </summary>
    private int _position;

    public SdlVoice(SDL_AudioDeviceID device, AudioClip clip, float volume, bool loop)
    {
        (_clip, _loop) = (clip, loop);
        if (device == 0 || clip.Samples.IsEmpty)
            return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = clip.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        Volume = volume;
        if (SDL_BindAudioStream(device, _stream))
            Feed();
        else
            Stop();
    }

    public float Volume
    {
        set
        {
            if (_stream is not null)
                SDL_SetAudioStreamGain(_stream, value);
        }
    }

    /// <summary>Keeps a second of sound queued, which outlasts any slow frame.</summary>
    /// <returns>Whether the voice still sounds.</returns>
    public bool Feed()
    {
        if (_stream is null)
            return false;
        // At 22050 Hz the limit is 44100 bytes, which two half-second pieces reach.
        while (_position < _clip.Samples.Length && SDL_GetAudioStreamQueued(_stream) < _clip.SampleRate * sizeof(short))
            QueueMore();
        if (_position == _clip.Samples.Length && SDL_GetAudioStreamAvailable(_stream) <= 0)
            Stop();
        return _stream is not null;
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private void QueueMore()
    {
        int count = Math.Min(_clip.SampleRate / 2, _clip.Samples.Length - _position);
        // A refused piece gives -1, which ends the clip below even when it loops, so that Feed
        // does not retry it forever.
        fixed (short* samples = _clip.Samples[_position..])
            _position = SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(short)) ? _position + count : -1;
        if (_position == _clip.Samples.Length && _loop)
        {
            _position = 0;
        }
        else if (_position < 0 || _position == _clip.Samples.Length)
        {
            _position = _clip.Samples.Length;
            // Lets SDL release the tail that it may hold back for resampling.
            SDL_FlushAudioStream(_stream);
        }
    }
}
