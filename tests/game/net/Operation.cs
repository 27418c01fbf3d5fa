/*
 * Lists the client's server operations in one table, so that a test can put all of them through
 * the same fault or answer. Each entry holds the path it requests, how its failure reads, and a
 * call with plain arguments. Run starts the call and drives the game until it ends, then hands
 * back either a result or an exception, never both.
 */
using Spindrift.Net;

namespace Spindrift.Tests.Game.Net;

/// <summary>One of the client's operations, with the way in which it fails.</summary>
/// <param name="Throws">How its exception's message starts after an HTTP error; null if it yields null instead.</param>
internal sealed record Operation(string Path, string? Throws, Func<GameAPI, Task<object?>> Call)
{
    /// <summary>
    /// The order matters to a test that runs the list against one game: the spin comes before the
    /// attack, and the upgrades before the claim and the migration that depend on them. Each lambda
    /// awaits its call because a Task of a specific type does not convert to Task&lt;object?&gt;.
    /// </summary>
    public static readonly Operation[] All =
    [
        new("/api/players/me/status", null, async api => await api.GetPlayerStatusAsync()),
        new("/api/turntable/config", "获取转盘配置失败: HTTP状态码: 500, ", async api => await api.GetTurntableConfigAsync()),
        new("/api/v1/spin", null, async api => await api.SpinAsync(1)),
        new("/api/v1/attack", "攻击操作失败: ", async api => await api.ExecuteAttackAsync(RivalId, null, null, 1)),
        new("/api/v1/steal", "[Steal]偷取操作失败: ", async api => await api.ExecuteStealAsync(RivalId, 1)),
        new("/api/v1/signin/daily/info", "获取每日签到信息失败: ", async api => await api.GetCheckinInfoAsync()),
        new("/api/v1/signin/daily/claim", "每日签到失败: ", async api => await api.PostCheckinAsync()),
        new("/api/v1/players/", "获取目标岛屿预览信息失败: ", async api => await api.GetTargetIslandPreviewAsync(RivalId)),
        new("/api/v2/players/", null, async api => await api.GetTargetIslandPreviewV2Async(RivalId)),
        new("/api/v1/building/init", null, async api => await api.FetchBuildingInitDataAsync()),
        new("/api/v2/buildings/init", null, async api => await api.GetBuildingV2InitAsync()),
        new("/api/v1/upgrade", "建筑升级失败: ", async api => await api.UpgradeBuildingAsync(1, 1)),
        new("/api/v2/buildings/upgrade", null, async api => await api.UpgradeBuildingV2Async(1, 2)),
        new("/api/v2/island/claim_reward", null, async api => await api.ClaimIslandRewardV2Async(1)),
        new("/api/v2/island/migrate", null, async api => await api.MigrateIslandV2Async()),
    ];

    private static int RivalId => Spindrift.Server.Rules.Rival.All[0].Id;

    /// <summary>Runs the operation to its end, which must come within its time-out.</summary>
    public (object? Result, Exception? Error) Run(GameDriver game)
    {
        // The call only makes progress while the game runs, so waiting on the task directly would
        // block for good. The extra second lets the client's own time-out strike first and be
        // reported as the operation's failure.
        var call = Call(GameAPI.Instance);
        game.RunUntil(() => call.IsCompleted, withinSeconds: GameAPI.Instance.timeoutSeconds + 1);
        // A failed task wraps its exception in an AggregateException; the inner one is what the
        // operation threw.
        return call.IsCompletedSuccessfully ? (call.Result, null) : (null, call.Exception!.InnerException);
    }
}
