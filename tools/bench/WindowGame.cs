using System.Diagnostics;
using Spindrift.Desktop;
using Spindrift.Desktop.Window;
using Spindrift.Server;
using Spindrift.Tests.Support;

namespace Spindrift.Bench;

/// <summary>The real program's window, drawing and scene, against its own local server, in real time.</summary>
internal sealed class WindowGame : PlayedGame, IDisposable
{
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private long _frameBegan = Stopwatch.GetTimestamp();
    private List<FrameCost>? _recording;

    public WindowGame(string dataFolder)
    {
        Desktop = new DesktopGame(new LaunchOptions { Size = (VirtualDisplay.Width, VirtualDisplay.Height), DataFolder = dataFolder });
        // Unpaced is to mean no waiting for the display's refresh either.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
    }

    public DesktopGame Desktop { get; }
    public override Runtime Runtime => Desktop.Runtime;
    public GameServer Server => Desktop.Server.Local!.Game;

    /// <summary>Whether a frame waits for its turn at the game's frame rate, as in play, or begins as soon as the last ends.</summary>
    public bool IsPaced { get; set; } = true;

    // The program writes its warnings to the console.
    protected override string RecentComplaints => "";

    /// <summary>The cost of each frame that the play runs.</summary>
    public List<FrameCost> Record(Action play)
    {
        _recording = [];
        try
        {
            play();
            return _recording;
        }
        finally
        {
            _recording = null;
        }
    }

    /// <summary>Runs one frame as the program does; it lasts as long as it takes in real time, whatever was asked.</summary>
    public override void Step(float seconds = FrameSeconds)
    {
        if (IsPaced)
            _pacer.WaitForFrame(Runtime.TargetFrameRate);
        long began = Stopwatch.GetTimestamp();
        var delta = Stopwatch.GetElapsedTime(_frameBegan, began);
        _frameBegan = began;

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Desktop.Update((float)delta.TotalSeconds);
        var updated = Stopwatch.GetElapsedTime(began);
        Desktop.Draw();
        var whole = Stopwatch.GetElapsedTime(began);
        _recording?.Add(new FrameCost(
            updated.TotalMilliseconds, whole.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    public void Dispose() => Desktop.Dispose();
}
