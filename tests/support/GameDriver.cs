using Microsoft.Extensions.Time.Testing;
using Spindrift.Content;
using Spindrift.Core;
using Spindrift.Desktop.Assets;
using Spindrift.Desktop.Drawing;
using Spindrift.Net;
using Spindrift.Server;
using Spindrift.Server.Storage;

namespace Spindrift.Tests.Support;

/// <summary>
/// Runs the real game against the real local server, without a window, on virtual time. Disposing of it
/// fails the test if an exception escaped a step, a routine or a task and the test did not take it from the log.
/// </summary>
public sealed class GameDriver : PlayedGame, IDisposable
{
    private static readonly AssetFolder Assets = AssetFolder.Shipped();

    private GameDriver(int seed, MemoryPreferences? preferences)
    {
        StaticState.Reset();
        EnvironmentConfig.Settings = EnvironmentSettings.OneServer(FakeNetwork.BaseUrl);
        Preferences = preferences ?? new MemoryPreferences();
        Server = new GameServer(new MemorySave(), Time, new Random(seed), Host.Token);
        Network = new FakeNetwork(Server);
        Runtime = new Runtime(
            new Machine
            {
                Time = Time,
                Random = new Random(seed),
                Log = Log,
                Assets = Assets,
                Images = new SkiaImageDecoder(),
                Audio = Sounds,
                Preferences = Preferences,
                Http = Network,
                Display = Display,
                Host = Host,
            },
            Templates);
    }

    public override Runtime Runtime { get; }
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 6, 1, 9, 0, 0, TimeSpan.Zero));
    public GameServer Server { get; }
    public FakeNetwork Network { get; }
    public FakeHost Host { get; } = new();
    public FakeDisplay Display { get; } = new();
    public MemoryPreferences Preferences { get; }
    public RecordedSounds Sounds { get; } = new();
    public RecordedLog Log { get; } = new();

    /// <summary>This game's own copy of the template catalogue, for a test to take from or add to.</summary>
    public Dictionary<string, Template> Templates { get; } = new(Content.Templates.All);

    /// <summary>A running game with nothing in its scene.</summary>
    /// <param name="preferences">Those of an earlier game, to play a restart.</param>
    public static GameDriver Empty(int seed = 1, MemoryPreferences? preferences = null) => new(seed, preferences);

    /// <summary>A running game with nothing in its scene but a server client that is ready to ask.</summary>
    public static GameDriver Connected()
    {
        var game = Empty();
        GameAPI.Instance.Initialize();
        return game;
    }

    /// <summary>The first scene, before its first frame.</summary>
    public static GameDriver Launch(
        Action<GameDriver>? arrange = null, int seed = 1, MemoryPreferences? preferences = null, bool devTools = false)
    {
        var game = Empty(seed, preferences);
        arrange?.Invoke(game);
        FirstScene.Load(devTools);
        return game;
    }

    /// <summary>The game after its start-up, at rest on the wheel page, on a day whose check-in is claimed.</summary>
    public static GameDriver AtTheWheel(
        Action<GameDriver>? arrange = null, int seed = 1, MemoryPreferences? preferences = null, bool devTools = false)
    {
        const float StartUpSeconds = 4;
        var game = Launch(
            game =>
            {
                game.Server.Edit(saved => (saved.LastCheckin, saved.CheckinStreak) = (DateOnly.FromDateTime(Clock.Now.Date), 1));
                arrange?.Invoke(game);
            },
            seed,
            preferences,
            devTools);
        game.Run(StartUpSeconds);
        return game;
    }

    public override void Step(float seconds = FrameSeconds)
    {
        Time.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * (double)TimeSpan.TicksPerSecond)));
        Runtime.Step(seconds);
    }

    /// <summary>Puts a tree on top of the first canvas, which is made if the scene has none.</summary>
    public Node Show(Node tree) =>
        (Scene.Find<Canvas>()?.Node ?? Scene.Add(new Node("Canvas").With(new Canvas()))).Add(tree);

    /// <summary>Shows a tree and returns its component of that type.</summary>
    public T Show<T>(Node tree) where T : Component =>
        Show(tree).Find<T>(includeHidden: true) ?? throw new InvalidOperationException($"{tree} has no {typeof(T).Name}.");

    protected override string RecentComplaints => Log.ToString();

    public void Dispose()
    {
        Runtime.Dispose();
        if (Log.TakeEscaped() is [_, ..] escaped)
            throw new AggregateException("Exceptions escaped the game's code.", escaped);
    }
}
