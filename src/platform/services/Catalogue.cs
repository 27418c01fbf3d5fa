namespace Spindrift.Platform.Services;

/// <summary>The shipped assets. A path is only ever a key; an unknown one yields nothing.</summary>
public interface IAssetSource
{
    /// <summary>The picture at the path, or the cells of the sheet there. The same objects every time.</summary>
    IReadOnlyList<Sprite> Sprites(string path);

    IReadOnlyList<AudioClip> Clips(string folder);

    string? Json(string path);
}

/// <summary>The state behind <see cref="Resources"/>.</summary>
internal sealed class Catalogue(IAssetSource assets, IReadOnlyDictionary<string, Template> templates)
{
    private readonly Dictionary<string, Skeleton> _skeletons = [];

    public IAssetSource Assets => assets;

    public Template? Template(string path) => templates.GetValueOrDefault(path);

    public Skeleton? Skeleton(string path)
    {
        if (!_skeletons.TryGetValue(path, out var skeleton) && assets.Json(path) is { } json)
            _skeletons[path] = skeleton = SkeletonReader.Read(json);
        return skeleton;
    }
}
