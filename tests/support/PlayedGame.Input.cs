namespace Spindrift.Tests.Support;

public abstract partial class PlayedGame
{
    /// <summary>The shown nodes that handle touches and would get one on their middle, in hierarchy order.</summary>
    public List<Node> Touchable => [.. Scene.FindAll<PointerTarget>().Select(target => target.Node).Distinct().Where(Reaches)];

    /// <summary>Whether a shown node of that name would get a touch on its middle.</summary>
    public bool CanTouch(string path) => FindShown(path) is { } node && Reaches(node);

    /// <summary>Taps the middle of a node, and fails if something else lies over it.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => TapAt(Aim(node));

    public void TapAt(Vector2 point) => HoldAt(point, 0);

    public void Hold(string path, float seconds) => HoldAt(Aim(Find(path)), seconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        Press(point);
        Run(seconds);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        Press(from);
        for (int i = 1; i <= Moves; i++)
        {
            Runtime.MovePointer(Vector2.Lerp(from, to, (float)i / Moves));
            Step();
        }
        Release(to);
    }

    public void Press(Vector2 point)
    {
        Runtime.PressPointer(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Runtime.ReleasePointer(point);
        Step();
    }

    public void PressKey(ConsoleKey key)
    {
        Runtime.PressKey(key);
        Step();
    }

    /// <summary>Sends the host's reset message.</summary>
    public void ResetFromHost()
    {
        Runtime.SendMessage("NativeBridge", "resetToken", "");
        Step();
    }

    public static Vector2 MiddleOf(Node node) => node.ToWorld(node.Rect.Center);

    private static bool Reaches(Node node) => node.Subtree().Contains(HitTest.TargetAt(MiddleOf(node)));

    private static Vector2 Aim(Node node) => Reaches(node)
        ? MiddleOf(node)
        : throw new InvalidOperationException(
            $"A touch on {node} goes to {HitTest.TargetAt(MiddleOf(node))?.Path ?? "nothing"}.");
}
