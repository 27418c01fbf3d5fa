/*
 * Keeps the typed text, takes or gives up the runtime's keyboard focus, and copies text and cursor
 * to the label once a frame.
 */
using System.Globalization;

namespace Spindrift.Platform.Widgets;

/// <summary>One line of typed text. A click gives it the keyboard; Enter or a touch elsewhere takes it away.</summary>
public sealed class TextInput : Control
{
    private (string Text, bool HasFocus)? _shown;

    public required Label Label { get; init; }
    public string Text { get; set; } = "";

    internal override void Click()
    {
        if (IsUsable)
            Runtime.Current.Keyboard.Focus = this;
    }

    internal void Press(ConsoleKey key)
    {
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (key == ConsoleKey.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key is ConsoleKey.Enter or ConsoleKey.Escape)
            Runtime.Current.Keyboard.Focus = null;
    }

    protected internal override void OnFrame()
    {
        bool hasFocus = Runtime.Current.Keyboard.Focus == this;
        // _shown starts as null, so the first frame always writes the label.
        if (_shown == (Text, hasFocus))
            return;
        _shown = (Text, hasFocus);
        Label.Text = hasFocus ? Text + "|" : Text;
    }
}
