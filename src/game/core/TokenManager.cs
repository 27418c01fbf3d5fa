namespace Spindrift.Core;

/// <summary>Obtains the user's token. It keeps none: callers only share a request that is still under way.</summary>
public sealed class TokenManager
{
    private const double HostReplySeconds = 5;
    private const double RefreshAfterResetSeconds = 1;

    private static TokenManager? _instance;

    private Task<string>? _tokenTask;

    private TokenManager() { }

    public static TokenManager Instance => _instance ??= new TokenManager();

    public bool IsNativePlatform() => true;

    public PlatformType GetPlatformType() => PlatformType.ANDROID;

    public Task<string> GetTokenAsync()
    {
        if (_tokenTask is not { IsCompleted: false })
            _tokenTask = FetchTokenAsync();
        return _tokenTask;
    }

    public Task<string> RefreshTokenAsync()
    {
        Clear();
        return GetTokenAsync();
    }

    /// <summary>Makes the next caller ask afresh. Those who already wait still get their answer.</summary>
    public void Clear() => _tokenTask = null;

    /// <summary>The host's user has changed: forgets the token, and reads the player again a moment later.</summary>
    public void ResetToken()
    {
        Clear();
        RefreshPlayerSoonAsync().Forget();
    }

    public async Task<string> GetWebTokenAsync()
    {
        const string NotFound = "[TokenManager] 未找到 token";
        await Task.Yield();
        if (EnvironmentConfig.GetConfig().nativeBridge.fixedToken is { Length: > 0 } token)
            return token;
        GameLogger.LogError("[TokenManager] Web平台获取token失败: " + NotFound);
        throw new InvalidOperationException(NotFound);
    }

    public async Task<string> GetWechatTokenAsync()
    {
        await Task.Yield();
        return EnvironmentConfig.Settings.DevelopmentToken;
    }

    private static async Task RefreshPlayerSoonAsync()
    {
        await Clock.Delay(RefreshAfterResetSeconds);
        await PlayerState.Instance.UpdateFromServerAsync();
    }

    private static async Task<string> FetchTokenAsync()
    {
        try
        {
            string token = await GetNativeTokenAsync();
            // Never within the call itself, so that all who ask in one frame share this request.
            await Task.Yield();
            return token;
        }
        catch (Exception error)
        {
            GameLogger.LogError("[TokenManager] NativeBridge获取token异常: " + error.Message);
            GameLogger.LogError("[TokenManager] 获取token失败: " + error.Message);
            throw;
        }
    }

    private static async Task<string> GetNativeTokenAsync()
    {
        var bridge = EnvironmentConfig.GetConfig().nativeBridge;
        if (!bridge.useNativeBridge)
            return bridge.fixedToken;
        return NativeBridge.GetUserToken() is { Length: > 0 } token ? token : await WaitForHostReplyAsync();
    }

    private static async Task<string> WaitForHostReplyAsync()
    {
        const string NoToken = "[TokenManager] 从原生异步获取 token 失败";
        var reply = new TaskCompletionSource<string>();
        NativeBridge.GetUserTokenAsync(token => reply.TrySetResult(token));
        await Task.WhenAny(reply.Task, Clock.Delay(HostReplySeconds));
        if (reply.Task is { IsCompleted: true, Result.Length: > 0 })
            return reply.Task.Result;
        GameLogger.LogError(NoToken);
        throw new InvalidOperationException(NoToken);
    }
}
