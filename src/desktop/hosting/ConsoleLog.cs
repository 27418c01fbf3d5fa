using Microsoft.Extensions.Logging;

namespace Spindrift.Desktop.Hosting;

/// <summary>Writes the log to standard error, from a thread of its own so that no frame waits for the terminal.</summary>
public sealed class ConsoleLog : ILogOutput, IDisposable
{
    private readonly ILoggerFactory _factory = LoggerFactory.Create(logging => logging
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => format.SingleLine = true));

    private readonly ILogger _logger;

    public ConsoleLog() => _logger = _factory.CreateLogger("Spindrift");

    public void Write(LogLine line)
    {
        var level = line.Severity switch
        {
            Severity.Info => LogLevel.Information,
            Severity.Warning => LogLevel.Warning,
            _ => LogLevel.Error,
        };
        // An escaped exception's text holds its message; the logger's own rendering of it would pass it on unchecked.
        _logger.Log(level, "{Message}", Printable(line.Escaped?.ToString() ?? line.Message));
    }

    public void Dispose() => _factory.Dispose();

    // A line may quote what a server sent, and a terminal obeys the control characters in it.
    private static string Printable(string text)
    {
        string lines = text.ReplaceLineEndings("\n");
        return lines.Any(IsSteering) ? string.Concat(lines.Select(character => IsSteering(character) ? '\uFFFD' : character)) : lines;
    }

    private static bool IsSteering(char character) => char.IsControl(character) && character is not ('\n' or '\t');
}
