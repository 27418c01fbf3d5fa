/*
 * Holds a building's configured record and the actual one that may follow, answers questions about
 * level and name from them, and tints the node's image by the actual status.
 */
using Spindrift.Net;

namespace Spindrift.Island;

/// <summary>One building on the player's island. It shows raid damage as a red tint.</summary>
public sealed class BuildingComponent : Component
{
    private static readonly Color DamagedTint = new(1, 0.5f, 0.5f);

    private BuildingV2Config? _config;
    private BuildingV2Info? _actualData;

    /// <summary>
    /// Actual data wins over the configuration as soon as it is there; with neither, the level
    /// reads 0 and the name null.
    /// </summary>
    private BuildingRecord? Record => (BuildingRecord?)_actualData ?? _config;

    public int GetLevel() => Record?.level ?? 0;

    public string? GetBuildingName() => Record?.name;

    public int GetBuildingTypeId() => _config?.buildingTypeId ?? 0;

    public void SetBuildingData(BuildingV2Config config) => _config = config;

    public void UpdateWithActualData(BuildingV2Info actualData)
    {
        _actualData = actualData;
        UpdateBuildingVisuals();
    }

    private void UpdateBuildingVisuals() =>
        Node.Get<Image>()?.Color = _actualData?.status == "Damaged" ? DamagedTint : Color.White;
}
