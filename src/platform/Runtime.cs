namespace Spindrift.Platform;

/// <summary>
/// One running game. Its owner feeds it input, steps it and paints it; game code reaches it through
/// the static services (<see cref="Scene"/>, <see cref="Clock"/>, <see cref="Resources"/> and so on).
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;
    private readonly MainThreadContext _mainThread = new();
    private readonly Queue<Action> _inbox = new();
    private readonly PointerRouter _pointer = new();

    public Runtime(Machine machine, IReadOnlyDictionary<string, Template> templates)
    {
        _current = this;
        Machine = machine;
        Clock = new FrameClock(machine.Time);
        Catalogue = new Catalogue(machine.Assets, templates);
        Preferences = machine.Preferences.Load();
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public int TargetFrameRate { get; internal set; } = 60;
    public bool QuitRequested { get; internal set; }

    internal static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");

    internal Machine Machine { get; }
    internal FrameClock Clock { get; }
    internal Catalogue Catalogue { get; }
    internal Dictionary<string, string> Preferences { get; }
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal KeyboardState Keyboard { get; } = new();
    internal int QualityLevel { get; set; } = Screen.QualityLevels - 1;

    /// <summary>Runs one frame, up to but without its drawing.</summary>
    public void Step(float deltaSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        // Counted first, so that whatever yields during this frame resumes in the next.
        int finishedWork = _mainThread.Pending;
        Clock.Advance(deltaSeconds);
        Keyboard.BeginFrame();
        while (_inbox.TryDequeue(out var input))
            Contained.Run(input);
        _mainThread.Run(finishedWork);
        Clock.CompleteDueDelays();
        Graph.RunStartSteps();
        Graph.RunFrameSteps();
        Scheduler.ResumeDue();
        Graph.DestroyDoomed();
        Graph.ArrangeLayouts();
    }

    public void Paint(IPainter painter) => new ScenePainter(painter).Paint(Graph.Canvases);

    public void PressPointer(Vector2 point) => _inbox.Enqueue(() => _pointer.Press(point));

    public void MovePointer(Vector2 point) => _inbox.Enqueue(() => _pointer.Move(point));

    public void ReleasePointer(Vector2 point) => _inbox.Enqueue(() => _pointer.Release(point));

    public void TurnMouseWheel(Vector2 point, float notches) => _inbox.Enqueue(() => PointerRouter.Scroll(point, notches));

    public void PressKey(ConsoleKey key) => _inbox.Enqueue(() => Keyboard.Press(key));

    public void TypeText(string text) => _inbox.Enqueue(() => Keyboard.Type(text));

    /// <summary>Delivers a message of the host to a named object at the start of the next frame.</summary>
    public void SendMessage(string objectName, string method, string argument) =>
        _inbox.Enqueue(() => Host.Deliver(objectName, method, argument));

    public void SetPaused(bool paused) => Graph.Notify(component => component.OnPause(paused));

    public void SetFocused(bool focused) => Graph.Notify(component => component.OnFocus(focused));

    /// <summary>Quits: gives the notice, destroys the scene and saves the preferences.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Graph.Notify(component => component.OnQuit());
        Graph.Root.DestroyChildren();
        Machine.Preferences.Save(Preferences);
        SynchronizationContext.SetSynchronizationContext(null);
        _current = null;
    }
}
