/*
 * Drives a stack of nested iterators, advancing the top one until it yields a wait that is not
 * over. ResumeIfDue polls: it holds back timed waits by frame and time, and has conditions tested
 * again. When a routine finishes or throws, Resume also wakes the routines waiting for it, without
 * waiting for their next poll.
 */
namespace Spindrift.Platform.Routines;

/// <summary>A running iterator that is resumed whenever what it waits for has happened.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round figures.
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Component? _owner;
    private object? _awaited;
    private List<Routine>? _waiters;
    private long _notBeforeFrame;
    private double _notBeforeTime;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps.Push(steps);
        IsRunning = true;
        owner?.Adopt(this);
    }

    private Routine() { }

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Has no steps and is not running, so a wait for it is over at once.
    /// </summary>
    internal static Routine Ended { get; } = new();

    /// <summary>Abandons the routine: its finally blocks do not run, and routines that it started go on.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner?.Release(this);
    }

    internal static IEnumerator<Wait> Only(Wait wait)
    {
        yield return wait;
    }

    internal static IEnumerator<Wait> Call(float afterSeconds, Action action)
    {
        yield return Wait.Seconds(afterSeconds);
        action();
    }

    internal void ResumeIfDue(FrameClock clock)
    {
        if (IsRunning && clock.Frame >= _notBeforeFrame && clock.Time + Slack >= _notBeforeTime)
            Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (!RunToNextWait(clock))
                return;
        }
        catch (Exception error)
        {
            Log.Escaped(error);
            // Unlike Stop, a failure disposes the iterators left on the stack, innermost first, so
            // their finally blocks run.
            while (_steps.TryPop(out var steps))
                Contained.Run(steps.Dispose);
        }

        // Must come before the waiters are resumed, since they test IsRunning to see whether their
        // wait is over.
        Stop();
        foreach (var waiter in _waiters ?? [])
        {
            if (waiter._awaited == this)
                waiter.Resume(clock);
        }
    }

    /// <returns>Whether the routine has reached its end.</returns>
    private bool RunToNextWait(FrameClock clock)
    {
        while (IsRunning && AwaitedIsDone())
        {
            _awaited = null;
            // The stack is empty only once the outermost iterator has finished and been popped.
            if (!_steps.TryPeek(out var steps))
                return true;
            if (!steps.MoveNext())
            {
                // The iterator below goes on in the same call, so returning from nested steps
                // costs no frame.
                _steps.Pop();
                continue;
            }

            var wait = steps.Current;
            switch (wait.Subject)
            {
                // A wait of 0.5 seconds yielded in frame 10 at time 2.0 is due from frame 11 on,
                // once the time reaches 2.5 within Slack. A duration of 0 thus still waits for the
                // next frame.
                case null:
                    (_notBeforeFrame, _notBeforeTime) = (clock.Frame + 1, clock.Time + wait.Duration);
                    return false;
                case IEnumerator<Wait> inner:
                    _steps.Push(inner);
                    break;
                // A routine that has already ended falls through to the default case and counts as
                // done at the next loop test.
                case Routine { IsRunning: true } other:
                    (other._waiters ??= []).Add(this);
                    _awaited = other;
                    break;
                default:
                    _awaited = wait.Subject;
                    break;
            }
        }
        return false;
    }

    /// <summary>
    /// A routine ended by Stop alone does not resume its waiters; they notice it here when next
    /// polled.
    /// </summary>
    private bool AwaitedIsDone() => _awaited switch
    {
        Routine other => !other.IsRunning,
        Func<bool> condition => condition(),
        _ => true,
    };
}
