/*
 * Sends option clicks and assignments from code alike through the Value setter, which clamps the
 * index, updates the caption and then raises Changed.
 */
namespace Spindrift.Platform.Widgets;

/// <summary>Shows the chosen option; a click opens a list with one button for each.</summary>
public sealed class Dropdown : Control
{
    /// <inheritdoc cref="Toggle.Changed"/>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }
    public required Label Caption { get; init; }
    public required Node List { get; init; }
    public required IReadOnlyList<Button> OptionButtons { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            // Clamp throws when Options is empty, since the upper bound is then -1.
            value = Math.Clamp(value, 0, Options.Count - 1);
            if (field == value)
                return;
            field = value;
            Caption.Text = Options[value];
            Changed?.Invoke(value);
        }
    }

    internal override void Click() => List.Active = IsUsable && !List.Active;

    protected override void OnCreate()
    {
        // Value starts at 0 and setting it to 0 returns early, so the first caption has to be
        // written here.
        Caption.Text = Options[Value];
        foreach (var (index, button) in OptionButtons.Index())
            button.Clicked += () => (List.Active, Value) = (false, index);
    }

    protected override void OnEnable() => List.Active = false;
}
