using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// The preview of the rival's island, and the header that names them.
public abstract partial class AttackPage
{
    private const int FirstIslandId = 1;

    public Image? playerAvatarImage;
    public Label? playerNameLabel;
    public Label? playerLevelLabel;

    private int _targetIslandId;
    private Routine? _avatarLoadRoutine;

    /// <summary>The player's own buildings, as the first-generation endpoint tells them.</summary>
    public static async Task<BuildingInitResponse?> LoadBuildingDataFromServer()
    {
        var reply = await GameAPI.Instance.FetchBuildingInitDataAsync();
        if (reply is not { code: GameAPI.SuccessCode, body: not null })
            GameLogger.LogError("[AttackLandUI] 服务器返回错误: " + (reply?.message ?? "Unknown error"));
        return reply;
    }

    /// <summary>Shows a downloaded picture at its own size. The image stays as it is when the download fails.</summary>
    public static IEnumerator<Wait> LoadBuildingIcon(Image image, string? iconUrl)
    {
        var download = ImageDownload.FetchAsync(iconUrl);
        yield return Wait.For(download);
        if (download.Result.Sprite is { } icon)
            image.ShowAtNaturalSize(icon);
    }

    /// <summary>Fetches the rival's island and, if the page still waits for this rival then, shows it.</summary>
    protected abstract Task ShowPreviewAsync(int targetPlayerId, Func<bool> isCurrent);

    /// <summary>Throws if the page should not stay open without a rival.</summary>
    protected virtual void OnInvalidTarget(int targetPlayerId) { }

    protected virtual void ClearTarget()
    {
        playerNameLabel?.Text = "";
        playerLevelLabel?.Text = "";
        LoadPlayerAvatarWithAvatarLoader(null);
    }

    protected static string NameOf(string? buildingName, int buildingTypeId) =>
        string.IsNullOrEmpty(buildingName) ? $"Building {buildingTypeId}" : buildingName;

    protected void SetTargetIsland(int? islandId) => _targetIslandId = islandId > 0 ? islandId.Value : FirstIslandId;

    protected void LoadPlayerAvatarWithAvatarLoader(string? avatarUrl)
    {
        _avatarLoadRoutine?.Stop();
        if (playerAvatarImage is null)
            return;
        if (string.IsNullOrEmpty(avatarUrl))
            AvatarLoader.Instance.LoadDefaultAvatar(playerAvatarImage);
        else
            _avatarLoadRoutine = AvatarLoader.Instance.LoadAvatar(playerAvatarImage, avatarUrl);
    }

    private async Task LoadTargetIslandPreview(Func<bool> isCurrent)
    {
        if (_targetPlayerId < 1)
        {
            GameLogger.LogError(Words.LogPrefix + "目标玩家ID未设置");
            OnInvalidTarget(_targetPlayerId);
            return;
        }

        ShowLoading(Words.LoadingPreview);
        try
        {
            await ShowPreviewAsync(_targetPlayerId, isCurrent);
        }
        catch (Exception error)
        {
            GameLogger.LogError($"{Words.LogPrefix}获取目标岛屿预览数据失败: {error.Message}");
            if (isCurrent())
                ShowErrorMessage(Words.PreviewFailed);
        }
        if (isCurrent())
            HideLoading();
    }
}
