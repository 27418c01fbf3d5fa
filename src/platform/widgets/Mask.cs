namespace Spindrift.Platform.Widgets;

/// <summary>Clips its node and everything below it to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
