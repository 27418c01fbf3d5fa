namespace Spindrift.Platform.Widgets;

/// <summary>A pointer target that can be locked, by itself or by an alpha group above it.</summary>
public abstract class Control : PointerTarget
{
    public bool Interactable { get; set; } = true;

    private protected bool IsUsable => Interactable && !IsLocked(Node);

    private static bool IsLocked(Node? node) =>
        node is not null && (node.Get<AlphaGroup>() is { Interactable: false } || IsLocked(node.Parent));
}
