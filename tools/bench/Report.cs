using System.Globalization;

namespace Spindrift.Bench;

/// <summary>The figures, printed one "name value" line each, in a fixed order whichever was taken first.</summary>
internal sealed class Report
{
    private static readonly string[] Order =
    [
        "floor_p50_ms", "frame_p50_ms", "frame_p99_ms", "update_p50_ms", "idle_bytes_per_frame", "spin_bytes_per_frame",
        "first_open_worst_ms", "start_to_wheel_ms", "rss_mb", "heap_growth_mb",
    ];

    private readonly Dictionary<string, double> _figures = [];

    public void Add(string name, double value) => _figures[name] = value;

    /// <summary>Takes in the lines that another run printed.</summary>
    public void Read(string line)
    {
        if (line.Split(' ') is [var name, var value])
            Add(name, double.Parse(value, CultureInfo.InvariantCulture));
    }

    public void Print()
    {
        foreach (string name in Order.Where(_figures.ContainsKey))
            Console.WriteLine(FormattableString.Invariant($"{name} {Math.Round(_figures[name], 2)}"));
    }
}
