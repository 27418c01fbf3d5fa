/*
 * Supplies the wording and the preview loading that AttackPage leaves to each kind of attack page.
 * ShowPreviewAsync fetches the rival's island, keeps it in _targetIslandPreview and refreshes the
 * page from it, while ResetAllData clears the buttons along with the base state.
 */
using Spindrift.Net;

namespace Spindrift.Raid;

/// <summary>The attack page for first-generation rivals, whose preview brings neither pictures nor places.</summary>
public sealed partial class AttackLandUI : AttackPage
{
    protected override Wording Words { get; } = new(
        LogPrefix: "[AttackLandUI] ",
        ErrorTitle: "Error",
        LoadingPreview: "Loading target island preview...",
        PreviewFailed: "Failed to get target island preview data, please try again");

    protected override void OnInvalidTarget(int targetPlayerId) =>
        throw new ArgumentException($"Invalid target player ID: {targetPlayerId}");

    protected override string DescribeRefusal(BuildingInitResponse? reply) =>
        "[AttackLandUI] 服务器返回错误: " + (reply?.message ?? "Unknown error");

    protected override void ResetAllData()
    {
        base.ResetAllData();
        UpdateBuildingButtonsFromPreview();
    }

    protected override async Task ShowPreviewAsync(int targetPlayerId, int visit)
    {
        var reply = await GameAPI.Instance.GetTargetIslandPreviewAsync(targetPlayerId);
        // The page may have moved on to another visit during the await; a late reply must not
        // overwrite what is shown now.
        if (!IsCurrent(visit))
            return;
        if (reply.body is null)
        {
            // An empty message counts as none, so the player still gets a reason.
            RefusePreview(reply.message is { Length: > 0 } message ? message : "Failed to get target island preview data");
            return;
        }
        _targetIslandPreview = reply.body;
        UpdateTargetIslandPreviewUI();
    }
}
