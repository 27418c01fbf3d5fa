using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>Shows a player's avatar in an image: the default at once, then the downloaded picture. Nothing is cached.</summary>
public sealed class AvatarLoader : OnDemandSingleton<AvatarLoader>
{
    private const string DEFAULT_AVATAR_PATH = "UI/Common/defaultAvatar";

    private Sprite? _defaultAvatarSprite;

    /// <param name="success">Also true when the default stands in for a failed download.</param>
    public delegate void OnAvatarLoadComplete(bool success, string? url);

    /// <summary>The path, without a query, ends in ".webp", whatever its case.</summary>
    public static bool IsWebPUrl(string? url)
    {
        string path = (url ?? "").ToLowerInvariant();
        int query = path.IndexOf('?');
        return (query > 0 ? path[..query] : path).EndsWith(".webp", StringComparison.Ordinal);
    }

    /// <returns>The running load, which the caller may stop.</returns>
    public Routine? LoadAvatar(
        Image? avatarImage, string? url, OnAvatarLoadComplete? onComplete = null, bool useDefaultOnFail = true)
    {
        if (avatarImage is null)
        {
            LogError("avatarImage参数不能为空");
            onComplete?.Invoke(false, url);
            return null;
        }
        LoadDefaultAvatar(avatarImage);
        return Start(Load(avatarImage, url, onComplete, useDefaultOnFail));
    }

    /// <summary>For a player who may have no avatar: an empty address is no failure.</summary>
    /// <returns>The running load, if there is anything to load.</returns>
    public Routine? LoadAvatarOrDefault(Image? avatarImage, string? url)
    {
        if (avatarImage is not null && !string.IsNullOrEmpty(url))
            return LoadAvatar(avatarImage, url);

        LoadDefaultAvatar(avatarImage);
        return null;
    }

    public void LoadDefaultAvatar(Image? avatarImage)
    {
        if (avatarImage is null)
            return;
        EnsureDefaultAvatarLoaded();
        if (_defaultAvatarSprite is null)
            Log.Warning("[AvatarLoader] 默认头像加载失败，无法设置默认头像");
        else
            avatarImage.Sprite = _defaultAvatarSprite;
    }

    public void ClearAvatar(Image? avatarImage) => avatarImage?.Sprite = null;

    public void SetDefaultAvatar(Sprite? sprite) => _defaultAvatarSprite = sprite;

    private static void LogError(string message) => GameLogger.LogError("[AvatarLoader] " + message);

    private static void ReportFailure(ImageDownload download, Image image, string? url)
    {
        if (!download.Reply.IsSuccess)
        {
            LogError("头像加载失败: " + url);
            LogError("错误详情: " + download.Reply.Error);
            LogError($"响应代码: {download.Reply.Status}");
        }
        else if (!image.IsAlive)
        {
            Log.Warning("[AvatarLoader] 请求被取消或组件已销毁");
        }
        else if (download.Reply.Body.Length == 0)
        {
            LogError("下载的图像数据为空或无效");
        }
        else if (IsWebPUrl(url))
        {
            LogError((download.PixelsUnreadable ? "WebP头像解码失败: " : "WebP数据验证失败: ") + download.DecodeError);
            LogError("纹理创建失败");
        }
        else
        {
            LogError("标准格式头像加载失败: " + url);
        }
    }

    private void EnsureDefaultAvatarLoaded()
    {
        _defaultAvatarSprite ??= Resources.LoadSprite(DEFAULT_AVATAR_PATH);
        if (_defaultAvatarSprite is null)
            LogError("无法加载默认头像: " + DEFAULT_AVATAR_PATH);
    }

    private IEnumerator<Wait> Load(Image image, string? url, OnAvatarLoadComplete? onComplete, bool useDefaultOnFail)
    {
        // The address decides the format: bytes of another are refused.
        var download = ImageDownload.FetchAsync(url, IsWebPUrl(url) ? ImageFormats.WebP : ImageFormats.Png | ImageFormats.Jpeg);
        yield return Wait.For(download);

        if (download.Result.Sprite is { } avatar && image.IsAlive)
        {
            image.Sprite = avatar;
            onComplete?.Invoke(true, url);
            yield break;
        }
        ReportFailure(download.Result, image, url);
        if (useDefaultOnFail)
            LoadDefaultAvatar(image);
        onComplete?.Invoke(useDefaultOnFail, url);
    }
}
