namespace Spindrift.Net;

// The player's own island, in both generations.
public sealed partial class GameAPI
{
    /// <summary>Null after any failure.</summary>
    public Task<BuildingV2InitResponse?> GetBuildingV2InitAsync() => OrNullAsync(
        Get("/api/v2/buildings/init"),
        ParseBuildingV2InitResponse,
        new NullStyle(
            "获取建筑V2初始化数据",
            Refused: reply => [$"[GameAPI] ❌ 获取建筑V2初始化数据失败 - HTTP {reply.Status}", BodyLabel + BodyOf(reply)],
            Unreadable: "[GameAPI] ❌ 建筑V2初始化JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取建筑V2初始化数据异常: "));

    /// <summary>Null after any failure.</summary>
    public Task<BuildingV2UpgradeResponse?> UpgradeBuildingV2Async(int islandId, int buildingTypeId) => OrNullAsync(
        Post("/api/v2/buildings/upgrade", new BuildingV2UpgradeRequest { islandId = islandId, buildingTypeId = buildingTypeId }),
        ParseBuildingV2UpgradeResponse,
        IslandChange("建筑V2升级"));

    /// <summary>Null after any failure.</summary>
    public Task<IslandMigrateResponse?> MigrateIslandV2Async() =>
        OrNullAsync(PostJson("/api/v2/island/migrate", "{}"), ParseIslandMigrateResponse, IslandChange("岛屿迁移"));

    /// <summary>Null after any failure.</summary>
    public Task<IslandClaimRewardResponse?> ClaimIslandRewardV2Async(int islandId) => OrNullAsync(
        Post("/api/v2/island/claim_reward", new IslandClaimRewardRequest { islandId = islandId }),
        ParseIslandClaimRewardResponse,
        new NullStyle(
            "领取岛屿奖励",
            Refused: reply => [$"[GameAPI] ❌ 领取岛屿奖励失败 - HTTP {reply.Status}", "[GameAPI] 错误响应: " + reply.Error],
            Unreadable: "[GameAPI] ❌ 岛屿奖励领取JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 领取岛屿奖励异常: "));

    /// <summary>Null after any failure.</summary>
    public Task<BuildingInitResponse?> FetchBuildingInitDataAsync() => OrNullAsync(
        Get("/api/v1/building/init"),
        WireJson.Read<BuildingInitResponse>,
        new NullStyle(
            "获取建筑初始化数据",
            Refused: reply => [$"[GameAPI] ❌ 获取建筑初始化数据失败 - 状态码: {reply.Status}", BodyLabel + BodyOf(reply, "")],
            Unreadable: "[GameAPI] ❌ 建筑初始化JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 获取建筑初始化数据异常: "));

    /// <inheritdoc cref="FetchBuildingInitDataAsync"/>
    public Task<BuildingInitResponse?> fetchBuildingInitData() => FetchBuildingInitDataAsync();

    /// <summary>Throws on failure; null for an empty answer.</summary>
    public Task<BuildingUpgradeResponse?> UpgradeBuildingAsync(int islandId, int buildingTypeId) => OrThrowAsync(
        Post("/api/v1/upgrade", new BuildingUpgradeRequest { islandId = islandId, buildingTypeId = buildingTypeId }),
        WireJson.Read<BuildingUpgradeResponse>,
        new ThrowingStyle(
            "建筑升级",
            Message: reply => "建筑升级失败: " + reply.Error,
            Thrown: error => [$"[GameAPI] 建筑升级操作出错: {error}"],
            Refused: reply => [$"[GameAPI] 建筑升级操作错误: {reply.Error}, {GetErrorMessage(reply.Status)}"]));

    private static NullStyle IslandChange(string name) => new(
        name,
        Refused: reply => [$"[GameAPI] ❌ {name}操作失败 - HTTP {reply.Status}", $"[GameAPI] {name}错误响应内容: {BodyOf(reply)}"],
        Unreadable: $"[GameAPI] ❌ {name}JSON解析失败，返回null",
        Thrown: $"[GameAPI] ❌ {name}操作异常: ",
        Stack: $"[GameAPI] {name}异常堆栈: ");
}
