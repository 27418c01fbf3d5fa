/*
 * Checks the committed sound files against what SoundBank renders, and against limits for
 * loudness, soft edges and loop joins. Samples skips the header and divides each 16-bit value by
 * 32768, so the limits are fractions of full scale.
 */
using System.Runtime.InteropServices;
using Spindrift.Sounds;

namespace Spindrift.Tests.Tools;

public class SoundTests
{
    private static readonly string Folder = Path.Combine(Repository.Root, "assets", "Audio");

    public static TheoryData<string> Loops => [.. SoundBank.Clips.Where(clip => clip.Loops).Select(clip => clip.FileName)];

    [Fact]
    public void The_committed_files_are_what_the_generator_writes()
    {
        // Comparing the sorted names in full makes a leftover file fail as well as a missing one.
        Assert.Equal(
            SoundBank.Clips.Select(clip => clip.FileName).Order(),
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order());

        Parallel.ForEach(SoundBank.Clips, clip =>
        {
            var committed = Read(clip.FileName);
            // Headers must match exactly, but 0.0001 is about 3.3 steps of 1/32768, so samples may
            // differ by up to three steps.
            var fresh = WavFile.Encode(clip.Render());

            // Sines differ in their last digit from one system to another.
            var same = committed.Take(WavFile.HeaderBytes).SequenceEqual(fresh.Take(WavFile.HeaderBytes))
                && Samples(committed).Zip(Samples(fresh)).All(pair => Math.Abs(pair.First - pair.Second) < 0.0001);
            Assert.True(same, $"{clip.FileName} is out of date: run 'dotnet run --project tools/sounds'.");
        });
    }

    [Fact]
    public void Every_clip_is_audible_and_leaves_headroom() => Assert.All(SoundBank.Clips, clip =>
        Assert.InRange(Samples(Read(clip.FileName)).Max(Math.Abs), 0.15, 0.8));

    [Fact]
    public void Effects_start_and_end_softly() => Assert.All(SoundBank.Clips.Where(clip => !clip.Loops), clip =>
    {
        var samples = Samples(Read(clip.FileName));

        Assert.InRange(samples[..4].Concat(samples[^32..]).Max(Math.Abs), 0, 0.005);
    });

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_joins_without_a_click(string fileName)
    {
        var samples = Samples(Read(fileName));

        // The last two samples followed by the first two give the two bends that span the join.
        var atTheJoin = SharpestBend([.. samples[^2..], .. samples[..2]]);

        // The clip's own ending sets the limit, so a bright sound may bend more; the added 0.0002
        // leaves room for rounding when the ending is almost silent.
        Assert.InRange(atTheJoin, 0, 2 * SharpestBend(samples[^200..]) + 0.0002);
    }

    /// <summary>
    /// The second difference is zero on a straight line and large at a jump: 0, 0, 0.5, 0.5 gives
    /// 0.5.
    /// </summary>
    private static double SharpestBend(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static byte[] Read(string fileName) => File.ReadAllBytes(Path.Combine(Folder, fileName));

    private static double[] Samples(byte[] file) =>
        [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(WavFile.HeaderBytes)).ToArray().Select(sample => sample / 32768.0)];
}
