/*
 * Shows one of two faces for an on/off value. Clicks and code both go through the IsOn setter,
 * which stores the value, swaps the faces and then raises Changed, so handlers find the faces
 * already right.
 */
namespace Spindrift.Platform.Widgets;

public sealed class Toggle : Control
{
    /// <summary>Raised by every change, the code's as well as the player's.</summary>
    public event Action<bool>? Changed;

    public required Node OnFace { get; init; }
    public required Node OffFace { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            // Setting the value it already has raises nothing, so a handler may write the value
            // back without looping.
            if (field == value)
                return;
            field = value;
            ShowFace();
            Changed?.Invoke(value);
        }
    }

    internal override void Click()
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => ShowFace();

    private void ShowFace() => (OnFace.Active, OffFace.Active) = (IsOn, !IsOn);
}
