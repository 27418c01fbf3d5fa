using Spindrift.Core;

namespace Spindrift.Net;

// The session token, and its refresh when the server refuses it.
public sealed partial class GameAPI
{
    private const double HostRenewalSeconds = 1;

    private static readonly TimeSpan MinRefreshInterval = TimeSpan.FromSeconds(5);

    private string gameSessionToken = "";
    private string _playerId = "";
    private int _timesCleared;
    private Task<string>? ongoingTokenRefreshTask;
    private TimeSpan? lastTokenRefreshCompleteTime;

    public bool HasValidToken() => gameSessionToken != "";

    public string GetPlayerId() => _playerId;

    public void SetPlayerId(string playerId) => _playerId = playerId;

    public void ClearGameSessionToken()
    {
        gameSessionToken = "";
        _playerId = "";
        _timesCleared++;
        TokenManager.Instance.Clear();
    }

    /// <summary>The token in use, which is fetched when there is none. Never empty.</summary>
    public Task<string> GetGameSessionTokenAsync() => LogFailureAsync("[GameAPI] 获取游戏会话令牌失败: ", async () =>
    {
        string token = HasValidToken() ? gameSessionToken : await KeepAsync(TokenManager.Instance.GetTokenAsync());
        return token != "" ? token : throw new InvalidOperationException("[GameAPI] TokenManager返回空token");
    });

    public Task<string> RefreshGameSessionTokenAsync()
    {
        gameSessionToken = "";
        return LogFailureAsync("[GameAPI] 刷新游戏会话令牌失败: ", () => KeepAsync(TokenManager.Instance.RefreshTokenAsync()));
    }

    private async Task<string> KeepAsync(Task<string> fetch)
    {
        int timesCleared = _timesCleared;
        string token = await fetch;
        // A token that was asked for before a reset may be the previous user's.
        if (timesCleared == _timesCleared)
            gameSessionToken = token;
        return token;
    }

    /// <summary>Joins the refresh that is under way or starts one, unless the last one has only just ended.</summary>
    private async Task HandleTokenExpired()
    {
        if (Clock.RealTime - lastTokenRefreshCompleteTime < MinRefreshInterval)
            return;
        if (ongoingTokenRefreshTask is not { IsCompleted: false })
            ongoingTokenRefreshTask = LogFailureAsync("[GameAPI] ❌ 执行token刷新时发生错误: ", PerformTokenRefreshAsync);
        await LogFailureAsync("[GameAPI] ❌ 等待token刷新时发生错误: ", () => ongoingTokenRefreshTask);
    }

    private async Task<string> PerformTokenRefreshAsync()
    {
        try
        {
            ClearGameSessionToken();
            await NotifyNativeTokenExpired();
            string token = await RefreshGameSessionTokenAsync();
            return token != "" ? token : throw new GameAPIException("无法获取新的游戏会话令牌");
        }
        finally
        {
            lastTokenRefreshCompleteTime = Clock.RealTime;
        }
    }

    private static async Task NotifyNativeTokenExpired()
    {
        if (!Host.Current.IsPhone)
            return;
        NativeBridge.CallNative("onTokenExpired", "游戏会话认证失败: 令牌无效或已过期");
        await Clock.Delay(HostRenewalSeconds);
    }
}
