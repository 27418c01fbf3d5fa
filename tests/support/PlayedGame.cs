using System.Runtime.CompilerServices;

namespace Spindrift.Tests.Support;

/// <summary>A running game, played as a person plays it: frame by frame, by looking at the screen and through the pointer.</summary>
public abstract partial class PlayedGame
{
    public const float FrameSeconds = 1f / 60;

    public abstract Runtime Runtime { get; }

    /// <summary>What is on screen and what went wrong of late, to explain a failure.</summary>
    public string Situation => $"On screen: {string.Join(" | ", Texts)}\n{RecentComplaints}";

    /// <summary>The latest warnings and errors, if the game keeps them.</summary>
    protected abstract string RecentComplaints { get; }

    /// <summary>Runs one frame of about that length.</summary>
    public abstract void Step(float seconds = FrameSeconds);

    public void Run(float seconds)
    {
        for (int frames = (int)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <returns>The seconds that it took.</returns>
    public float RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}\n{Situation}");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>Runs until the task has ended, and throws what it threw.</summary>
    public void Await(Task task, float withinSeconds = 120)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float withinSeconds = 120)
    {
        Await((Task)task, withinSeconds);
        return task.Result;
    }
}
