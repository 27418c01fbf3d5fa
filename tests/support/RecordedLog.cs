/*
 * Collects log lines in the order they are written and filters that one list anew for each query,
 * so a list of messages taken earlier does not follow later writes.
 */
namespace Spindrift.Tests.Support;

public sealed class RecordedLog : ILogOutput
{
    public List<LogLine> Lines { get; } = [];

    public List<string> Warnings => Messages(line => line.Severity == Severity.Warning);
    public List<string> Errors => Messages(line => line.Severity == Severity.Error);

    /// <summary>Warnings and errors.</summary>
    public List<string> Complaints => Messages(line => line.Severity != Severity.Info);

    public bool Has(string part) => Lines.Exists(line => line.Message.Contains(part));

    /// <summary>Removes the exceptions that escaped the game's code, which marks them as expected.</summary>
    public List<Exception> TakeEscaped()
    {
        // ToList runs the query before the removal below; left lazy, it would find those lines
        // already gone. Whole lines are removed, so their messages leave Errors and Complaints
        // too.
        var escaped = Lines.Select(line => line.Escaped).OfType<Exception>().ToList();
        Lines.RemoveAll(line => line.Escaped is not null);
        return escaped;
    }

    public void Write(LogLine line) => Lines.Add(line);

    public override string ToString() => string.Join('\n', Complaints.TakeLast(20));

    private List<string> Messages(Predicate<LogLine> wanted) => Lines.FindAll(wanted).ConvertAll(line => line.Message);
}
