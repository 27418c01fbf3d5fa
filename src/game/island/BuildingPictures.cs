/*
 * Finds a picture for a building's node by working down a chain of fallbacks. The actual
 * building's image path is tried first, then its icon path, then the same two paths of its
 * configuration, and last comes a square coloured by type. Each path is itself looked up in two
 * places, through ArtLookup. A node without an Image component is logged and left as it is.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

/// <summary>Gives the player's buildings their pictures, or a coloured square when there is none to be had.</summary>
public static class BuildingPictures
{
    private const string Tag = "[buildImage] ";
    private const float StandInSize = 100;
    private const float TooSmallToSee = 10;
    private const float SmallestSide = 50;

    private static readonly Color[] TypeColors = [Color.Red, Color.Blue, Color.Green, Color.Yellow, Color.Magenta, Color.Cyan];

    public static Color GetDefaultBuildingColor(int buildingTypeId) =>
        ArtLookup.StandInColor(buildingTypeId, TypeColors, forNegative: Color.Gray);

    public static Sprite? LoadBuildingImageFromPath(string? imagePath)
    {
        if (string.IsNullOrEmpty(imagePath))
        {
            Log.Warning(Tag + "❌ 建筑图片路径为空");
            return null;
        }
        string name = ArtLookup.BareName(imagePath);
        // The bare name is tried as one of the buildings' own pictures first. A miss is only a
        // warning, because StrayBuilding may still find it; the error is kept for when both fail.
        if (ArtLookup.OwnBuilding(name) is { } picture)
            return picture;

        Log.Warning(Tag + "❌ 无法加载建筑图片: " + ArtLookup.BuildingFolder + name);
        var stray = ArtLookup.StrayBuilding(name);
        if (stray is null)
            GameLogger.LogError(Tag + "❌ 所有路径都无法加载图片: " + imagePath);
        return stray;
    }

    /// <summary>Shows the building's own picture, else that of its type.</summary>
    public static void SetBuildingImageWithActualData(Node node, BuildingV2Config config, BuildingV2Info building)
    {
        if (ImageOf(node, building.name) is not { } image)
            return;
        // The configuration takes over here, but the name passed on is the actual building's, so
        // that the log names the right one.
        if (PictureOf(building) is not { } picture)
        {
            SetBuildingImageFromConfig(node, config, building.name);
            return;
        }

        image.ShowAtNaturalSize(picture);
        float shorterSide = Math.Min(picture.Size.X, picture.Size.Y);
        if (shorterSide < TooSmallToSee)
        {
            Log.Warning($"{Tag}⚠️ 建筑物图片可能太小而看不见: {building.name} 尺寸:{picture.Size.X}x{picture.Size.Y}");
            // Both sides grow by one factor, which keeps the proportions: a node of 8 by 16 with a
            // picture of that size is multiplied by 50 / 8 = 6.25 and becomes 50 by 100.
            node.Size *= SmallestSide / shorterSide;
        }
    }

    public static void SetBuildingImageFromConfig(Node node, BuildingV2Config config, string? name)
    {
        if (ImageOf(node, name) is not { } image)
            return;
        if (PictureOf(config) is { } picture)
        {
            image.ShowAtNaturalSize(picture);
            return;
        }
        Log.Warning($"{Tag}❌ 无法从配置加载建筑 {name} 的图片和图标");
        // Without a picture the node has no natural size to take, so it gets a fixed one along
        // with the colour.
        image.Color = GetDefaultBuildingColor(config.buildingTypeId);
        node.Size = new Vector2(StandInSize);
    }

    public static void SetBuildingImage(Node node, BuildingV2Config config) =>
        SetBuildingImageFromConfig(node, config, config.name);

    /// <summary>
    /// The icon path is looked up only if the image path yields nothing, so a building with a good
    /// image logs no warning about its icon.
    /// </summary>
    private static Sprite? PictureOf(BuildingRecord building) =>
        LoadBuildingImageFromPath(building.imagePath) ?? LoadBuildingImageFromPath(building.iconPath);

    private static Image? ImageOf(Node node, string? name)
    {
        var image = node.Get<Image>();
        if (image is null)
            Log.Warning($"{Tag}⚠️ 建筑物 {name} 没有Image组件");
        return image;
    }
}
