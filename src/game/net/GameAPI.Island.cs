namespace Spindrift.Net;

// The player's own island, in both generations.
public sealed partial class GameAPI
{
    /// <summary>Null after any failure.</summary>
    public Task<BuildingV2InitResponse?> GetBuildingV2InitAsync() => OrNullAsync(
        GetAsync("/api/v2/buildings/init", "获取建筑V2初始化数据"),
        ParseBuildingV2InitResponse,
        new NullStyle(
            Refused: reply => [$"[GameAPI] ❌ 获取建筑V2初始化数据失败 - HTTP {reply.Status}", BodyLabel + BodyOrCause(reply)],
            Unreadable: "[GameAPI] ❌ 建筑V2初始化JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取建筑V2初始化数据异常: "));

    /// <summary>Null after any failure.</summary>
    public Task<BuildingV2UpgradeResponse?> UpgradeBuildingV2Async(int islandId, int buildingTypeId) => OrNullAsync(
        PostAsync("/api/v2/buildings/upgrade", "建筑V2升级", new BuildingV2UpgradeRequest
        {
            islandId = islandId,
            buildingTypeId = buildingTypeId,
        }),
        ParseBuildingV2UpgradeResponse,
        new NullStyle(
            Refused: reply => [$"[GameAPI] ❌ 建筑V2升级操作失败 - HTTP {reply.Status}", "[GameAPI] 建筑V2升级错误响应内容: " + BodyOrCause(reply)],
            Unreadable: "[GameAPI] ❌ 建筑V2升级JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 建筑V2升级操作异常: ",
            Stack: "[GameAPI] 建筑V2升级异常堆栈: "));

    /// <summary>Null after any failure.</summary>
    public Task<IslandMigrateResponse?> MigrateIslandV2Async() => OrNullAsync(
        ExecutePostRequestWithRetry(baseUrl + "/api/v2/island/migrate", "{}", "岛屿迁移"),
        ParseIslandMigrateResponse,
        new NullStyle(
            Refused: reply =>
            [
                $"[GameAPI] ❌ 岛屿迁移操作失败 - HTTP {reply.Status}",
                "[GameAPI] 岛屿迁移错误响应内容: " + BodyOrCause(reply),
                .. ErrorBodyComplaint(reply),
            ],
            Unreadable: "[GameAPI] ❌ 岛屿迁移JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 岛屿迁移操作异常: ",
            Stack: "[GameAPI] 岛屿迁移异常堆栈: "));

    /// <summary>Null after any failure.</summary>
    public Task<IslandClaimRewardResponse?> ClaimIslandRewardV2Async(int islandId) => OrNullAsync(
        PostAsync("/api/v2/island/claim_reward", "领取岛屿奖励", new IslandClaimRewardRequest { islandId = islandId }),
        ParseIslandClaimRewardResponse,
        new NullStyle(
            Refused: reply => [$"[GameAPI] ❌ 领取岛屿奖励失败 - HTTP {reply.Status}", "[GameAPI] 错误响应: " + reply.Error],
            Unreadable: "[GameAPI] ❌ 岛屿奖励领取JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 领取岛屿奖励异常: "));

    /// <summary>Null after any failure.</summary>
    public Task<BuildingInitResponse?> FetchBuildingInitDataAsync() => OrNullAsync(
        GetAsync("/api/v1/building/init", "获取建筑初始化数据"),
        WireJson.Read<BuildingInitResponse>,
        new NullStyle(
            Refused: reply => [$"[GameAPI] ❌ 获取建筑初始化数据失败 - 状态码: {reply.Status}", BodyLabel + BodyOrCause(reply, "")],
            Unreadable: "[GameAPI] ❌ 建筑初始化JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取建筑初始化数据异常: "));

    /// <inheritdoc cref="FetchBuildingInitDataAsync"/>
    public Task<BuildingInitResponse?> fetchBuildingInitData() => FetchBuildingInitDataAsync();

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<BuildingUpgradeResponse?> UpgradeBuildingAsync(int islandId, int buildingTypeId) => OrThrowAsync(
        PostWithTokenAsync("/api/v1/upgrade", "建筑升级", new BuildingUpgradeRequest { islandId = islandId, buildingTypeId = buildingTypeId }),
        WireJson.Read<BuildingUpgradeResponse>,
        new ThrowingStyle(
            Message: reply => "建筑升级失败: " + reply.Error,
            Thrown: error => [$"[GameAPI] 建筑升级操作出错: {error}"],
            Refused: reply => [$"[GameAPI] 建筑升级操作错误: {reply.Error}, {GetErrorMessage(reply.Status)}"]));
}
