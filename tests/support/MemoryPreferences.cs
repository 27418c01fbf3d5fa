/*
 * Holds preferences in memory; loading and saving both copy, so a caller's later changes to its
 * own dictionary leave Saved untouched.
 */
namespace Spindrift.Tests.Support;

public sealed class MemoryPreferences : IPreferenceFile
{
    /// <summary>What the last save wrote.</summary>
    public Dictionary<string, string> Saved { get; private set; } = [];

    public Dictionary<string, string> Load() => new(Saved);

    public void Save(IReadOnlyDictionary<string, string> values) => Saved = new Dictionary<string, string>(values);
}
