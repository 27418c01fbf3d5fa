using Spindrift.Net;

namespace Spindrift.Core;

public sealed partial class PlayerState
{
    private const double WheelPatienceSeconds = 1;

    private int _refreshesStarted;
    private int _latestRefreshCopied;
    private string? _serverConfigSignature;

    /// <summary>Reads the player from the server, and the wheel if that has changed. Failures are only logged.</summary>
    public async Task UpdateFromServerAsync()
    {
        int refresh = ++_refreshesStarted;
        try
        {
            var response = await GameAPI.Instance.GetPlayerStatusAsync();
            if (response is not { code: GameAPI.SuccessCode, body: { } status })
            {
                LogRefusal(response);
                return;
            }
            // An answer that a later one has overtaken would bring back gold and energy that are already spent.
            if (refresh > _latestRefreshCopied)
            {
                _latestRefreshCopied = refresh;
                CopyFrom(status);
            }
            if (!string.IsNullOrEmpty(_serverConfigSignature))
                await WaitForWheelAsync(UpdateTurntableConfigIfNeeded(_serverConfigSignature));
            EmitStateChanges();
        }
        catch (Exception error)
        {
            Guard.LogFailure("[PlayerState] ", "❌ 更新玩家状态异常: ", error);
        }
    }

    /// <summary>For a request that its page no longer waits for: the server may still carry it out.</summary>
    public static async Task RefreshAfterAbandonedAsync(Task? request)
    {
        if (request is not { IsCompleted: false })
            return;
        await Task.WhenAny(request);
        await Instance.UpdateFromServerAsync();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            UpdateFromServerAsync().Forget();
    }

    // The new wheel is announced ahead of the new numbers, but one that is slow to come must not hold them back.
    private async Task WaitForWheelAsync(Task loading)
    {
        if (await Task.WhenAny(loading, Clock.Delay(WheelPatienceSeconds)) != loading)
            EmitStateChanges();
        await loading;
    }

    // The multiplier is the player's own choice, so the server's is not taken.
    private void CopyFrom(PlayerStatusData status)
    {
        PlayerId = status.playerId;
        Nickname = status.nickname;
        AvatarUrl = status.avatarUrl;
        Level = status.level;
        Experience = status.experience;
        VipLevel = status.vipLevel;
        Gold = status.gold;
        Diamonds = status.diamonds;
        Energy = status.energy;
        MaxEnergy = status.maxEnergy;
        Shields = status.shields;
        CenterEnergy = status.centerEnergy;
        CenterEnergyThreshold = status.centerEnergyThreshold;
        AutoSpinUnlocked = status.autoSpinUnlocked;
        EnergyRecoveryTime = status.energyRecoveryTime;
        _energyRecoveryStartTime = Clock.Time;
        TutorialStep = status.tutorialStep;
        ActiveBuffs.Clear();
        ActiveBuffs.AddRange(status.activeBuffs.Present());
        _serverConfigSignature = status.currentTurntableConfigSignature;
    }

    private static void LogRefusal(PlayerStatusResponse? response)
    {
        GameLogger.LogError("[PlayerState] ❌ 从服务器获取玩家状态失败");
        GameLogger.LogError($"[PlayerState] Response: {response}");
        GameLogger.LogError($"[PlayerState] Code: {response?.code}");
        GameLogger.LogError($"[PlayerState] Message: {response?.message}");
        GameLogger.LogError($"[PlayerState] Body: {response?.body}");
    }
}
