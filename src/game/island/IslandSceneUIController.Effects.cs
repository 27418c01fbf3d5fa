/*
 * Plays the feedback for an upgrade that the server has accepted. OnBuildingCardClicked passes in
 * the index of the tapped card, which also picks the record in _buildingsData; that record's type
 * then picks an entry in buildingPositions. A missing position costs only the animation on the
 * scene, as the card feedback and the additional effects still follow.
 */
using Spindrift.Core;

namespace Spindrift.Island;

// What the player sees and hears of an upgrade.
public sealed partial class IslandSceneUIController
{
    public BuildingPositionConfig[] buildingPositions = [];

    private void PlayBuildingUpgradeEffect(int buildingIndex)
    {
        // An index outside the list, -1 included, ends here with a log entry, so none of the three
        // effects plays.
        if (_buildingsData.ElementAtOrDefault(buildingIndex) is not { } building)
        {
            GameLogger.LogError($"{Tag}建筑索引 {buildingIndex} 超出范围");
            return;
        }
        PlayBuildingUpgradeAnimationAtPosition(building.buildingTypeId);
        PlayCardFeedback(buildingIndex);
        PlayAdditionalUpgradeEffects();
    }

    private void PlayBuildingUpgradeAnimationAtPosition(int buildingTypeId)
    {
        if (FindBuildingPosition(buildingTypeId) is not { } entry)
        {
            Log.Warning($"{Tag}⚠️ 未找到建筑类型ID {buildingTypeId} 的位置配置，无法播放位置动画");
        }
        else if (entry.buildingTransform is null)
        {
            Log.Warning(Tag + "⚠️ 建筑位置Transform为空: " + entry.buildingName);
        }
        else if (upgradeAnimationManager is null)
        {
            GameLogger.LogError(Tag + "❌ upgradeAnimationManager未配置，无法播放位置动画");
            PlaySimpleBuildingUpgradeEffect();
        }
        else
        {
            // With the default offset of (0, 100), a building at (200, 50) gets its animation at
            // (200, 150).
            var position = entry.buildingTransform.Position + entry.animationOffset;
            upgradeAnimationManager.PlayUpgradeAnimationAtPosition(buildingTypeId, position);
        }
    }

    private BuildingPositionConfig? FindBuildingPosition(int buildingTypeId)
    {
        // The first entry of the type wins, so a duplicate further down the array has no effect.
        var entry = Array.Find(buildingPositions, position => position.buildingTypeId == buildingTypeId);
        if (entry is null)
            Log.Warning($"{Tag}⚠️ 未找到建筑类型ID {buildingTypeId} 的位置配置");
        return entry;
    }

    /// <summary>Where on the page a building's upgrade animation plays.</summary>
    public sealed record BuildingPositionConfig(int buildingTypeId, string buildingName, Node? buildingTransform)
    {
        public Vector2 animationOffset = new(0, 100);
    }
}
