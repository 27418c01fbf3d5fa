using System.Text.Json;

namespace Spindrift.Desktop.Storage;

/// <summary>The key-value store as one JSON file, which is at every moment either the old version or the new.</summary>
public sealed class PreferenceFile(string folder, ILogOutput log) : IPreferenceFile
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string _path = Path.Combine(folder, "settings.json");
    private byte[] _saved = [];
    private bool _mustNotOverwrite;

    public Dictionary<string, string> Load()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(_saved = File.ReadAllBytes(_path));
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
            using (var file = File.Create(draft))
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

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private void SetAside(string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.unreadable-{n}").First(name => !File.Exists(name));
        try
        {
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
