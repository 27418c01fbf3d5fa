/*
 * Plays the effects of an upgrade or a first build on the island. An upgrade comes in by card
 * index or by building type, a first build through the coroutine that waits a frame. All three
 * lead to PlayBuildingUpgradeAnimationAtPosition, which takes the place from PlaceOf and falls
 * back to the simple effect if there is no place or no animation manager.
 */
using Spindrift.Core;

namespace Spindrift.Island;

// What the player sees and hears of an upgrade.
public sealed partial class IslandSceneUIControllerV2
{
    private static readonly Vector2 AnimationLift = new(0, 50);

    private void PlayBuildingUpgradeEffect(int buildingIndex)
    {
        // A negative index means no card was found. The building's type is then unknown as well,
        // so only the effects that need neither are played.
        if (buildingIndex < 0)
        {
            Log.Warning($"{Tag}建筑索引 {buildingIndex} 无效，跳过卡片动画但仍播放其他特效");
            PlayAdditionalUpgradeEffects();
            return;
        }
        // Cards are made from the configurations, so their count is the limit: with 5 of them, 0
        // to 4 are valid and 5 plays nothing.
        if (buildingIndex >= _buildingConfigsV2Data.Count)
        {
            GameLogger.LogError($"{Tag}建筑索引 {buildingIndex} 超出范围 (最大: {_buildingConfigsV2Data.Count - 1})");
            return;
        }
        PlayBuildingUpgradeAnimationAtPosition(_buildingConfigsV2Data[buildingIndex].buildingTypeId);
        PlayCardFeedback(buildingIndex);
        PlayAdditionalUpgradeEffects();
    }

    private void PlayBuildingUpgradeEffectByTypeId(int buildingTypeId)
    {
        PlayBuildingUpgradeAnimationAtPosition(buildingTypeId);
        PlayAdditionalUpgradeEffects();
    }

    private IEnumerator<Wait> DelayedPlayFirstBuildAnimation(int buildingTypeId)
    {
        yield return Wait.Frame;
        // Asked again after the wait, since the island may have been cleared or rebuilt in the
        // meantime.
        if (_buildingTypeToObject.ContainsKey(buildingTypeId))
            PlayBuildingUpgradeAnimationAtPosition(buildingTypeId);
        else
            Log.Warning($"{Tag}⚠️ 延迟播放时未找到建筑类型ID {buildingTypeId} 的建筑对象");
    }

    private void PlayBuildingUpgradeAnimationAtPosition(int buildingTypeId)
    {
        if (PlaceOf(buildingTypeId) is not { } place)
        {
            Log.Warning($"{Tag}⚠️ 未找到建筑类型ID {buildingTypeId} 的建筑对象或配置坐标，在屏幕中心播放动画");
            PlaySimpleBuildingUpgradeEffect();
        }
        else if (upgradeAnimationManager is null)
        {
            Log.Warning(Tag + "⚠️ upgradeAnimationManager未配置，播放简单特效");
            PlaySimpleBuildingUpgradeEffect();
        }
        else
        {
            // The lift of (0, 50) moves the animation of a building at (120, 80) to (120, 130).
            upgradeAnimationManager.PlayUpgradeAnimationAtPosition(buildingTypeId, place + AnimationLift);
        }
    }

    /// <summary>Where the building stands, or else where it would stand.</summary>
    private Vector2? PlaceOf(int buildingTypeId)
    {
        if (_buildingTypeToObject.TryGetValue(buildingTypeId, out var building))
            return building.Position;
        // For a building without an object. Null is left for a type with no configuration or one
        // without coordinates, and sends the caller to the simple effect.
        return FindBuildingConfig(buildingTypeId)?.coordinates is { } plot ? new Vector2(plot.x, plot.y) : null;
    }
}
