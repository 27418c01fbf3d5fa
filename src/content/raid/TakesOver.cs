namespace Spindrift.Content.Raid;

/// <summary>Switches a still picture off for as long as this node, its moving double, is shown.</summary>
internal sealed class TakesOver(Graphic still) : Component
{
    protected override void OnEnable() => still.Enabled = false;

    protected override void OnDisable() => still.Enabled = true;
}
