namespace Spindrift.Desktop.Window;

/// <summary>Sleeps between frames so that they begin at an even rate.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private readonly long _origin = time.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    private TimeSpan Now => time.GetElapsedTime(_origin);

    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        if (_due - Now is { Ticks: > 0 } rest)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);

        var now = Now;
        var interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        // A late frame moves the schedule; it is not made up for by a burst.
        _due = (now - _due > interval ? now : _due) + interval;
        var delta = now - _lastFrame;
        _lastFrame = now;
        return (float)delta.TotalSeconds;
    }
}
