/*
 * Sends the attack, the steal and the two previews of another player's island. Attack and steal go
 * through PostWithTokenAsync, so failing to get a token ends them before anything is posted. The
 * attack unwraps the envelope and throws when the body is missing, while the steal hands its
 * envelope back. The first preview takes the retry pipeline and then ReadLegacyPreview, which
 * tests the code inside the answer. The second uses SendOnceAsync and ParseBuildingV2InitResponse,
 * so a 401 there is final and starts no refresh.
 */
using System.Net;
using Spindrift.Core;

namespace Spindrift.Net;

public sealed partial class GameAPI
{
    /// <summary>Throws on failure. A building is aimed at only when both of its ids are given.</summary>
    public Task<AttackResult> ExecuteAttackAsync(int targetPlayerId, int? islandId, int? buildingTypeId, int multiplier) =>
        OrThrowAsync(
            PostWithTokenAsync("/api/v1/attack", "攻击操作", new AttackRequest
            {
                targetPlayerId = targetPlayerId,
                targetBuilding = (islandId, buildingTypeId) is (int island, int building)
                    ? new TargetBuilding { islandId = island, buildingTypeId = building }
                    : null,
                multiplier = multiplier,
            }),
            text => WireJson.Read<AttackResponse>(text)?.body ?? throw new GameAPIException("攻击响应数据解析失败"),
            new ThrowingStyle(
                Message: reply => "攻击操作失败: " + reply.Error,
                Thrown: error => [$"[GameAPI] 攻击操作出错: {error}"]));

    /// <inheritdoc cref="ExecuteAttackAsync"/>
    public Task<AttackResult> AttackAsync(int targetPlayerId, int? islandId, int? buildingTypeId, int multiplier) =>
        ExecuteAttackAsync(targetPlayerId, islandId, buildingTypeId, multiplier);

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<StealResponse?> ExecuteStealAsync(int targetPlayerId, int multiplier) => OrThrowAsync(
        PostWithTokenAsync("/api/v1/steal", "偷取操作", new StealRequest { targetPlayerId = targetPlayerId, multiplier = multiplier }),
        WireJson.Read<StealResponse>,
        new ThrowingStyle(
            Message: reply => "[Steal]偷取操作失败: " + reply.Error,
            Thrown: error => [$"[Steal] 偷取操作出错: {error}"],
            Refused: reply => [$"[Steal] 偷取操作失败 - HTTP {reply.Status}", "[Steal] 错误响应内容: " + BodyOf(reply, "")]));

    /// <summary>Throws on failure, and on any code but <see cref="SuccessCode"/>.</summary>
    public Task<TargetIslandPreviewResponse> GetTargetIslandPreviewAsync(int targetPlayerId) => OrThrowAsync(
        ExecuteHttpRequestWithRetry(
            GetRequest($"/api/v1/players/{targetPlayerId}/island/preview") with { ContentType = JsonContent }, "获取目标岛屿预览"),
        ReadLegacyPreview,
        new ThrowingStyle(
            Message: reply => "获取目标岛屿预览信息失败: " + reply.Error,
            Thrown: error => ["[GameAPI] 获取目标岛屿预览信息出错: " + error.Message],
            Refused: reply => ["[GameAPI] 获取目标岛屿预览信息请求失败: " + reply.Error]));

    /// <summary>Null after any failure. This one is sent once, with no token refresh.</summary>
    public Task<BuildingV2InitResponse?> GetTargetIslandPreviewV2Async(long targetPlayerId) => OrNullAsync(
        SendOnceAsync(GetRequest($"/api/v2/players/{targetPlayerId}/island/preview")),
        ParseBuildingV2InitResponse,
        new NullStyle(
            Refused: reply => reply switch
            {
                { Error: HttpReply.TimedOut } => ["[GameAPI] ❌ 目标岛屿预览V2请求超时: " + reply.Error],
                { Status: 0 } => ["[GameAPI] ❌ 目标岛屿预览V2网络请求异常: " + reply.Error],
                _ =>
                [
                    $"[GameAPI] ❌ 获取目标岛屿预览V2失败 - HTTP {(HttpStatusCode)reply.Status}",
                    BodyLabel + BodyOf(reply, ""),
                    .. ErrorBodyComplaint(reply),
                ],
            },
            Unreadable: "[GameAPI] ❌ 目标岛屿预览V2初始化JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取目标岛屿预览V2异常: "));

    /// <summary>
    /// A refusal can arrive under a successful HTTP status, so the code in the text decides. With
    /// 200 the record is returned as it was read, and its body may still be null; any other code is
    /// logged and thrown. The throw reaches the caller through OrThrowAsync, which runs this as its
    /// reader.
    /// </summary>
    private static TargetIslandPreviewResponse ReadLegacyPreview(string text)
    {
        // This comes first because the code can't be tested without a record.
        var preview = WireJson.Read<TargetIslandPreviewResponse>(text) ?? throw new GameAPIException("JSON解析失败，返回null");
        if (preview.code == SuccessCode)
            return preview;
        // Looked up once for two uses: the log line, and the exception when the server sent no
        // message.
        string meaning = GetErrorMessage(preview.code);
        GameLogger.LogError($"[GameAPI] 获取目标岛屿预览信息错误, 错误码: {preview.code}, 消息: {meaning}");
        // The server's own wording wins over the local meaning, but the log line above holds only
        // the code and the local one. The fallback applies to a null message, not to an empty one.
        throw new GameAPIException(Excerpt(preview.message ?? meaning));
    }
}
