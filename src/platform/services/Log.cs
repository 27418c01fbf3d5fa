/*
 * Wraps each message in a LogLine and passes it through one private Write to the log of the
 * current runtime's machine, looked up anew on every call.
 */
namespace Spindrift.Platform.Services;

public enum Severity { Info, Warning, Error }

/// <param name="Escaped">Set when the line reports an exception that game code let through.</param>
public sealed record LogLine(Severity Severity, string Message, Exception? Escaped = null);

public interface ILogOutput
{
    void Write(LogLine line);
}

public static class Log
{
    public static void Info(string message) => Write(new LogLine(Severity.Info, message));

    public static void Warning(string message) => Write(new LogLine(Severity.Warning, message));

    public static void Error(string message) => Write(new LogLine(Severity.Error, message));

    /// <summary>
    /// The exception travels with its message, so an output can tell it from a plain Error line,
    /// whose Escaped is null.
    /// </summary>
    internal static void Escaped(Exception error) => Write(new LogLine(Severity.Error, error.Message, error));

    private static void Write(LogLine line) => Runtime.Current.Machine.Log.Write(line);
}
