namespace Spindrift.Ui;

/// <summary>
/// Finds the shipped picture that a path from the server stands for. Nothing here logs:
/// what is not found comes back as null, and each page says so in its own words.
/// </summary>
public static class ArtLookup
{
    public const string BuildingFolder = "UI/Building/";

    /// <summary>A sheet's first cell that is smaller than this is a detail, not the building.</summary>
    private const float SmallestWholeBuilding = 100;

    private static readonly string[] SpareBuildingFolders = ["UI/", "Building/", "Images/", "Sprites/", ""];
    private static readonly string[] BackgroundFolders = [BuildingFolder, "UI/Backgrounds/", "Backgrounds/", "Images/", ""];
    private static readonly string[] MapIconFolders = [BuildingFolder, "UI/", "Images/", ""];
    private static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg"];

    /// <summary>The file's name without its folders and its extension.</summary>
    public static string BareName(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        int dot = name.LastIndexOf('.');
        return dot < 0 ? name : name[..dot];
    }

    /// <summary>The picture of that name in the first of the folders that has one.</summary>
    public static Sprite? First(string name, params IEnumerable<string> folders) => Sheet(name, folders).FirstOrDefault();

    /// <summary>One of the player's own buildings, from the building folder: the cell of that name, else the largest.</summary>
    public static Sprite? OwnBuilding(string name)
    {
        var sheet = Sheet(name, BuildingFolder);
        return sheet.LastOrDefault(cell => cell.Name == name) ?? Largest(sheet);
    }

    /// <summary>One of the player's own buildings, from any other folder in which it may lie.</summary>
    public static Sprite? StrayBuilding(string name) => Largest(Sheet(name, SpareBuildingFolders));

    /// <summary>A building on a raid target's island.</summary>
    public static Sprite? TargetBuilding(string? path)
    {
        string name = BareName(path ?? "");
        var sheet = Sheet(name, BuildingFolder);
        if (sheet is not [var first, ..])
            return First(name, SpareBuildingFolders);
        bool isDetail = first.Name.Contains('_') && Math.Min(first.Size.X, first.Size.Y) < SmallestWholeBuilding;
        return isDetail ? Largest(sheet) : first;
    }

    /// <summary>The background of a raid target's island.</summary>
    public static Sprite? TargetBackground(string? path) => First(BareName(path ?? ""), BackgroundFolders);

    /// <summary>An island's icon on the map. Only the path of a picture file loses its folders.</summary>
    public static Sprite? LoadIslandSprite(string? iconPath)
    {
        if (string.IsNullOrEmpty(iconPath))
            return null;
        bool isPictureFile = PictureEndings.Any(ending => iconPath.EndsWith(ending, StringComparison.Ordinal));
        return First(isPictureFile ? BareName(iconPath) : iconPath, MapIconFolders);
    }

    /// <summary>The colour that stands in for a missing picture, by the remainder of an id over the palette.</summary>
    public static Color StandInColor(int id, IReadOnlyList<Color> palette, Color forNegative)
    {
        int remainder = id % palette.Count;
        return remainder < 0 ? forNegative : palette[remainder];
    }

    private static IReadOnlyList<Sprite> Sheet(string name, params IEnumerable<string> folders) =>
        folders.Select(folder => Resources.LoadSprites(folder + name)).FirstOrDefault(sheet => sheet.Count > 0) ?? [];

    private static Sprite? Largest(IReadOnlyList<Sprite> sheet) => sheet.MaxBy(cell => cell.Size.X * cell.Size.Y);
}
