/*
 * Serves sprites, clips and JSON text by a path without extension, from a listing made in the
 * constructor. Opened sprites and clips are kept by file, in concurrent collections that several
 * threads may use at once, while JSON is read afresh on each call. The order in which sprites are
 * first opened is recorded too, so that a painter can prepare those first.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Spindrift.Desktop.Assets;

/// <summary>The files under a folder, listed once. Look-ups go through that list and never build a file path.</summary>
public sealed class AssetFolder : IAssetSource
{
    /// <summary>
    /// Maps a relative path with forward slashes and extension, such as "Icons/a.svg", to the file.
    /// Keys are case-sensitive on every platform.
    /// </summary>
    private readonly Dictionary<string, string> _files;
    private readonly Dictionary<string, string> _aliases;
    private readonly ConcurrentDictionary<string, SvgSprite[]> _sprites = new();
    private readonly ConcurrentQueue<SvgSprite> _inOrderOfLookUp = new();
    private readonly ConcurrentDictionary<string, AudioClip> _clips = new();

    public AssetFolder(string root)
    {
        _files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'));
        // Json looks in _files, so the listing must be filled first. Without an aliases file there
        // are simply no aliases.
        _aliases = JsonSerializer.Deserialize<Dictionary<string, string>>(Json("aliases") ?? "{}")!;
    }

    public static AssetFolder Shipped() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>
    /// An alias is followed once, not on to a further alias. An unknown path gives an empty list
    /// rather than an error.
    /// </summary>
    public IReadOnlyList<Sprite> Sprites(string path) =>
        _files.TryGetValue(_aliases.GetValueOrDefault(path, path) + ".svg", out string? file) ? _sprites.GetOrAdd(file, Open) : [];

    /// <summary>
    /// The added slash keeps "Spin" from matching "Spinner/a", while subfolders of the folder do
    /// count.
    /// </summary>
    public IReadOnlyList<AudioClip> Clips(string folder) =>
        [.. PathsOf(".wav").Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(path => _clips.GetOrAdd(_files[path + ".wav"], WavReader.Read))];

    public string? Json(string path) => _files.TryGetValue(path + ".json", out string? file) ? File.ReadAllText(file) : null;

    /// <summary>
    /// Sorted, so the result does not hang on the order in which the file system lists files.
    /// </summary>
    public IEnumerable<string> PathsOf(string extension) =>
        _files.Keys.Where(key => key.EndsWith(extension, StringComparison.Ordinal)).Order().Select(key => key[..^extension.Length]);

    /// <summary>Every picture, beginning with those that have been asked for already.</summary>
    public IEnumerable<Sprite> SpritesInOrderOfNeed() => _inOrderOfLookUp.Concat(PathsOf(".svg").SelectMany(Sprites)).Distinct();

    private SvgSprite[] Open(string file)
    {
        var sprites = SvgSprite.Open(file);
        Array.ForEach(sprites, _inOrderOfLookUp.Enqueue);
        return sprites;
    }
}
