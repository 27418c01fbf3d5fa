using System.Globalization;

namespace Spindrift.Platform.Services;

public interface IPreferenceFile
{
    Dictionary<string, string> Load();

    void Save(IReadOnlyDictionary<string, string> values);
}

/// <summary>The key-value store. Writes last once <see cref="Save"/> has run or the game has quit.</summary>
public static class Preferences
{
    private static Dictionary<string, string> Values => Runtime.Current.Preferences;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    /// <summary>A switch is stored as an int, and is on only when that is 1.</summary>
    public static bool GetSwitch(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetSwitch(string key, bool on) => SetInt(key, on ? 1 : 0);

    public static void Save() => Runtime.Current.Machine.Preferences.Save(Values);
}
