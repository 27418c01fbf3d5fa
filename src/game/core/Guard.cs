namespace Spindrift.Core;

/// <summary>Runs one step of a flow so that its failure is logged, as the prefix and the message, and the flow goes on.</summary>
public static class Guard
{
    /// <returns>Whether the step ran to its end.</returns>
    public static bool Run(string prefix, Action step) => Run(step, error => GameLogger.LogError(prefix + error.Message));

    /// <summary>As <see cref="Run(string, Action)"/>, with the stack trace on the lines below.</summary>
    public static bool RunTraced(string prefix, Action step) =>
        Run(step, error => GameLogger.LogError($"{prefix}{error.Message}\n{error.StackTrace}"));

    /// <summary>For a failure that is reported in a way of its own.</summary>
    public static bool Run(Action step, Action<Exception> report)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            report(error);
            return false;
        }
    }

    /// <summary>Logs a failure that the caller has caught itself: a line for the message and one for the stack trace.</summary>
    public static void LogFailure(string tag, string what, Exception error)
    {
        GameLogger.LogError(tag + what + error.Message);
        GameLogger.LogError(tag + "异常堆栈: " + error.StackTrace);
    }
}
