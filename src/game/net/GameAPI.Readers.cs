/*
 * Turns the text of the island, building and spin answers into records. The four island and
 * building parsers give ReadBody their log lines and a delegate; it checks the root, the code and
 * the body in that order, then runs the delegate. A value that makes no sense throws inside the
 * delegate, and ReadBody's catch makes that a log line and null, so one bad number costs the whole
 * answer. ParseSpinResponse does without ReadBody because its record keeps the envelope.
 */
using System.Text.Json;
using Spindrift.Core;
using static Spindrift.Net.RecordReaders;

namespace Spindrift.Net;

// The answers that are read by hand. No reader throws: it logs what is wrong and yields null.
public sealed partial class GameAPI
{
    /// <summary>
    /// Inclusive: 399 is read on as a success, 400 is logged and yields null.
    /// </summary>
    private const int LowestErrorCode = 400;

    /// <summary>
    /// With NoBody null, an answer without a body is read from its root, so {"playerInfo": {...}}
    /// works with or without the envelope.
    /// </summary>
    private static readonly BodyReading InitReading = new(
        NoMap: "[GameAPI] ❌ JSON解析失败，返回null",
        NoBody: null,
        BodyNoMap: "[GameAPI] ❌ body字段不是字典类型",
        Thrown: "[GameAPI] ❌ JSON解析异常: ");

    private static readonly BodyReading UpgradeReading = new(
        NoMap: "[GameAPI] ❌ V2升级响应JSON解析失败: 根对象不是字典",
        NoBody: "[GameAPI] ❌ V2升级响应缺少body字段",
        BodyNoMap: "[GameAPI] ❌ V2升级响应body字段不是字典类型",
        Thrown: "[GameAPI] ❌ 解析建筑V2升级响应时发生异常: ");

    private static readonly BodyReading ClaimReading = new(
        NoMap: "[GameAPI] ❌ 岛屿奖励领取响应JSON解析失败: 根对象不是字典",
        NoBody: "[GameAPI] ❌ 岛屿奖励领取响应缺少body字段",
        BodyNoMap: "[GameAPI] ❌ 岛屿奖励领取响应body字段不是字典类型",
        Thrown: "[GameAPI] ❌ 解析岛屿奖励领取响应时发生异常: ");

    private static readonly BodyReading MigrateReading = new(
        NoMap: "[GameAPI] ❌ 岛屿迁移响应JSON解析失败: 根对象不是字典",
        NoBody: "[GameAPI] ❌ 岛屿迁移响应缺少body字段",
        BodyNoMap: "[GameAPI] ❌ 岛屿迁移响应body字段不是字典类型",
        Thrown: "[GameAPI] ❌ 解析岛屿迁移响应时发生异常: ");

    /// <summary>
    /// Also the reader of the V2 island preview. A missing islands key leaves null, while missing
    /// buildings or buildingConfigs become empty lists; a value of the wrong kind gives null for
    /// all three.
    /// </summary>
    public static BuildingV2InitResponse? ParseBuildingV2InitResponse(string text) =>
        ReadBody(text, InitReading, body => new BuildingV2InitResponse
        {
            playerInfo = body.At("playerInfo").ToRecord(ParsePlayerV2Info),
            currentIsland = body.At("currentIsland").ToRecord(ParseIslandV2Info),
            islands = body.At("islands").ToList(ParseIslandV2Info),
            buildings = body.At("buildings").ToListOrEmpty(ParseBuildingV2Info),
            buildingConfigs = body.At("buildingConfigs").ToListOrEmpty(ParseBuildingV2Config),
        });

    public static BuildingV2UpgradeResponse? ParseBuildingV2UpgradeResponse(string text) =>
        ReadBody(text, UpgradeReading, body => new BuildingV2UpgradeResponse
        {
            buildingUpdate = body.At("buildingUpdate").ToRecord(ParseBuildingV2Info),
            allBuildingsStatus = body.At("allBuildingsStatus").ToList(ParseBuildingV2Info),
            buildingConfigs = body.At("buildingConfigs").ToListOrEmpty(ParseBuildingV2Config),
            playerUpdate = body.At("playerUpdate").ToRecord(ParsePlayerV2UpdateInfo),
            currentIslandStatus = body.At("currentIslandStatus").ToRecord(ParseIslandStatus),
            islandCompleted = body.At("islandCompleted").ToBool(),
        });

