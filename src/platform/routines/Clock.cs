namespace Spindrift.Platform.Routines;

/// <summary>Game time, which follows the time scale, and real time, which does not.</summary>
public static class Clock
{
    public static long FrameCount => State.Frame;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => State.Time;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float Delta => State.Delta;

    public static float TimeScale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    /// <summary>The local wall clock.</summary>
    public static DateTimeOffset Now => Runtime.Current.Machine.Time.GetLocalNow();

    /// <summary>Real time since the start; unlike the wall clock it never jumps.</summary>
    public static TimeSpan RealTime => State.RealTime;

    private static FrameClock State => Runtime.Current.Clock;

    /// <summary>Ends on the main thread after some seconds of real time.</summary>
    public static Task Delay(double seconds) => State.Delay(TimeSpan.FromSeconds(seconds));
}
