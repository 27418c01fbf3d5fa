namespace Spindrift.Platform.Input;

public static class Keyboard
{
    /// <summary>Whether the key went down in this frame. Keys typed into a text input do not count.</summary>
    public static bool WentDown(ConsoleKey key) => Runtime.Current.Keyboard.WentDown(key);
}

internal sealed class KeyboardState
{
    private readonly List<ConsoleKey> _wentDown = [];

    public TextInput? Focus { get; set; }

    public bool WentDown(ConsoleKey key) => _wentDown.Contains(key);

    public void BeginFrame() => _wentDown.Clear();

    public void Press(ConsoleKey key)
    {
        if (Focus is { IsRunning: true })
            Focus.Press(key);
        else
            _wentDown.Add(key);
    }

    public void Type(string text)
    {
        if (Focus is { IsRunning: true })
            Focus.Text += text;
    }
}
