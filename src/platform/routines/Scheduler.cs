namespace Spindrift.Platform.Routines;

/// <summary>Keeps the running routines and resumes them in the order of their starts.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume(Runtime.Current.Clock);
        return routine;
    }

    public void ResumeDue()
    {
        var clock = Runtime.Current.Clock;
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
