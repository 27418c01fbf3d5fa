/*
 * Checks when routines, delays and async work run, end or are dropped while the test advances the
 * game itself. Most tests start Noting, which notes its beginning, waits for what it was given,
 * and notes its end and its finally block. The list in _notes thus tells three outcomes apart: a
 * finished routine leaves "ends" and "finally", a failed one only "finally", and an abandoned one
 * neither.
 */
namespace Spindrift.Tests.Platform;

public sealed class RoutineTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();
    private readonly List<string> _notes = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_scaled_time()
    {
        Clock.TimeScale = 0.5f;
        var routine = Probe.InScene().Start(Noting("a", Wait.Seconds(1)));

        Assert.Equal(["a begins"], _notes);
        // At half speed, one second of scaled time takes two seconds to pass.
        Assert.Equal(2, _game.RunUntil(() => !routine.IsRunning), 0.001);
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second_but_real_time_is_not_capped()
    {
        var delay = Clock.Delay(4);
        // The frame's Delta is cut to a third of a second, yet the delay of 4 completes, so it
        // counts the full 5 seconds.
        _game.Step(seconds: 5);

        Assert.Equal(1f / 3, Clock.Delta);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void Hiding_the_owner_ends_its_routines_for_good()
    {
        var owner = Probe.InScene();
        owner.Start(Noting("a", Wait.Frame));
        owner.Node.Active = false;
        // A routine started on a hidden owner does not even reach its first note, and showing the
        // owner again revives neither routine.
        owner.Start(Noting("while hidden", Wait.Frame));
        owner.Node.Active = true;
        _game.Run(1);

        Assert.Equal(["a begins"], _notes);
    }

    [Fact]
    public void A_stopped_routine_is_abandoned_with_its_inline_steps_while_those_it_started_go_on()
    {
        var owner = Probe.InScene();
        // The arguments are evaluated first, so "started" begins before "outer". The inline
        // routine is only an iterator until the outer one waits for it, and it is dropped along
        // with it. "started" is a routine of its own and runs to its end.
        owner.Start(Noting("outer", Wait.For(Noting("inline", owner.Start(Noting("started", Wait.Frame)))))).Stop();
        _game.Run(1);

        Assert.Equal(["started begins", "outer begins", "inline begins", "started ends", "started finally"], _notes);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step()
    {
        var owner = Probe.InScene();
        owner.Start(Steps());
        _game.Run(1);
        Assert.Equal(["same step"], _notes);

        IEnumerator<Wait> Steps()
        {
            // Called from within the routine's own first step. The step runs on to its yield, but
            // nothing resumes it afterwards.
            owner.StopAllRoutines();
            _notes.Add("same step");
            yield return Wait.Frame;
            _notes.Add("next step");
        }
    }

    [Fact]
    public void A_routine_that_throws_runs_its_finally_blocks_and_releases_its_waiter()
    {
        var owner = Probe.InScene();
        // The divisor is 1 while t stays below about 0.495 and 0 beyond that: t = 0.4 gives 1.19,
        // cut to 1, and t = 0.5 gives 0.99, cut to 0. The tween therefore throws about halfway,
        // after some good frames.
        var faulty = owner.Start(Noting("faulty", Tween.Over(1, t => _ = 1 / (int)(1.99f - t * 2))));
        owner.Start(Noting("waiter", faulty));
        _game.Run(1);

        Assert.Equal(["faulty begins", "waiter begins", "faulty finally", "waiter ends", "waiter finally"], _notes);
        Assert.IsType<DivideByZeroException>(Assert.Single(_game.Log.TakeEscaped()));
    }

    [Fact]
    public void Async_work_resumes_on_the_main_thread_and_a_yield_takes_one_frame()
    {
        var elsewhere = new TaskCompletionSource();
        // Starts on the test's thread, so its first await captures the game's synchronization
        // context. The result is then set on another thread, and Join makes sure this has happened
        // before the game runs on.
        var work = Work();
        var other = new Thread(elsewhere.SetResult);
        other.Start();
        other.Join();

        Assert.Equal((Environment.CurrentManagedThreadId, 1), _game.Await(work));

        async Task<(int Thread, long Frames)> Work()
        {
            await elsewhere.Task;
            long before = Clock.FrameCount;
            // The frame count is read on both sides of the yield, and the expected difference of 1
            // means that it resumes in the very next frame.
            await Task.Yield();
            return (Environment.CurrentManagedThreadId, Clock.FrameCount - before);
        }
    }

    [Fact]
    public void The_failure_of_a_forgotten_task_is_logged()
    {
        Probe.InScene().After(0, () => Task.FromException(new InvalidOperationException()).Forget());
        _game.Run(0.1f);

        Assert.IsType<InvalidOperationException>(Assert.Single(_game.Log.TakeEscaped()));
    }

    private IEnumerator<Wait> Noting(string name, Wait wait)
    {
        try
        {
            _notes.Add(name + " begins");
            yield return wait;
            _notes.Add(name + " ends");
        }
        finally
        {
            _notes.Add(name + " finally");
        }
    }
}
