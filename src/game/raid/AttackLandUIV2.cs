using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Spin;
using Spindrift.Ui;

namespace Spindrift.Raid;

/// <summary>The attack page: the rival's own island and buildings, and a checkout card for the gold.</summary>
public sealed partial class AttackLandUIV2 : AttackPage
{
    private static readonly Color NoIslandColor = new(0.15f, 0.15f, 0.25f);
    private static readonly Color NegativeIslandColor = new(0.25f, 0.25f, 0.35f);

    private static readonly Color[] IslandColors =
        [new(0.2f, 0.3f, 0.5f), new(0.4f, 0.2f, 0.2f), new(0.3f, 0.3f, 0.3f), new(0.2f, 0.4f, 0.2f), new(0.5f, 0.3f, 0.1f)];

    public Image? backgroundImage;
    public Image? buffImage;

    /// <summary>Carries the multiplier badge.</summary>
    public Node? bufferImage;

    protected override Wording Words { get; } = new(
        LogPrefix: "[AttackLandUIV2] ",
        ErrorTitle: "错误",
        LoadingPreview: "正在加载目标岛屿建筑信息...",
        PreviewFailed: "Failed to load target island information, please try again",
        Attacking: "正在攻击...");

    public void UpdateBuffImageDisplay() => buffImage?.Node.Active =
        PlayerState.Instance.ActiveBuffs.Any(buff => buff is { buffType: nameof(BuffType.DOUBLE_ATTACK), remainingTime: > 0 });

    protected override void OnCreate()
    {
        buffImage?.Node.Active = false;
        base.OnCreate();
    }

    protected override void ResetAttackState()
    {
        base.ResetAttackState();
        HideCheckoutPanel();
        bufferImage?.Get<BufferActiveImageController>()?.UpdateDisplayState();
    }

    protected override void ClearTarget()
    {
        base.ClearTarget();
        ClearDynamicBuildings();
        SetIslandBackground(null, []);
    }

    protected override async Task ShowPreviewAsync(int targetPlayerId, Func<bool> isCurrent)
    {
        var preview = await GameAPI.Instance.GetTargetIslandPreviewV2Async(targetPlayerId);
        if (!isCurrent())
            return;
        if (preview is null)
        {
            RefusePreview("获取目标岛屿建筑数据失败");
            return;
        }

        SetTargetIsland(preview.currentIsland?.islandId);
        SetIslandBackground(preview.currentIsland, preview.islands.Present());
        CreateDynamicBuildingItems(preview.buildings.Present());
        if (preview.playerInfo is { } player)
            UpdatePlayerV2Info(player);
    }

    private void UpdatePlayerV2Info(PlayerV2Info player)
    {
        playerNameLabel?.Text = string.IsNullOrEmpty(player.nickname) ? $"Player {player.gamePlayerId}" : player.nickname;
        playerLevelLabel?.Text = $"Lv.{player.level}";
        LoadPlayerAvatarWithAvatarLoader(player.avatarUrl);
    }

    private void SetIslandBackground(IslandV2Info? current, List<IslandV2Info> islands)
    {
        if (backgroundImage is null)
            return;
        if (backgroundImage.Node.SizeOffset == Vector2.Zero)
            backgroundImage.Node.Stretch();

        backgroundImage.Sprite = ArtLookup.TargetBackground(GetDetailedIslandInfo(current, islands)?.bgPath);
        backgroundImage.PreserveAspect = false;
        backgroundImage.Color = backgroundImage.Sprite is null ? GetDefaultAttackBackgroundColor(current) : Color.White;
    }

    private static IslandV2Info? GetDetailedIslandInfo(IslandV2Info? current, List<IslandV2Info> islands) =>
        current is null ? null : islands.Find(island => island.islandId == current.islandId) ?? islands.FirstOrDefault();

    private static Color GetDefaultAttackBackgroundColor(IslandV2Info? island) =>
        island is null ? NoIslandColor : ArtLookup.StandInColor(island.islandId, IslandColors, NegativeIslandColor);
}
