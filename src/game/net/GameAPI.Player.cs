namespace Spindrift.Net;

// The player's status and the daily check-in.
public sealed partial class GameAPI
{
    /// <summary>Null after any failure.</summary>
    public Task<PlayerStatusResponse?> GetPlayerStatusAsync() => OrNullAsync(
        Get("/api/players/me/status"),
        WireJson.Read<PlayerStatusResponse>,
        new NullStyle(
            "获取玩家状态",
            Refused: reply => reply.Status == Unauthorized
                ? throw StatusUnauthorized(reply)
                : [$"[GameAPI] ❌ 获取玩家状态失败 - HTTP {reply.Status}", BodyLabel + BodyOf(reply)],
            Unreadable: "[GameAPI] ❌ JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取玩家状态异常: "));

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<CheckinInfoResponse?> GetCheckinInfoAsync() => OrThrowAsync(
        Get("/api/v1/signin/daily/info"),
        WireJson.Read<CheckinInfoResponse>,
        new ThrowingStyle(
            "获取签到信息",
            Message: reply => "获取每日签到信息失败: " + reply.Error,
            Thrown: error => [$"[GameAPI] 获取每日签到信息出错: {error}"]));

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<CheckinRewardResponse?> PostCheckinAsync() => OrThrowAsync(
        Post("/api/v1/signin/daily/claim"),
        WireJson.Read<CheckinRewardResponse>,
        new ThrowingStyle(
            "每日签到",
            Message: reply => "每日签到失败: " + reply.Error,
            Thrown: error => [$"[GameAPI] 每日签到出错: {error}"]));

    private static GameAPIException StatusUnauthorized(HttpReply reply)
    {
        LogAll("[GameAPI] ❌ 获取玩家状态失败: 身份验证失败，Token可能已过期且刷新失败");
        return new GameAPIException(TokenRefused + reply.Error);
    }
}
