using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Raid;

/// <summary>The attack page for first-generation rivals, whose preview brings neither pictures nor places.</summary>
public sealed partial class AttackLandUI : AttackPage
{
    protected override Wording Words { get; } = new(
        LogPrefix: "[AttackLandUI] ",
        ErrorTitle: "Error",
        LoadingPreview: "Loading target island preview...",
        PreviewFailed: "Failed to get target island preview data, please try again",
        Attacking: "Attacking...");

    protected override void OnInvalidTarget(int targetPlayerId) =>
        throw new ArgumentException($"Invalid target player ID: {targetPlayerId}");

    protected override void ClearTarget()
    {
        base.ClearTarget();
        UpdateBuildingButtonsFromPreview([]);
    }

    protected override async Task ShowPreviewAsync(int targetPlayerId, Func<bool> isCurrent)
    {
        var reply = await GameAPI.Instance.GetTargetIslandPreviewAsync(targetPlayerId);
        if (!isCurrent())
            return;
        if (reply.body is not { } preview)
        {
            RefusePreview(reply.message is { Length: > 0 } message ? message : "Failed to get target island preview data");
            return;
        }

        SetTargetIsland(preview.island?.islandId);
        UpdateHeaderUIFromPreview(preview.targetPlayer);
        UpdateBuildingButtonsFromPreview(preview.buildings.Present());
    }

    private void UpdateHeaderUIFromPreview(TargetPlayerInfo? player)
    {
        if (player is null)
        {
            GameLogger.LogError("[AttackLandUI] 目标玩家数据为空");
            return;
        }
        playerNameLabel?.Text = string.IsNullOrEmpty(player.nickname) ? "Unknown Player" : player.nickname;
        LoadPlayerAvatarWithAvatarLoader(player.avatarUrl);
    }
}
