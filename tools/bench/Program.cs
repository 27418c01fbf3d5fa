using System.Diagnostics;
using Spindrift.Bench;
using Spindrift.Server.Storage;
using Spindrift.Tests.Support;

// Measures the game and prints one "name value" line per figure. The window's figures come from a fresh process of
// this program, given "window" and a data folder, so that the start is a real one.
if (args is ["window", var dataFolder])
{
    WindowRun.Measure(dataFolder).Print();
    return;
}

var report = new Report();
var data = Directory.CreateTempSubdirectory();
try
{
    ReturningPlayer(data.FullName);
    bool hasDisplay = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
    using (var display = hasDisplay ? null : new VirtualDisplay())
    {
        foreach (string line in RunWindow(data.FullName, display))
            report.Read(line);
    }
    report.Add("heap_growth_mb", HeapGrowth.MeasureMegabytes());
    report.Print();
}
finally
{
    data.Delete(recursive: true);
}

// One who has checked in today, so that the wheel is the first thing to see.
static void ReturningPlayer(string dataFolder)
{
    using var save = SqliteSave.Open(Path.Combine(dataFolder, "save.db"));
    save.Transact(saved => (saved.LastCheckin, saved.CheckinStreak) = (DateOnly.FromDateTime(DateTime.Now), 1));
}

static List<string> RunWindow(string dataFolder, VirtualDisplay? display)
{
    var start = new ProcessStartInfo("dotnet", [typeof(Report).Assembly.Location, "window", dataFolder])
    {
        RedirectStandardOutput = true,
    };
    if (display is not null)
    {
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display.Name;
    }
    start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
    using var window = Process.Start(start)!;
    var lines = new List<string>();
    while (window.StandardOutput.ReadLine() is { } line)
        lines.Add(line);
    window.WaitForExit();
    return window.ExitCode == 0 ? lines : throw new InvalidOperationException($"The window's run failed ({window.ExitCode}).");
}
