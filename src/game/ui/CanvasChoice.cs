namespace Spindrift.Ui;

/// <summary>Tells by their names which of the scene's canvases is the one for full-screen pages.</summary>
public static class CanvasChoice
{
    public static Canvas? Best() => Scene.FindAll<Canvas>().MaxBy(Score);

    /// <summary>A canvas inside a page would hide the panels along with that page.</summary>
    public static bool IsValidForPanels(Canvas canvas) => !Mentions(
        canvas.Node.Parent,
        "wheel", "spin", "page", "island", "steal", "attack", "shop", "settings", "leaderboard", "popup", "dialog");

    public static int Score(Canvas canvas) => (canvas.Node.Name.ToLowerInvariant(), canvas.Node.Parent) switch
    {
        ("canvas", null) => 1000,
        ("maincanvas" or "main canvas", _) => 900,
        ("uicanvas" or "ui canvas", _) => 800,
        (_, null) => 700,
        (_, var parent) when !Mentions(parent, "ui", "panel", "page", "wheel", "popup", "dialog") => 600,
        (_, var parent) when Mentions(parent, "wheel", "spin", "page", "island", "ui") => 100,
        _ => 500,
    };

    private static bool Mentions(Node? node, params string[] words) =>
        node is not null && words.Any(word => node.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
