using Microsoft.Extensions.Logging;

namespace Spindrift.Desktop.Hosting;

/// <summary>Writes the log to standard error, from a thread of its own so that no frame waits for the terminal.</summary>
internal sealed class ConsoleLog : ILogOutput, IDisposable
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
        _logger.Log(level, line.Escaped, "{Message}", line.Message);
    }

    public void Dispose() => _factory.Dispose();
}
