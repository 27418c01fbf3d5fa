using System.Collections.Concurrent;
using System.Diagnostics;

namespace Spindrift.Tests.Support;

/// <summary>The real program, as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    public const string Token = "token-of-the-real-process";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();

    /// <param name="display">Null for a machine without one.</param>
    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this(display, token: null, soundFile: null, arguments) { }

    /// <param name="soundFile">Null for silence; else it receives what the game plays, as 16-bit stereo at 44.1 kHz.</param>
    private GameProcess(
        VirtualDisplay? display, string? token, string? soundFile, IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Spindrift.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SPINDRIFT_TOKEN"] = token;
        start.Environment["SDL_AUDIO_DRIVER"] = soundFile is null ? "dummy" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Collect;
        _process.ErrorDataReceived += Collect;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines of both output streams so far.</summary>
    public IReadOnlyCollection<string> Output => _output;

    public bool HasExited => _process.HasExited;

    /// <summary>As the constructor does, with these variables added to its environment.</summary>
    public static GameProcess WithEnvironment(
        VirtualDisplay? display, IReadOnlyDictionary<string, string> environment, params string[] arguments) =>
        new(display, token: null, soundFile: null, arguments, environment);

    /// <summary>Starts it with <see cref="Token"/> in its environment, for a server given by --server.</summary>
    public static GameProcess WithToken(VirtualDisplay display, params string[] arguments) =>
        new(display, Token, soundFile: null, arguments);

    /// <summary>As <see cref="WithToken"/>, with what it plays written to <paramref name="soundFile"/> as it plays.</summary>
    public static GameProcess WithTokenAndSound(VirtualDisplay display, string soundFile, params string[] arguments) =>
        new(display, Token, soundFile, arguments);

    /// <summary>Starts it with its own server, keeping its days in the zone named as in the system's time zone files.</summary>
    public static GameProcess InTimeZone(VirtualDisplay display, string timeZone, params string[] arguments) =>
        WithEnvironment(display, new Dictionary<string, string> { ["TZ"] = timeZone }, arguments);

    public int WaitForExit()
    {
        WaitUntil(() => HasExited, "the game ends");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Waits in real time, doing <paramref name="meanwhile"/> between looks.</summary>
    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain until {what}.\n{string.Join('\n', Output)}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Kills the game, with no chance to tidy up.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _output.Enqueue(line.Data);
    }
}
