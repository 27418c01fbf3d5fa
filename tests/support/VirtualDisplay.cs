using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Spindrift.Tests.Support;

/// <summary>An X server of our own, exactly as large as the game's window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 540, Height = 960;

    private readonly DirectoryInfo _frameFolder = Directory.CreateTempSubdirectory();
    private readonly Process _server;

    public VirtualDisplay(params string[] options)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", _frameFolder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", .. screen, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (_server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>Clicks a point given in screen units.</summary>
    public void Click(float x, float y) => Do($"{MoveTo(x, y)} sleep 0.05 click 1");

    /// <summary>Presses a point given in screen units, and keeps it pressed.</summary>
    public void Press(Vector2 point) => Do($"{MoveTo(point.X, point.Y)} sleep 0.05 mousedown 1");

    public void Release() => Do("mouseup 1");

    /// <summary>Presses a point given in screen units, and lets go after a while.</summary>
    public void Hold(Vector2 point, float seconds) =>
        Do(FormattableString.Invariant($"{MoveTo(point.X, point.Y)} sleep 0.05 mousedown 1 sleep {seconds} mouseup 1"));

    /// <summary>What the display shows now. Its frame buffer file is a header, a colour table, then the pixels.</summary>
    public SKBitmap Capture()
    {
        const int ColorCountAt = 76, BytesPerColor = 12;
        ReadOnlySpan<byte> dump = File.ReadAllBytes(_frameFolder.GetFiles()[0].FullName);
        int pixelsAt = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountAt..]) * BytesPerColor;
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.Slice(pixelsAt, pixels.Length).CopyTo(pixels);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its lock file and socket with it.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _frameFolder.Delete(recursive: true);
    }

    private static string MoveTo(float x, float y) =>
        $"mousemove {(int)(x * Width / Screen.Width)} {(int)(Height - y * Height / Screen.Height)}";
}
