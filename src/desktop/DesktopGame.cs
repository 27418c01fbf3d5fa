/*
 * Assembles the runtime with its window, sound, painter, storage and server, loads the first
 * scene, and then runs frames until the window closes or the runtime asks to quit. A frame is an
 * Update, which takes input, steps the game and feeds the sound, followed by a Draw. Parts that
 * need releasing are pushed on a stack as they are made, and Dispose empties it from the top.
 */
using Spindrift.Content;
using Spindrift.Core;
using Spindrift.Desktop.Assets;
using Spindrift.Desktop.Drawing;
using Spindrift.Desktop.Hosting;
using Spindrift.Desktop.Sound;
using Spindrift.Desktop.Storage;
using Spindrift.Desktop.Window;

namespace Spindrift.Desktop;

/// <summary>Puts the game together on this computer and runs its frame loop.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>
    /// The last part made is released first, so a part can still use the ones made before it while
    /// it shuts down.
    /// </summary>
    private readonly Stack<IDisposable> _owned = new();
    private readonly SdlAudio _audio;
    private readonly SkiaPainter _painter;
    private readonly EventPump _events;

    public DesktopGame(LaunchOptions options)
    {
        try
        {
            // The folder is claimed before anything is given its path, and, being lowest on the
            // stack, is given up last.
            string dataFolder = Own(DataFolder.Claim(options.DataFolder)).Path;
            Server = Own(new ServerConnection(options.Server, dataFolder));
            var log = Own(new ConsoleLog());
            var assets = AssetFolder.Shipped();
            var fonts = new Fonts(log);
            Window = Own(new GameWindow(options.Size, options.Renderer, log));
            _audio = Own(new SdlAudio(log));
            _painter = Own(new SkiaPainter(fonts, inBackground: true));
            Runtime = Own(new Runtime(
                new Machine
                {
                    Time = TimeProvider.System,
                    Random = new Random(),
                    Log = log,
                    Assets = assets,
                    Images = new SkiaImageDecoder(),
                    Audio = _audio,
                    Preferences = new PreferenceFile(dataFolder, log),
                    Http = Own(new HttpTransport()),
                    Display = Window,
                    Host = new DesktopHost(Server.Token),
                },
                Templates.All));
            _events = new EventPump(Window, Runtime);
            _events.KeyPressed += key => DesktopHost.OnKey(key, Runtime);

            EnvironmentConfig.Settings = EnvironmentSettings.OneServer(Server.BaseUrl);
            FirstScene.Load(options.WithDevTools);
            // Comes after the scene is loaded, because the asset folder lists the sprites already
            // looked up first, and those are the ones the scene has asked for.
            _painter.Prepare(assets.SpritesInOrderOfNeed(), Window.Letterbox);
        }
        catch
        {
            // When a constructor throws, the caller gets no object to dispose, so the parts made
            // so far must be released here.
            Dispose();
            throw;
        }
    }

    public ServerConnection Server { get; }
    public GameWindow Window { get; }
    public Runtime Runtime { get; }

    public void Run()
    {
        var pacer = new FramePacer(TimeProvider.System);
        while (!_events.IsClosing && !Runtime.QuitRequested)
        {
            // Set on each pass, so the sound resumes by itself once the window is back.
            _audio.IsPaused = _events.IsMinimised;
            if (_events.IsMinimised)
            {
                // Sleeps until something happens instead of spinning. The runtime is not stepped
                // meanwhile, so the game stands still.
                _events.WaitForNext();
                continue;
            }
            Update(pacer.WaitForFrame(Runtime.TargetFrameRate));
            Draw();
        }
    }

    public void Update(float deltaSeconds)
    {
        // Input is taken before the step, so that it counts in the same frame.
        _events.Drain();
        Runtime.Step(deltaSeconds);
        _audio.Feed();
    }

    public void Draw()
    {
        // Without a canvas this frame is neither painted nor presented, though its Update has
        // already run.
        if (Window.Surface.BeginFrame() is not { } canvas)
            return;
        _painter.Paint(Runtime, canvas, Window.Letterbox);
        Window.Surface.Present();
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>
    /// Arguments are evaluated first, so the HTTP transport made inside the runtime's own Own call
    /// lies below the runtime and outlives it.
    /// </summary>
    private T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
