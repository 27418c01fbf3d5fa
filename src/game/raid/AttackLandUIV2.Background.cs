/*
 * Dresses the page with the target island's picture. SetIslandBackground looks up the detailed
 * record of the current island and hands its path to ArtLookup; if no picture comes back, a plain
 * colour chosen from the island's id takes its place.
 */
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// The island's picture, or the colour that stands in for it.
public sealed partial class AttackLandUIV2
{
    private static readonly Color NoIslandColor = new(0.15f, 0.15f, 0.25f);
    private static readonly Color NegativeIslandColor = new(0.25f, 0.25f, 0.35f);

    private static readonly Color[] IslandColors =
        [new(0.2f, 0.3f, 0.5f), new(0.4f, 0.2f, 0.2f), new(0.3f, 0.3f, 0.3f), new(0.2f, 0.4f, 0.2f), new(0.5f, 0.3f, 0.1f)];

    public Image? backgroundImage;

    private void SetIslandBackground()
    {
        // False when there is no image at all, so the body can use it without a check.
        if (backgroundImage?.Node.SizeOffset == Vector2.Zero)
            backgroundImage.Node.Stretch();
        LoadAndSetBackgroundFromPath(GetDetailedIslandInfo()?.bgPath);
    }

    /// <summary>
    /// Matches the current island by id, and otherwise takes the first island present. Null if
    /// there is no current island or the list is empty.
    /// </summary>
    private IslandV2Info? GetDetailedIslandInfo()
    {
        if (_targetBuildingV2Data?.currentIsland is not { } current)
            return null;
        var islands = _targetBuildingV2Data.islands.Present();
        return islands.Find(island => island.islandId == current.islandId) ?? islands.FirstOrDefault();
    }

    private void LoadAndSetBackgroundFromPath(string? bgPath)
    {
        if (ArtLookup.TargetBackground(bgPath) is not { } picture)
        {
            SetDefaultBackground();
            return;
        }
        backgroundImage?.Sprite = picture;
        backgroundImage?.PreserveAspect = false;
        backgroundImage?.Color = Color.White;
    }

    private void SetDefaultBackground()
    {
        backgroundImage?.Sprite = null;
        backgroundImage?.Color = GetDefaultAttackBackgroundColor();
    }

    private Color GetDefaultAttackBackgroundColor() => _targetBuildingV2Data?.currentIsland is { } island
        ? ArtLookup.StandInColor(island.islandId, IslandColors, NegativeIslandColor)
        : NoIslandColor;
}
