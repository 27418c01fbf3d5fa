/*
 * Keeps scaled game time, moved on by Advance, beside real time read from the provider, on which
 * the delays run. Delays end only inside CompleteDueDelays, on the thread that calls it.
 */
namespace Spindrift.Platform.Routines;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameClock(TimeProvider realTime)
{
    private const float LongestFrame = 1f / 3;

    private readonly PriorityQueue<TaskCompletionSource, (TimeSpan Due, long Order)> _delays = new();
    private readonly long _started = realTime.GetTimestamp();
    private long _delaysMade;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;
    public TimeSpan RealTime => realTime.GetElapsedTime(_started);

    public void Advance(float deltaSeconds)
    {
        Frame++;
        // A frame of 2 s counts as a third of a second before scaling.
        Delta = Math.Clamp(deltaSeconds, 0, LongestFrame) * Scale;
        Time += Delta;
    }

    public Task Delay(TimeSpan duration)
    {
        var done = new TaskCompletionSource();
        // The running number keeps delays with equal due times in the order they were made.
        _delays.Enqueue(done, (RealTime + duration, _delaysMade++));
        return done.Task;
    }

    public void CompleteDueDelays()
    {
        var now = RealTime;
        // Continuations may run inside SetResult and add delays; the count taken beforehand keeps
        // the loop finite.
        for (int left = _delays.Count; left > 0 && _delays.TryPeek(out _, out var next) && next.Due <= now; left--)
            _delays.Dequeue().SetResult();
    }
}
