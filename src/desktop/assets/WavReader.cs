/*
 * Loads a whole WAV file into an AudioClip, reading the header at fixed offsets, so a file with
 * other chunks ahead of its samples is refused.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Spindrift.Desktop.Assets;

/// <summary>Reads the files that the sound generator writes: 16-bit mono behind a plain header.</summary>
internal static class WavReader
{
    private const int ChannelsAt = 22, SampleRateAt = 24, BitsAt = 34, DataTagAt = 36, SamplesAt = 44;

    public static AudioClip Read(string file)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        // The length is tested first, so that the reads at fixed offsets stay inside the array.
        if (bytes.Length < SamplesAt || bytes[ChannelsAt] != 1 || bytes[BitsAt] != 16 || !bytes[DataTagAt..].StartsWith("data"u8))
            throw new InvalidDataException($"{file} is not a plain 16-bit mono WAV file.");
        // The samples run from byte 44 to the end of the file, as the length field in the header
        // is not consulted. Cast drops an odd last byte.
        return new AudioClip(
            Path.GetFileNameWithoutExtension(file),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[SampleRateAt..]),
            MemoryMarshal.Cast<byte, short>(bytes[SamplesAt..]).ToArray());
    }
}
