using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

// The upgrade that a tap on a card buys. Each tap sends a request of its own.
public sealed partial class IslandSceneUIControllerV2
{
    protected override async Task OnBuildingCardClicked(BuildingCardController card, BuildingData building)
    {
        if (!MayUpgrade(building))
            return;
        int cardIndex = GetCardIndex(card);
        if (cardIndex < 0)
            Log.Warning(Tag + "⚠️ 未找到卡片控制器索引: " + card.Node.Name);
        try
        {
            var response = await GameAPI.Instance.UpgradeBuildingV2Async(building.islandId, building.buildingTypeId);
            // A late answer may be about an island that the player has left, though the gold was spent all the same.
            if (!IsAlive || building.islandId != CurrentIslandId)
            {
                PlayerState.Instance.UpdateFromServerAsync().Forget();
                return;
            }
            if (response is null)
            {
                GameLogger.LogError(Tag + "❌ V2建筑升级失败: 服务器返回空数据");
                HandleV2UpgradeFailure("服务器异常，请稍后重试");
                return;
            }

            HandleBuildingV2UpgradeSuccess(response);
            if (cardIndex >= 0)
                PlayBuildingUpgradeEffect(cardIndex);
            PlayBuildingUpgradeEffectByTypeId(building.buildingTypeId);
            NotificationManager.Instance?.ShowSuccess("升级成功", building.name + " 升级完成！");
        }
        catch (Exception error)
        {
            Guard.LogFailure(Tag, "❌ V2建筑升级出错: ", error);
            HandleV2UpgradeFailure("网络异常，请检查连接后重试");
        }
    }

    /// <summary>A lost answer may have been a yes, even the one that completed the island, so the next showing loads.</summary>
    private void HandleV2UpgradeFailure(string message)
    {
        _isDataLoaded = false;
        HandleUpgradeFailure(message);
    }

    /// <summary>Tells the player the reason when the answer is no.</summary>
    private bool MayUpgrade(BuildingData building)
    {
        if (!building.canUpgrade)
        {
            NotificationManager.Instance?.ShowWarning("无法升级", "该建筑当前无法升级");
            return false;
        }

        SyncPlayerInfoFromPlayerState();
        if (PlayerState.Instance.Gold >= building.upgradeCost)
            return true;
        ShortagePrompt.Show(Tag, "Not enough coins! ", logLine: "[Not enough coins!] Not enough coins!");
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
}
