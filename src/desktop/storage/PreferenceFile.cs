using System.Text.Json;
using SDL;
using static SDL.SDL3;

namespace Spindrift.Desktop.Storage;

/// <summary>The key-value store as one JSON file, which is at every moment either the old version or the new.</summary>
public sealed class PreferenceFile(string folder, ILogOutput log) : IPreferenceFile
{
    // A real file holds a few hundred bytes; anything near this is not one of ours.
    private const int LargestFile = 1024 * 1024;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string _path = Path.Combine(folder, "settings.json");
    // Until something is stored, there is nothing to write: a folder that cannot take the file has no need to.
    private byte[] _saved = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string>(), Readable);
    private bool _mustNotOverwrite;

    public Dictionary<string, string> Load()
    {
        if (!Path.Exists(_path))
            return [];
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(_saved = ReadFile());
            return values is null || values.ContainsValue(null!) ? throw new JsonException("A value is missing.") : values;
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            SetAside(error.Message);
            return [];
        }
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
        if (_mustNotOverwrite || json.SequenceEqual(_saved))
            return;
        try
        {
            string draft = _path + ".new";
            TakeAway(draft);
            // A new file of its own only: opened at an existing name, a link would carry the settings elsewhere and a pipe
            // would hold the write until something reads it.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(json);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, _path, overwrite: true);
            _saved = json;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn($"The settings could not be saved: {error.Message}");
        }
    }

    // Whatever stands at the draft's name is left over from an earlier save or is no file of ours, and goes unread. Deleting
    // a link removes the link, not what it leads to; a folder goes only when empty, since what is in it is not ours.
    private static void TakeAway(string draft)
    {
        if (Directory.Exists(draft) && new DirectoryInfo(draft).LinkTarget is null)
            Directory.Delete(draft);
        else
            File.Delete(draft);
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // Only a regular file of a sensible size is read: opening a pipe waits for a writer, and a device may never end.
    private byte[] ReadFile()
    {
        switch (TypeOf(_path))
        {
            case SDL_PathType.SDL_PATHTYPE_DIRECTORY:
                throw new IOException("It is a folder.");
            case SDL_PathType.SDL_PATHTYPE_OTHER:
                throw new IOException("It is not a regular file.");
        }
        using var file = File.OpenRead(_path);
        if (file.Length > LargestFile)
            throw new IOException($"It is larger than {LargestFile / 1024} KB.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static unsafe SDL_PathType TypeOf(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) ? info.type : SDL_PathType.SDL_PATHTYPE_NONE;
    }

    private void SetAside(string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(_path))
                Directory.Move(_path, aside);
            else
                File.Move(_path, aside);
            Warn($"The settings are unreadable ({reason}) and were moved to {aside}; starting with the defaults.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            _mustNotOverwrite = true;
            Warn($"The settings are unreadable ({reason}) and cannot be moved; changes will not be saved.");
        }
    }

    private void Warn(string message) => log.Write(new LogLine(Severity.Warning, "[Preferences] " + message));
}
