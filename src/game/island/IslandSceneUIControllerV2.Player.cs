/*
 * Keeps _playerInfo, which a load fills, in step with the shared PlayerState. Changes of that
 * state and server refreshes copy its values into the record, while UpdatePlayerV2Info takes the
 * player part of a claim or upgrade answer. Until a load has supplied a record, there is nothing
 * to write to and the updates are skipped.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The page's copy of the player's record.
public sealed partial class IslandSceneUIControllerV2
{
    private const long DefaultPlayerId = 10001;

    private PlayerV2Info? _playerInfo;

    /// <summary>
    /// A positive id in PlayerState wins; next comes the API's id if it parses as a number, so "42"
    /// gives 42; failing both, the default is returned with a warning.
    /// </summary>
    public static long GetCurrentGamePlayerId()
    {
        if (PlayerState.Instance.PlayerId > 0)
            return PlayerState.Instance.PlayerId;
        if (long.TryParse(GameAPI.Instance.GetPlayerId(), out long id))
            return id;
        Log.Warning($"{Tag}⚠️ 无法获取玩家ID，使用默认值{DefaultPlayerId}");
        return DefaultPlayerId;
    }

    protected override void OnPlayerStateUpdated()
    {
        SyncPlayerInfoFromPlayerState();
        UpdateIslandUI();
    }

    private void SyncPlayerInfoFromPlayerState()
    {
        if (_playerInfo is not { } info)
            return;
        var player = PlayerState.Instance;
        info.gold = player.Gold;
        info.level = player.Level;
        info.shield = player.Shields;
        info.energy = player.Energy;
        info.maxEnergy = player.MaxEnergy;
    }

    private void UpdatePlayerV2Info(PlayerV2UpdateInfo update)
    {
        if (_playerInfo is not { } info)
        {
            Log.Warning(RewardTag + "⚠️ _playerInfo 为 null，无法更新");
            return;
        }
        info.gold = update.gold;
        info.level = update.level;
        info.energy = update.energy;
        info.maxEnergy = update.maxEnergy;
        OnPlayerStateUpdated();
        if (!update.levelUp)
            return;
        if (NotificationManager.Instance is null)
            Log.Warning(RewardTag + "⚠️ NotificationManager 为 null，无法显示升级提示");
        AnnounceLevelUp(update.level);
    }

    private async Task RefreshPlayerAsync()
    {
        // The copy must wait for the server's values, or it would take over the old ones.
        await PlayerState.Instance.UpdateFromServerAsync();
        SyncPlayerInfoFromPlayerState();
    }
}
