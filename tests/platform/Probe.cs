/*
 * Each overridden life-cycle method passes its name to Note, which records it and then calls
 * During. Without a list or an action the probe does nothing, and serves as a plain owner for
 * routines.
 */
namespace Spindrift.Tests.Platform;

/// <summary>Writes its life-cycle steps into a list, and lets a test act in any of them.</summary>
internal sealed class Probe(List<string>? steps = null, string prefix = "") : Component
{
    public Action<string>? During { get; init; }

    public static Probe InScene() => Scene.Add(new Node("Probe")).Add(new Probe());

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note($"pause {paused}");

    protected override void OnQuit() => Note("quit");

    private void Note(string step)
    {
        // Written before During runs, so the step is recorded even if the action throws.
        steps?.Add(prefix + step);
        During?.Invoke(step);
    }
}
