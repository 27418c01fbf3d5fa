/*
 * Fetches the player's status and handles the daily check-in, handing a request task, a reader and
 * a failure style to OrNullAsync or OrThrowAsync. All three calls take the retry pipeline, so a
 * 401 gets here only after six sends, with waits of 1 + 2 + 3 + 4 + 5 = 15 seconds between them.
 * The claim has no JSON, so it is posted as an empty form.
 */
using Spindrift.Core;

namespace Spindrift.Net;

// The player's status and the daily check-in.
public sealed partial class GameAPI
{
    /// <summary>Null after any failure.</summary>
    public Task<PlayerStatusResponse?> GetPlayerStatusAsync() => OrNullAsync(
        GetAsync("/api/players/me/status", "获取玩家状态"),
        WireJson.Read<PlayerStatusResponse>,
        new NullStyle(
            Refused: reply => reply.Status == Unauthorized
                ? throw StatusUnauthorized(reply)
                : [$"[GameAPI] ❌ 获取玩家状态失败 - HTTP {reply.Status}", BodyLabel + BodyOrCause(reply)],
            Unreadable: "[GameAPI] ❌ JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取玩家状态异常: "));

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<CheckinInfoResponse?> GetCheckinInfoAsync() => OrThrowAsync(
        GetAsync("/api/v1/signin/daily/info", "获取签到信息"),
        WireJson.Read<CheckinInfoResponse>,
        new ThrowingStyle(
            Message: reply => "获取每日签到信息失败: " + reply.Error,
            Thrown: error => [$"[GameAPI] 获取每日签到信息出错: {error}"]));

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<CheckinRewardResponse?> PostCheckinAsync() => OrThrowAsync(
        ExecutePostRequestWithRetry(baseUrl + "/api/v1/signin/daily/claim", jsonData: null, "每日签到"),
        WireJson.Read<CheckinRewardResponse>,
        new ThrowingStyle(
            Message: reply => "每日签到失败: " + reply.Error,
            Thrown: error => [$"[GameAPI] 每日签到出错: {error}"]));

    private static GameAPIException StatusUnauthorized(HttpReply reply)
    {
        // Logged here because the Refused callback throws on a 401 and so returns no lines of its
        // own to log.
        GameLogger.LogError("[GameAPI] ❌ 获取玩家状态失败: 身份验证失败，Token可能已过期且刷新失败");
        return new GameAPIException(TokenRefused + reply.Error);
    }
}
