namespace Spindrift.Platform.Widgets;

/// <summary>Fades, locks or lets touches through its node and everything below it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
