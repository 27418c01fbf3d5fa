/*
 * Finds the repository's root once, by climbing from the running program's folder to the nearest
 * one that holds Spindrift.slnx, and saves pictures below it.
 */
using SkiaSharp;

namespace Spindrift.Tests.Support;

public static class Repository
{
    public static string Root { get; } = RootAbove(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Saves a picture of the screen as artifacts/screens/NAME.png.</summary>
    public static void SaveScreen(string name, SKBitmap picture)
    {
        // CreateDirectory accepts a folder that already exists, and File.Create overwrites an
        // earlier picture of the same name.
        var folder = Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens"));
        using var file = File.Create(Path.Combine(folder.FullName, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static string RootAbove(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Spindrift.slnx")) ? folder.FullName : RootAbove(folder.Parent!);
}
