using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// What the server tells of the rival's island.
public abstract partial class AttackPage
{
    /// <summary>Only a first-generation rival has one.</summary>
    protected TargetIslandPreview? _targetIslandPreview;

    private int _targetIslandId;

    /// <summary>Shows a downloaded picture at its own size. The image stays as it is when the download fails.</summary>
    public static IEnumerator<Wait> LoadBuildingIcon(Image? image, string? iconUrl)
    {
        if (image is null || string.IsNullOrEmpty(iconUrl))
            yield break;
        var download = ImageDownload.FetchAsync(iconUrl);
        yield return Wait.For(download);
        if (download.Result.Sprite is { } icon)
            image.ShowAtNaturalSize(icon);
    }

    /// <summary>The player's own buildings, as the first-generation endpoint tells them.</summary>
    public async Task<BuildingInitResponse?> LoadBuildingDataFromServer()
    {
        var reply = await GameAPI.Instance.FetchBuildingInitDataAsync();
        if (reply is not { code: GameAPI.SuccessCode, body: not null })
            GameLogger.LogError(DescribeRefusal(reply));
        return reply;
    }

    public async Task LoadTargetIslandPreview()
    {
        if (_isLoading)
            return;
        if (_targetPlayerId < 1)
        {
            GameLogger.LogError(Words.LogPrefix + "目标玩家ID未设置");
            OnInvalidTarget(_targetPlayerId);
            return;
        }

        int visit = _visit;
        ShowLoading(true, Words.LoadingPreview);
        try
        {
            await ShowPreviewAsync(_targetPlayerId, visit);
        }
        catch (Exception error)
        {
            GameLogger.LogError($"{Words.LogPrefix}获取目标岛屿预览数据失败: {error.Message}");
            if (IsCurrent(visit))
                ShowErrorMessage(Words.PreviewFailed);
        }
        if (IsCurrent(visit))
            ShowLoading(false);
    }

    public void UpdateTargetIslandPreviewUI()
    {
        if (_targetIslandPreview is not { } preview)
        {
            GameLogger.LogError("[AttackLandUI] 目标岛屿预览数据为空");
            return;
        }
        SetTargetIsland(preview.island?.islandId);
        UpdateHeaderUIFromPreview(preview.targetPlayer);
        UpdateBuildingButtonsFromPreview();
        SetButtonsInteractable(true);
    }

    /// <summary>Fetches the rival's island and shows it, unless that visit is over by then.</summary>
    protected abstract Task ShowPreviewAsync(int targetPlayerId, int visit);

    /// <summary>Throws if the page should not stay open without a rival.</summary>
    protected virtual void OnInvalidTarget(int targetPlayerId) { }

    protected virtual string DescribeRefusal(BuildingInitResponse? reply) => "[AttackLandUI] 服务器返回错误";

    protected virtual void ResetAllData()
    {
        _targetIslandPreview = null;
        ClearHeader();
    }

    protected static string StandInName(int buildingTypeId) => $"Building {buildingTypeId}";

    protected void SetTargetIsland(int? islandId) => _targetIslandId = islandId > 0 ? islandId.Value : IslandRecord.FirstIslandId;
}
