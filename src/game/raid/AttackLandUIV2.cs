/*
 * Shows a second-generation rival's island on the shared attack page. LoadTargetIslandPreview
 * calls ShowPreviewAsync with the number of the current visit; the reply is stored, turned into
 * building items and, a frame later, into header and background. The visit is checked after each
 * await, because a reset in between means that the reply belongs to a rival who has been left.
 * ResetAttackState and ResetAllData undo all this before the next rival comes.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Spin;

namespace Spindrift.Raid;

/// <summary>The attack page: the rival's own island and buildings, and a checkout card for the gold.</summary>
public sealed partial class AttackLandUIV2 : AttackPage
{
    public Image? buffImage;

    /// <summary>Carries the multiplier badge.</summary>
    public Node? bufferImage;

    private BuildingV2InitResponse? _targetBuildingV2Data;

    protected override Wording Words { get; } = new(
        LogPrefix: "[AttackLandUIV2] ",
        ErrorTitle: "错误",
        LoadingPreview: "正在加载目标岛屿建筑信息...",
        PreviewFailed: "Failed to load target island information, please try again");

    /// <summary>
    /// A buff must have both the right type and time left: one that still stands in the list with
    /// remainingTime 0 does not light the image.
    /// </summary>
    public void UpdateBuffImageDisplay() => buffImage?.Node.Active =
        PlayerState.Instance.ActiveBuffs.Any(buff => buff is { buffType: nameof(BuffType.DOUBLE_ATTACK), remainingTime: > 0 });

    protected override void InitializeUI()
    {
        buffImage?.Node.Active = false;
        base.InitializeUI();
    }

    /// <summary>
    /// The base call goes first and itself reaches ResetAllData below, so the old rival's buildings
    /// are gone before the card is hidden and the badge refreshed.
    /// </summary>
    protected override void ResetAttackState()
    {
        base.ResetAttackState();
        HideCheckoutPanel();
        bufferImage?.Get<BufferActiveImageController>()?.UpdateDisplayState();
    }

    protected override void ResetAllData()
    {
        base.ResetAllData();
        ClearDynamicBuildings();
        _targetBuildingConfigs = [];
        _targetBuildingV2Data = null;
        SetDefaultBackground();
    }

    protected override async Task ShowPreviewAsync(int targetPlayerId, int visit)
    {
        var preview = await GameAPI.Instance.GetTargetIslandPreviewV2Async(targetPlayerId);
        if (!IsCurrent(visit))
            return;
        if (preview is null)
        {
            // Returning normally, not throwing, lets LoadTargetIslandPreview take the loading
            // panel down, and the page stays open.
            RefusePreview("获取目标岛屿建筑数据失败");
            return;
        }

        _targetBuildingV2Data = preview;
        // This id goes out later with the attack request. A missing, zero or negative one becomes
        // IslandRecord.FirstIslandId.
        SetTargetIsland(preview.currentIsland?.islandId);
        _targetBuildingConfigs = ConvertBuildingsToConfigs(preview.buildings.Present());
        CreateDynamicBuildingItems();

        // The items have had this frame; the island's picture gets the next.
        await Task.Yield();
        if (IsCurrent(visit))
            UpdateTargetIslandV2UI();
    }

    private void UpdateTargetIslandV2UI()
    {
        UpdatePlayerV2Info();
        SetIslandBackground();
        SetButtonsInteractable(true);
    }

    private void UpdatePlayerV2Info()
    {
        if (_targetBuildingV2Data?.playerInfo is not { } player)
            return;
        // A rival without a nickname is shown by id, for example "Player 42".
        playerNameLabel?.Text = string.IsNullOrEmpty(player.nickname) ? $"Player {player.gamePlayerId}" : player.nickname;
        playerLevelLabel?.Text = $"Lv.{player.level}";
        LoadPlayerAvatarWithAvatarLoader(player.avatarUrl);
    }
}
