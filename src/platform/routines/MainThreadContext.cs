/*
 * Collects callbacks in a concurrent queue, whichever thread posts them, and runs them on the
 * thread that calls Run.
 */
using System.Collections.Concurrent;

namespace Spindrift.Platform.Routines;

/// <summary>Brings the continuations of async work back to the frame loop.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public int Pending => _posted.Count;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// The count bounds the loop, so a callback that posts another one cannot keep it going
    /// forever.
    /// </summary>
    public void Run(int count)
    {
        for (; count > 0 && _posted.TryDequeue(out var work); count--)
            Contained.Run(work, static work => work.Callback(work.State));
    }
}
