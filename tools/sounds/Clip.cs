using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds;

/// <summary>One file of the game's audio: its sound name, its recipe and how loud it is, in decibels below full scale.</summary>
public sealed record Clip(string Name, Func<Sound> Recipe, double Decibels, bool Loops = false)
{
    public string FileName => Name + ".wav";

    // A loop's edges meet each other, so they must stay as they are.
    public Sound Render() => (Loops ? Recipe() : Recipe().WithSoftEnd()).AtLoudness(Decibels);
}
