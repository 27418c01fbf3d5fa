namespace Spindrift.Platform.Services;

/// <summary>Looks up shipped assets and templates by resource path. What is missing comes back as null or empty.</summary>
public static class Resources
{
    private static Catalogue Catalogue => Runtime.Current.Catalogue;

    /// <summary>The picture at the first of the paths that has one; of a sheet, its first cell.</summary>
    public static Sprite? LoadSprite(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
        {
            if (LoadSprites(path) is [var first, ..])
                return first;
        }
        return null;
    }

    /// <summary>All cells of the sheet at the path; a plain picture is a sheet of one.</summary>
    public static IReadOnlyList<Sprite> LoadSprites(string path) => Catalogue.Assets.Sprites(path);

    public static IReadOnlyList<AudioClip> LoadClips(string folder) => Catalogue.Assets.Clips(folder);

    public static Skeleton? LoadSkeleton(string path) => Catalogue.Skeleton(path);

    public static Template? LoadTemplate(string path) => Catalogue.Template(path);
}
