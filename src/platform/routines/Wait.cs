namespace Spindrift.Platform.Routines;

/// <summary>What a routine yields. A condition, task or routine that is already done costs no frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, object? subject) => (Duration, Subject) = (duration, subject);

    public static Wait Frame => default;

    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Waits for another routine, which goes on if the waiting one is stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(0, routine);

    /// <summary>Waits for seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits until the task has ended in any way; the routine looks at the outcome itself.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Waits until the task has ended, but no longer than some seconds of game time.</summary>
    public static Wait For(Task task, float atMostSeconds)
    {
        double deadline = Clock.Time + atMostSeconds;
        return Until(() => task.IsCompleted || Clock.Time >= deadline);
    }

    /// <summary>Runs the steps as part of the waiting routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);
}
