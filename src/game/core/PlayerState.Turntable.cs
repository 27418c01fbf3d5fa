using Spindrift.Net;

namespace Spindrift.Core;

// The wheel's configuration, loaded again whenever the player's status names another signature.
public sealed partial class PlayerState
{
    private string? _clientKnownConfigSignature;
    private Task? _configLoadingPromise;

    public TurntableConfigStatus TurntableStatus { get; private set; }

    /// <summary>Null until the first load has succeeded.</summary>
    public List<TurntableSlot>? TurntableSlots { get; private set; }

    public string? GetKnownTurntableSignature() => _clientKnownConfigSignature;

    public void SetKnownTurntableSignature(string? signature) => _clientKnownConfigSignature = signature;

    private Task UpdateTurntableConfigIfNeeded(string serverSignature)
    {
        if (_configLoadingPromise is { IsCompleted: false })
            return _configLoadingPromise;
        if (serverSignature != _clientKnownConfigSignature || TurntableSlots is null)
        {
            TurntableStatus = TurntableConfigStatus.LOADING;
            OnTurntableConfigLoadingStarted?.Invoke();
            _configLoadingPromise = LoadTurntableConfigAsync();
            return _configLoadingPromise;
        }
        if (TurntableStatus != TurntableConfigStatus.LOADED)
            AnnounceLoaded(TurntableSlots);
        return Task.CompletedTask;
    }

    private async Task LoadTurntableConfigAsync()
    {
        try
        {
            var response = await GameAPI.Instance.GetTurntableConfigAsync();
            if (response is { code: GameAPI.SuccessCode, body: { } config })
            {
                TurntableSlots = config.slots.Present();
                _clientKnownConfigSignature = config.configSignature;
                AnnounceLoaded(TurntableSlots);
                return;
            }
            GameLogger.LogError($"[PlayerState] 获取转盘配置失败或响应格式错误。响应代码: {response.code}, 消息: {response.message}");
            AnnounceFailed(response.message ?? "Failed to fetch config");
        }
        catch (Exception error)
        {
            GameLogger.LogError($"[PlayerState] 调用 getTurntableConfig 接口时发生异常: {error}");
            AnnounceFailed(error.Message is "" ? "Exception during fetch" : error.Message);
        }
    }

    private void AnnounceLoaded(List<TurntableSlot> slots)
    {
        TurntableStatus = TurntableConfigStatus.LOADED;
        OnTurntableConfigLoaded?.Invoke(slots);
    }

    private void AnnounceFailed(string reason)
    {
        TurntableStatus = TurntableConfigStatus.FAILED;
        OnTurntableConfigFailed?.Invoke(reason);
    }
}
