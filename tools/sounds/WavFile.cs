/*
 * Turns a Sound into the bytes of a complete WAV file: a 44-byte header, then the samples as
 * little-endian 16-bit integers.
 */
using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds;

/// <summary>The file format of every clip: mono 16-bit PCM behind a plain header.</summary>
public static class WavFile
{
    public const int HeaderBytes = 44;

    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const short BitsPerSample = 8 * BytesPerSample;

    public static byte[] Encode(Sound sound)
    {
        var dataBytes = sound.Length * BytesPerSample;
        var file = new byte[HeaderBytes + dataBytes];
        // The stream writes straight into the array and can't grow, so the writes below must add
        // up to the array's exact length.
        using var writer = new BinaryWriter(new MemoryStream(file));

        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes, which are the tag and this field.
        writer.Write(file.Length - ChunkHeaderBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Full scale maps to 32767, so 0.5 becomes 16384. A sample that rounds beyond the 16-bit
        // range throws instead of wrapping round to the opposite sign.
        foreach (var sample in sound.Samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));

        return file;
    }
}
