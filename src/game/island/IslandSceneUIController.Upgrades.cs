/*
 * Sends a tapped card's upgrade to the server and brings local data, cards and player figures in
 * line with the answer. OnBuildingCardClicked awaits the request, plays the effects if the page is
 * shown, then hands the body to HandleBuildingUpgradeSuccess. That applies the upgraded building
 * first, the list of buildings next and the player last. Each building change goes through Apply,
 * which keeps _buildingsData and the card of the same index in step.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

// The upgrade that a tap on a card buys. Only the server looks at the player's gold.
public sealed partial class IslandSceneUIController
{
    private const string UpgradeFailure = "金币不足，无法升级建筑";

    protected override async Task OnBuildingCardClicked(BuildingCardController card, BuildingData building)
    {
        if (!building.canUpgrade)
            return;
        try
        {
            var response = await GameAPI.Instance.UpgradeBuildingAsync(building.islandId, building.buildingTypeId);
            // The page may have been closed during the request; nothing of it may be touched then,
            // not even to report a failure.
            if (!IsAlive)
                return;
            // A null response fails this pattern just as a different code does.
            if (response is not { code: GameAPI.SuccessCode })
            {
                GameLogger.LogError($"{Tag}建筑升级失败: {response?.GetType().Name}");
                HandleUpgradeFailure(UpgradeFailure);
                return;
            }
            // A hidden page skips the effects only; the answer's data is applied below either way.
            if (Node.IsShown)
                PlayBuildingUpgradeEffect(GetCardIndex(card));
            HandleBuildingUpgradeSuccess(response.body);
        }
        catch (Exception error)
        {
            GameLogger.LogError(Tag + "建筑升级出错: " + error.Message);
            HandleUpgradeFailure(UpgradeFailure);
        }
    }

    private static void HandleUnlockedItems(List<UnlockItem> unlocks)
    {
        foreach (var item in unlocks)
            NotificationManager.Instance?.ShowSuccess("新解锁！", GetUnlockMessage(item));
    }

    /// <summary>
    /// An unlisted type still gets a message: type "Skin" with id 7 reads "解锁新内容: Skin - 7".
    /// </summary>
    private static string GetUnlockMessage(UnlockItem item) => item.type switch
    {
        "AvatarFrame" => "解锁新头像框: " + item.id,
        "Building" => "解锁新建筑: " + item.id,
        "Feature" => "解锁新功能: " + item.id,
        _ => $"解锁新内容: {item.type} - {item.id}",
    };

    private void HandleBuildingUpgradeSuccess(BuildingUpgradeResult? result)
    {
        if (result is null)
        {
            GameLogger.LogError(Tag + "升级成功回调数据为空");
            return;
        }

        NoteChange();
        if (result.buildingUpdate is { } upgraded)
            UpdateSingleBuildingFromServerData(upgraded);
        // Runs after the single update, so where both describe the same building, the list's
        // values are the ones that stay.
        UpdateAllBuildingsFromServerData(result.allBuildingsStatus.Present());
        HandleUnlockedItems(result.unlocks.Present());
        if (result.islandCompleted)
            HandleIslandCompletion();
        if (result.playerUpdate is { } player)
            UpdatePlayerStatusAfterUpgradeDetailed(player);
        PlayerState.Instance.UpdateFromServerAsync().Forget();
    }

    private void UpdatePlayerStatusAfterUpgradeDetailed(PlayerUpdateDetailed player)
    {
        if (_islandData is null)
            return;
        _islandData.coins = NumberFormat.ClampToInt(player.gold);
        // The level is taken over only when the answer reports a level-up, whereas coins change
        // every time.
        if (player.levelUp)
        {
            _islandData.playerLevel = player.level;
            AnnounceLevelUp(player.level);
        }
        UpdateIslandUI();
    }

    private void UpdateSingleBuildingFromServerData(BuildingUpdateInfo update)
    {
        int index = IndexOfType(update.buildingTypeId);
        // With no local record to update, the whole set is fetched again, without waiting for it.
        // The list version below only warns about such a building.
        if (index < 0)
        {
            LogUnknownBuilding(update.buildingTypeId);
            RefreshBuildingData().Forget();
            return;
        }

        Apply(update, index);
        // Needs both a refusal and a non-empty reason; a building that can't be upgraded but has
        // no reason given stays silent.
        if (update is { canUpgrade: false, cannotUpgradeReason: { Length: > 0 } reason })
            NotificationManager.Instance?.ShowWarning("升级限制", reason);
        if (index >= Cards.Count)
            Log.Warning($"{Tag}⚠️ 卡片控制器 {index} 不存在或为空");
    }

    private void UpdateAllBuildingsFromServerData(List<BuildingUpdateInfo> updates)
    {
        foreach (var update in updates)
        {
            int index = IndexOfType(update.buildingTypeId);
            if (index >= 0)
                Apply(update, index);
            else
                Log.Warning($"{Tag}⚠️ 本地未找到类型ID为 {update.buildingTypeId} 的建筑");
        }
        // Apply never changes a record's type, so this search finds the same unknown buildings as
        // the loop did and adds one summary for them.
        if (updates.Exists(update => IndexOfType(update.buildingTypeId) < 0))
            Log.Warning(Tag + "🔄 存在数据不一致，建议执行完整数据重新同步");
    }

    private void Apply(BuildingUpdateInfo update, int index)
    {
        var record = _buildingsData[index];
        // The copy keeps what the update doesn't carry, such as the type and the icon. An empty
        // name keeps the old one, so "Mill" at level 3 with an update of name "" and level 4
        // becomes "Mill" at level 4. A missing status falls back to Normal, and a missing attack
        // time clears the old one.
        _buildingsData[index] = record with
        {
            name = string.IsNullOrEmpty(update.name) ? record.name : update.name,
            level = update.newLevel,
            upgradeCost = NumberFormat.ClampToInt(update.upgradeCost),
            canUpgrade = update.canUpgrade,
            status = update.status ?? NormalStatus,
            lastAttackedTime = update.lastAttackedTime ?? "",
        };
        // The card still holds the replaced record and must be handed the new one. If there is no
        // card at this index, the data is updated all the same.
        Cards.ElementAtOrDefault(index)?.SetBuildingData(_buildingsData[index]);
    }

    private void LogUnknownBuilding(int buildingTypeId)
    {
        GameLogger.LogError($"{Tag}❌ 严重错误：本地未找到类型ID为 {buildingTypeId} 的建筑数据");
        GameLogger.LogError(Tag + "📋 当前本地建筑列表:");
        foreach (var (index, record) in _buildingsData.Index())
            GameLogger.LogError($"    建筑[{index}]: 类型ID={record.buildingTypeId}, 名称={record.name}");
        GameLogger.LogError(Tag + "🔄 数据不一致，执行完整数据重新同步");
    }
}
