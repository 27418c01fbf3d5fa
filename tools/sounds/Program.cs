/*
 * Renders the clips of SoundBank in table order, encodes each as a WAV file in the folder named by
 * the sole argument, and prints its file name and length.
 */
namespace Spindrift.Sounds;

/// <summary>Writes every clip into a folder. <c>dotnet run --project tools/sounds</c> passes <c>assets/Audio</c>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // The pattern matches exactly one argument; none, or two and more, end in the usage text
        // and exit code 2.
        if (arguments is not [var folder])
        {
            Console.Error.WriteLine("Usage: dotnet run --project tools/sounds");
            return 2;
        }

        Directory.CreateDirectory(folder);
        foreach (var clip in SoundBank.Clips)
        {
            var sound = clip.Render();
            File.WriteAllBytes(Path.Combine(folder, clip.FileName), WavFile.Encode(sound));
            Console.WriteLine($"{clip.FileName,-30}{sound.Seconds,6:F2} s");
        }

        return 0;
    }
}
