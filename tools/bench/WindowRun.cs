using System.Diagnostics;
using SkiaSharp;
using Spindrift.Desktop.Drawing;
using Spindrift.Server.Rules;
using Spindrift.Tests.Support;

namespace Spindrift.Bench;

/// <summary>Everything measured on the real window, in one fresh process, from its start.</summary>
internal static class WindowRun
{
    private const string SpinButton = "SpinButton";
    private const float SettleSeconds = 5;
    private const int IdleFrames = 600;
    private const int FloorFrames = 600;
    private const double AutoSpinSeconds = 40;
    private const float HeldAnswerSeconds = 4;
    private const float AutoSpinHoldSeconds = 1.5f;

    /// <summary>Each page with the moves that open it from the wheel at rest.</summary>
    private static readonly (string Page, Action<WindowGame> Open)[] Pages =
    [
        ("help", game => game.Tap("HelpButton")),
        ("settings", game => game.Tap("SettingButton")),
        ("reward", game => SpinFor(game, Prize.Gold)),
        ("box", game =>
        {
            game.Server.Edit(saved => saved.Gauge = Tuning.FullGauge - 1);
            SpinFor(game, Prize.Energy);
        }),
        ("island", game => game.Tap("BuildButton")),
        ("attack", game => SpinFor(game, Prize.Attack)),
        ("steal", game => SpinFor(game, Prize.Steal)),
    ];

    public static Report Measure(string dataFolder)
    {
        var report = new Report();
        using var game = new WindowGame(dataFolder);
        var player = new Player(game);

        // From the moment the system started this process to the first frame in which a tap would reach the spin button.
        game.RunUntil(() => game.CanTouch(SpinButton) && game.Find(SpinButton).Get<Button>() is { Interactable: true });
        report.Add("start_to_wheel_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        // The worst frame from the tap that opens a page until it has settled, each page opened for the first time.
        double worstOpening = 0;
        foreach (var (_, open) in Pages)
        {
            var opening = game.Record(() =>
            {
                open(game);
                game.Run(SettleSeconds);
            });
            worstOpening = Math.Max(worstOpening, opening.Max(frame => frame.WholeMs));
            player.ReturnToWheel();
        }
        report.Add("first_open_worst_ms", worstOpening);
        report.Add("rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1024.0 / 1024.0);

        game.Run(SettleSeconds);
        var idle = game.Record(() => game.Run(IdleFrames * PlayedGame.FrameSeconds));
        report.Add("idle_bytes_per_frame", idle.Select(frame => frame.Bytes).Median());

        report.Add("spin_bytes_per_frame", FreeSpin(game).Select(frame => frame.Bytes).Median());
        player.ReturnToWheel();

        var autoSpin = AutoSpin(game);
        report.Add("frame_p50_ms", autoSpin.Select(frame => frame.WholeMs).Median());
        report.Add("frame_p99_ms", autoSpin.Select(frame => frame.WholeMs).Percentile(0.99));
        report.Add("update_p50_ms", autoSpin.Select(frame => frame.UpdateMs).Median());
        player.ReturnToWheel();

        report.Add("floor_p50_ms", Floor(game).Median());
        return report;
    }

    private static void SpinFor(WindowGame game, Prize prize)
    {
        game.Server.Next.Spin(prize);
        game.Tap(SpinButton);
    }

    /// <summary>The frames of a wheel in its free spin, which lasts while the server holds back its answer.</summary>
    private static List<FrameCost> FreeSpin(WindowGame game)
    {
        using var answer = new ManualResetEventSlim();
        // The server answers one request at a time, so one that waits inside it keeps the spin waiting behind.
        var holding = Task.Run(() => game.Server.Play(_ => answer.Wait()));
        game.Server.Next.Spin(Prize.Gold);
        var frames = game.Record(() =>
        {
            game.Tap(SpinButton);
            game.Run(HeldAnswerSeconds);
        });
        answer.Set();
        holding.Wait();
        return frames;
    }

    /// <summary>Unpaced frames of auto-spin, every spin won in gold, which throws coins and shows a toast.</summary>
    private static List<FrameCost> AutoSpin(WindowGame game)
    {
        const int Spins = 1000;
        game.Server.Edit(saved => saved.Energy = Spins * 10);
        game.Server.Next.Spin([.. Enumerable.Repeat(Prize.Gold, Spins)]);
        game.Hold(SpinButton, AutoSpinHoldSeconds);
        var watch = Stopwatch.StartNew();
        game.IsPaced = false;
        var frames = game.Record(() => game.RunUntil(() => watch.Elapsed.TotalSeconds > AutoSpinSeconds, float.MaxValue));
        game.IsPaced = true;
        return frames;
    }

    /// <summary>
    /// The least that any frame costs: one full-screen image, the game's own last frame, drawn and presented. A raster
    /// image is handed to the graphics card once and kept there, as the game's sprites are.
    /// </summary>
    private static List<double> Floor(WindowGame game)
    {
        var letterbox = game.Desktop.Window.Letterbox;
        using var painter = new SkiaPainter(new Fonts(new RecordedLog()), inBackground: false);
        using var offScreen = SKSurface.Create(new SKImageInfo(letterbox.PixelWidth, letterbox.PixelHeight));
        painter.Paint(game.Runtime, offScreen.Canvas, letterbox);
        using var picture = offScreen.Snapshot();

        var surface = game.Desktop.Window.Surface;
        List<double> times = [];
        for (int frame = 0; frame < FloorFrames; frame++)
        {
            long began = Stopwatch.GetTimestamp();
            if (surface.BeginFrame() is { } canvas)
            {
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
                surface.Present();
            }
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return times;
    }
}
