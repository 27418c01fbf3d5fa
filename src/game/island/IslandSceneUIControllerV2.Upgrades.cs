using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

// The cards, and the upgrade that a tap on one buys. Each tap sends a request of its own.
public sealed partial class IslandSceneUIControllerV2
{
    private const float NoGoldPromptSeconds = 2.5f;
    private static readonly Vector2 AnimationLift = new(0, 50);

    protected override void CreateBuildingCards()
    {
        if (buildingCardTemplate is null)
        {
            GameLogger.LogError(Tag + "❌ 建筑卡片预制体未配置！");
        }
        else if (cardContainer is null)
        {
            GameLogger.LogError(Tag + "❌ 卡片容器未配置！");
        }
        else if (_buildingConfigsV2Data.Count == 0)
        {
            GameLogger.LogError(Tag + "❌ 没有建筑配置数据可用于创建卡片！");
        }
        else
        {
            FillRow(cardContainer, buildingCardTemplate, _buildingConfigsV2Data.Select(ConvertV2ConfigToCardData));
            if (Cards.Count == 0)
                GameLogger.LogError(Tag + "❌ 没有成功创建任何卡片！");
        }
    }

    protected override async Task OnBuildingCardClicked(BuildingCardController card, BuildingData building)
    {
        if (!MayUpgrade(building))
            return;
        int cardIndex = GetCardIndex(card);
        try
        {
            var response = await GameAPI.Instance.UpgradeBuildingV2Async(building.islandId, building.buildingTypeId);
            // A late answer may be about an island that the player has left.
            if (!IsAlive || building.islandId != CurrentIslandId)
                return;
            if (response is null)
            {
                GameLogger.LogError(Tag + "❌ V2建筑升级失败: 服务器返回空数据");
                HandleUpgradeFailure("服务器异常，请稍后重试");
                return;
            }

            HandleBuildingV2UpgradeSuccess(response);
            if (Node.IsShown)
            {
                PlayBuildingUpgradeEffect(cardIndex);
                PlayBuildingUpgradeEffectByTypeId(building.buildingTypeId);
            }
            NotificationManager.Instance?.ShowSuccess("升级成功", building.name + " 升级完成！");
        }
        catch (Exception error)
        {
            LogFailure("❌ V2建筑升级出错: ", error);
            HandleUpgradeFailure("网络异常，请检查连接后重试");
        }
    }

    private BuildingData ConvertV2ConfigToCardData(BuildingV2Config config)
    {
        var shown = (BuildingRecord?)FindActualBuildingData(config.buildingTypeId) ?? config;
        return new BuildingData
        {
            id = config.buildingTypeId,
            buildingTypeId = config.buildingTypeId,
            islandId = CurrentIslandId,
            name = shown.name,
            level = shown.level,
            status = shown.status,
            upgradeCost = NumberFormat.ClampToInt(config.upgradeCost),
            canUpgrade = config.canUpgrade,
            iconSprite = BuildingPictures.LoadBuildingImageFromPath(shown.iconPath),
            lastAttackedTime = shown.lastAttackedTime ?? "",
        };
    }

    /// <summary>Says why not, if not.</summary>
    private bool MayUpgrade(BuildingData building)
    {
        var notices = NotificationManager.Instance;
        if (!building.canUpgrade)
        {
            notices?.ShowWarning("无法升级", "该建筑当前无法升级");
            return false;
        }

        SyncPlayerInfoFromPlayerState();
        if (PlayerState.Instance.Gold >= building.upgradeCost)
            return true;
        GameLogger.LogError(notices is null ? Tag + "NotificationManager实例不存在，无法显示提示" : "[Not enough coins!] Not enough coins!");
        notices?.ShowPrompt("Not enough coins! ", NoGoldPromptSeconds);
        return false;
    }

    private void HandleBuildingV2UpgradeSuccess(BuildingV2UpgradeResponse response)
    {
        NoteChange();
        if (response.playerUpdate is { } player)
            UpdatePlayerV2Info(player);
        UpdateBuildings(response.buildingUpdate, response.allBuildingsStatus.Present());
        if (response.buildingConfigs.Present() is [_, ..] configs)
            _buildingConfigsV2Data = configs;

        if (response.currentIslandStatus is { } status)
            CheckAndShowIslandRewardUI(status);
        else if (response.islandCompleted)
            HandleIslandCompletion();

        UpdateBuildingCards();
        RefreshPlayerAsync().Forget();
    }

    private void UpdateBuildings(BuildingV2Info? upgraded, List<BuildingV2Info> listed)
    {
        if (listed.Count > 0 && listed.Count >= _buildingsV2Data.Count)
        {
            UpdateAllBuildingsV2FromResponse(listed);
            return;
        }
        if (upgraded is not null)
            UpdateSingleBuildingV2FromResponse(upgraded);
        if (listed.Count > 0)
            UpdatePartialBuildingsFromResponse(listed);
    }

    private void PlayBuildingUpgradeEffect(int buildingIndex)
    {
        if (buildingIndex >= _buildingConfigsV2Data.Count)
        {
            GameLogger.LogError($"{Tag}建筑索引 {buildingIndex} 超出范围 (最大: {_buildingConfigsV2Data.Count - 1})");
            return;
        }
        PlayCardFeedback(buildingIndex);
        PlayBuildingUpgradeEffectByTypeId(_buildingConfigsV2Data[buildingIndex].buildingTypeId);
    }

    private void PlayBuildingUpgradeEffectByTypeId(int buildingTypeId)
    {
        PlayBuildingUpgradeAnimationAtPosition(buildingTypeId);
        PlayAdditionalUpgradeEffects();
    }

    private IEnumerator<Wait> DelayedPlayFirstBuildAnimation(int buildingTypeId)
    {
        yield return Wait.Frame;
        if (_buildingTypeToObject.ContainsKey(buildingTypeId))
            PlayBuildingUpgradeAnimationAtPosition(buildingTypeId);
        else
            Log.Warning($"{Tag}⚠️ 延迟播放时未找到建筑类型ID {buildingTypeId} 的建筑对象");
    }

    private void PlayBuildingUpgradeAnimationAtPosition(int buildingTypeId)
    {
        var place = _buildingTypeToObject.GetValueOrDefault(buildingTypeId)?.Position
            ?? (FindBuildingConfig(buildingTypeId)?.coordinates is { } plot ? new Vector2(plot.x, plot.y) : (Vector2?)null);
        if (place is not null && upgradeAnimationManager is not null)
        {
            upgradeAnimationManager.PlayUpgradeAnimationAtPosition(buildingTypeId, place.Value + AnimationLift);
            return;
        }
        Log.Warning(place is null
            ? $"{Tag}⚠️ 未找到建筑类型ID {buildingTypeId} 的建筑对象或配置坐标，在屏幕中心播放动画"
            : Tag + "⚠️ upgradeAnimationManager未配置，播放简单特效");
        PlayAdditionalUpgradeEffects();
    }
}