    public static IslandClaimRewardResponse? ParseIslandClaimRewardResponse(string text) =>
        ReadBody(text, ClaimReading, body => new IslandClaimRewardResponse
        {
            rewards = body.At("rewards").ToListOrEmpty(ParseIslandReward),
            playerUpdate = body.At("playerUpdate").ToRecord(ParsePlayerV2UpdateInfo),
            islandStatus = body.At("islandStatus").ToRecord(ParseIslandStatus),
            grantedRewards = body.At("grantedRewards").ToListOrEmpty(ParseRewardItemInfo),
        });

    public static IslandMigrateResponse? ParseIslandMigrateResponse(string text) => ReadBody(text, MigrateReading, body =>
    {
        // Logged but not fatal: a missing key reads as 0 and the rest of the answer is still
        // returned. An explicit null also reads as 0, without this log line, because IsAbsent is
        // true just for a missing key.
        if (body.At("new_island_id").IsAbsent)
            GameLogger.LogError("[GameAPI] ❌ new_island_id字段缺失");
        return new IslandMigrateResponse
        {
            new_island_id = body.At("new_island_id").ToInt(),
            currentIslandStatus = body.At("currentIslandStatus").ToRecord(ParseIslandStatus),
            newIslandStatus = body.At("newIslandStatus").ToRecord(ParseIslandStatus),
            allIslands = body.At("allIslands").ToListOrEmpty(ParseIslandStatus),
        };
    });

    /// <summary>A spin keeps its envelope, so a refusal reaches the page with its code and message.</summary>
    public static SpinResponse? ParseSpinResponse(string text)
    {
        try
        {
            var root = JsonTree.Parse(text);
            if (WireJson.Read<SpinResponse>(root) is not { } spin)
                return NullAfterLogging<SpinResponse>("[GameAPI] ❌ 转盘响应JSON基础解析失败，返回null");
            // Overwrites what WireJson put in buffRewards. Without a body the assignment is
            // skipped and the right side is not evaluated. With one, a missing or null list
            // becomes empty, and an entry that is no map stays in place as null.
            spin.body?.buffRewards = root.At("body").At("buffRewards").ToListOrEmpty(ParseRewardItemInfo);
            return spin;
        }
        catch (Exception error)
        {
            return NullAfterLogging<SpinResponse>("[GameAPI] ❌ 解析转盘响应时发生异常: " + error.Message, StackLabel + error.StackTrace);
        }
    }

    /// <summary>
    /// Yields null after logging one reason, or the record that the delegate builds. The type must
    /// be a class so that null can mean failure.
    /// </summary>
    private static T? ReadBody<T>(string text, BodyReading lines, Func<JsonElement, T> read) where T : class
    {
        try
        {
            var root = JsonTree.Parse(text);
            // An empty text lands here too, since it parses to an undefined element, which is no
            // map.
            if (!root.IsMap)
                return NullAfterLogging<T>(lines.NoMap);
            // These records keep no code, so a refusal would otherwise pass for an empty success.
            if (double.TryParse(root.At("code").ToString(), out double code) && code >= LowestErrorCode)
                return NullAfterLogging<T>($"[GameAPI] ❌ 服务器返回错误, 错误码: {code}, 消息: {Excerpt(root.At("message").ToText())}");
            // The code must be tested before this, or a refusal without a body would be logged as
            // a missing body, or read from its root under InitReading.
            var body = root.At("body");
            if (body.IsNothing)
                return lines.NoBody is null ? read(root) : NullAfterLogging<T>(lines.NoBody);
            return body.IsMap ? read(body) : NullAfterLogging<T>(lines.BodyNoMap);
        }
        catch (JsonException)
        {
            // Text that isn't JSON gets the same line as a root that is no map. This clause must
            // stay ahead of the general one, which would otherwise take the exception.
            return NullAfterLogging<T>(lines.NoMap);
        }
        catch (Exception error)
        {
            return NullAfterLogging<T>(lines.Thrown + error.Message, StackLabel + error.StackTrace);
        }
    }

    /// <summary>What a reader logs for each way in which an answer can be wrong.</summary>
    /// <param name="NoBody">Null where the root may stand in for a missing body.</param>
    private sealed record BodyReading(string NoMap, string? NoBody, string BodyNoMap, string Thrown);
}
