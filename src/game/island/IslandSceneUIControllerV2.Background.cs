/*
 * Chooses and sets the island's background. SetIslandBackground needs both _currentIsland and
 * islandBackgroundImage, and only warns if one is missing. It asks BackgroundOf for a picture and
 * falls back to a colour chosen by the island's id when that returns null.
 * AutoFindIslandBackgroundImage looks for an image component when none is configured, and leaves
 * it to its caller to store the result.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The island's picture, or a plain colour when there is none to be had.
public sealed partial class IslandSceneUIControllerV2
{
    private static readonly Color[] IslandColors =
        [new(0.5f, 0.8f, 1), new(0.2f, 0.8f, 0.3f), new(1, 0.9f, 0.6f), new(0.6f, 0.3f, 0.1f), new(0.8f, 0.4f, 0.8f)];

    public Image? islandBackgroundImage;

    private static Color GetDefaultIslandBackgroundColor(int islandId) =>
        ArtLookup.StandInColor(islandId, IslandColors, forNegative: new Color(0.7f, 0.7f, 0.9f));

    private static Sprite? LoadIslandBackgroundFromPath(string bgPath)
    {
        string path = ArtLookup.BuildingFolder + ArtLookup.BareName(bgPath);
        var picture = Resources.LoadSprite(path);
        if (picture is null)
            Log.Warning($"{Tag}⚠️ 无法从UI/Building加载岛屿背景: {path}，请检查资源路径");
        return picture;
    }

    /// <summary>
    /// Null covers two cases, an island without a path and a picture that fails to load. Each is
    /// logged here, so the caller only has to pick the colour.
    /// </summary>
    private static Sprite? BackgroundOf(IslandV2Info island)
    {
        if (string.IsNullOrEmpty(island.bgPath))
        {
            Log.Warning($"{Tag}⚠️ 岛屿 {island.name} 的背景图片路径为空");
            return null;
        }
        var picture = LoadIslandBackgroundFromPath(island.bgPath);
        if (picture is null)
            GameLogger.LogError(Tag + "❌ 无法加载岛屿背景图片: " + island.bgPath);
        return picture;
    }

    private Image? AutoFindIslandBackgroundImage()
    {
        Log.Warning(Tag + "islandBackgroundImage未配置，尝试自动查找...");
        // Each search runs only if the one before found nothing: the page's own node, then two
        // children by exact name, then a name that merely contains one of the words.
        var image = Node.Get<Image>()
            ?? Node.Child("Background")?.Get<Image>()
            ?? Node.Child("IslandBackground")?.Get<Image>()
            ?? Node.FindAll<Image>().FirstOrDefault(image => IsNamed(image, "background") || IsNamed(image, "bg"));
        if (image is null)
            Log.Warning(Tag + "⚠️ 未找到岛屿背景图片组件，背景功能将不可用");
        return image;

        // Case doesn't matter, so "TopBgFrame" is found through "bg".
        static bool IsNamed(Image image, string part) => image.Node.Name.Contains(part, StringComparison.OrdinalIgnoreCase);
    }

    private void SetIslandBackground()
    {
        if (_currentIsland is not { } island)
        {
            Log.Warning(Tag + "⚠️ 当前岛屿数据为空，无法设置背景");
        }
        else if (islandBackgroundImage is not { } image)
        {
            Log.Warning(Tag + "⚠️ 岛屿背景图片组件未配置");
        }
        else if (BackgroundOf(island) is { } picture)
        {
            image.Sprite = picture;
            // Lets the picture fill the whole image area, even if its proportions differ.
            image.PreserveAspect = false;
            // A stand-in colour of an earlier island would otherwise tint the picture.
            image.Color = Color.White;
        }
        else
        {
            image.Color = GetDefaultIslandBackgroundColor(island.islandId);
        }
    }
}
