/*
 * Pads the dry sound with silence, sends it through parallel feedback echoes, smears their mix
 * through the diffusers one after another, and adds the result to the dry sound.
 */
namespace Spindrift.Sounds.Synth;

/// <summary>Reverberation: echoes between several walls, smeared until none stands out.</summary>
internal static class Room
{
    // Delays in samples; primes, so that their echoes do not pile up on one pitch.
    private static readonly int[] Walls = [743, 863, 977, 1093, 1217, 1361, 1489, 1613];
    private static readonly int[] Diffusers = [67, 173, 293];

    private const double Silence = 0.001;
    private const double Brightness = 0.55;
    private const double Diffusion = 0.6;

    public static Sound InRoom(this Sound dry, double seconds = 0.7, double wet = 0.25)
    {
        // A mix is as long as its longest part, so adding silence gives the echoes time to ring
        // out.
        var withTail = dry + Sound.Of(dry.Seconds + seconds, _ => 0);
        var echoes = Sound.Mix(Walls.Select(delay => (0.0, Echo(withTail, delay, seconds))));
        return dry + Diffusers.Aggregate(echoes, Diffuse) * (wet / Math.Sqrt(Walls.Length));
    }

    private static Sound Echo(Sound sound, int delay, double seconds)
    {
        // Sets the loss per trip so that 0.001 remains after the given seconds: a delay of 1600
        // over 0.5 seconds makes ten trips, each keeping about half.
        var feedback = Math.Pow(Silence, delay / (seconds * Sound.SampleRate));
        var result = new double[sound.Length];
        var dulled = 0.0;
        for (var i = delay; i < result.Length; i++)
        {
            // Smoothing inside the loop takes more treble on every trip.
            dulled += Brightness * (sound.Samples[i - delay] + feedback * result[i - delay] - dulled);
            result[i] = dulled;
        }

        return new Sound(result);
    }

    private static Sound Diffuse(Sound sound, int delay)
    {
        var result = new double[sound.Length];
        for (var i = delay; i < result.Length; i++)
            result[i] = sound.Samples[i - delay] + Diffusion * (result[i - delay] - sound.Samples[i]);
        return new Sound(result);
    }
}
