/*
 * Builds short reusable noises from tones, filtered noise and percussion, for the effect recipes
 * to layer, delay and scale. The pitched props bend a tone with a glide and shape it with an
 * envelope, both sized from the requested length. Coins, Sparkles, Shards and Planks differ only
 * in their notes and in the single noise they hand to Scatter, which spreads the copies out in
 * time.
 */
using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds.Effects;

/// <summary>The props that the effects are put together from.</summary>
internal static class Foley
{
    // Pentatonic, so that any handful of them rings in tune.
    private static readonly string[] HighNotes = ["G6", "A6", "C7", "D7", "E7", "G7"];
    private static readonly string[] PlankNotes = ["G3", "C4", "D4", "E4", "A4", "C5"];

    /// <summary>
    /// The glide takes a quarter of the length, so a bubble of 0.11 s makes its leap in under 0.03
    /// s.
    /// </summary>
    public static Sound Bubble(string from, string to, double seconds) =>
        Tone.Harmonics(seconds, Pitch.Glide(from, to, seconds / 4), 1, 0.15) * Envelope.Struck(seconds, attack: 0.004);

    /// <summary>
    /// Attack and release are fractions of the length, together 7/12 of it, so they can't overlap
    /// however short the whistle is.
    /// </summary>
    public static Sound SlideWhistle(string from, string to, double seconds) =>
        Tone.Harmonics(seconds, Pitch.Glide(from, to, seconds).WithVibrato(9, 0.012), 1, 0.1, 0.05)
        * Envelope.Held(seconds, attack: seconds / 4, release: seconds / 3);

    public static Sound Spring(string from, string to, double seconds) =>
        Tone.Harmonics(seconds, Pitch.Glide(from, to, seconds / 5).WithVibrato(17, 0.07), 1, 0.4, 0.2)
        * Envelope.Struck(seconds, attack: 0.005);

    /// <summary>A coin lands and bounces once.</summary>
    public static Sound Coin(string note)
    {
        var clink = Tone.Ring(Pitch.Hertz(note), 0.35, (1, 1, 1), (2.32, 0.45, 0.5), (3.6, 0.2, 0.25));
        // The bounce is the same clink again, 35 ms later and at about a third of the level.
        return clink + clink.At(0.035) * 0.35;
    }

    public static Sound Coins(int count, double seconds) => Scatter(count, seconds, HighNotes, Coin);

    public static Sound Sparkles(int count, double seconds) =>
        Scatter(count, seconds, HighNotes, note => Tone.Ring(Pitch.Hertz(note), 0.5, (1, 1, 1), (2, 0.3, 0.6)));

    public static Sound Shards(int count, double seconds) =>
        Scatter(count, seconds, HighNotes, note => Percussion.Metal(note, 0.16));

    public static Sound Planks(int count, double seconds) => Scatter(count, seconds, PlankNotes, Percussion.Wood);

    public static Sound Boom(double seconds) =>
        Percussion.Drum("C2", seconds)
        + Noise.Band(seconds, Pitch.Glide(1400, 160, seconds / 3), focus: 0.6) * Envelope.Struck(seconds, attack: 0.004) * 1.6;

    /// <summary>A hinge sticks and slips, faster as the lid swings up.</summary>
    public static Sound Creak(double seconds)
    {
        var slips = Tone.Harmonics(seconds, Pitch.Glide(55, 120, seconds).WithVibrato(11, 0.08), [.. Enumerable.Repeat(0.3, 24)]);
        // The filter climbs in step with the slips: 600/55 and 1300/120 are both about 11, so it
        // stays near the same harmonic while the pitch rises.
        return slips.BandPass(Pitch.Glide(600, 1300, seconds), focus: 4) * Envelope.Swell(seconds, peakAt: 0.6 * seconds);
    }

    /// <summary>Things falling unevenly, each quieter than the last.</summary>
    private static Sound Scatter(int count, double seconds, string[] notes, Func<string, Sound> thing)
    {
        // Seeding with the count makes the scatter repeatable, so rendering again gives the same
        // clip.
        var random = new Random(count);
        // Shuffle works in place, so it gets a copy; otherwise each call would reorder the shared
        // note arrays and change the calls after it.
        string[] order = [.. notes];
        random.Shuffle(order);
        var every = seconds / count;
        // Each copy starts within the first 70% of its own slot, which keeps the order. For 4
        // copies in 0.5 s the slots are 0.125 s, the delays stay below 0.0875 s, and the levels
        // are 1, 0.825, 0.65 and 0.475. The time bounds the starts only; the last copy rings on
        // past it.
        return Sound.Repeat(count, every, i =>
            thing(order[i % order.Length]).At(0.7 * every * random.NextDouble()) * (1 - 0.7 * i / count));
    }
}
