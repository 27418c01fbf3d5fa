namespace Spindrift.Sounds.Synth;

/// <summary>Plays one note, held for the given seconds. Struck instruments ring on by themselves.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>The band. What makes each voice itself is its overtones and how fast they die.</summary>
internal static class Instruments
{
    /// <summary>The octave blooms just after the strike, and slightly mistuned twins make the shimmer.</summary>
    public static Sound SteelPan(double hertz, double seconds)
    {
        var life = 0.8 + seconds;
        var strike = Tone.Ring(hertz, life, (1, 0.8, 1), (1.005, 0.12, 0.8), (4.02, 0.1, 0.25), (5.43, 0.05, 0.1));
        var bloom = Tone.Ring(hertz, life, (2, 0.6, 0.8), (2.009, 0.15, 0.7), (3.005, 0.28, 0.5));
        return strike + bloom * (time => Envelope.Ramp(time / 0.025));
    }

    public static Sound Marimba(double hertz, double seconds) =>
        Tone.Ring(hertz, 0.5 + seconds / 2, (1, 1, 1), (4, 0.35, 0.3), (9.9, 0.1, 0.09));

    public static Sound Kalimba(double hertz, double seconds) =>
        Tone.Ring(hertz, 1.4 + seconds, (1, 1, 1), (2, 0.12, 0.5), (6.1, 0.12, 0.08));

    public static Sound Bell(double hertz, double seconds) =>
        Tone.Ring(hertz, 0.6 + seconds, (1, 1, 1), (2, 0.2, 0.6), (2.76, 0.22, 0.35), (5.4, 0.08, 0.15));

    /// <summary>A nylon string, damped when the note ends.</summary>
    public static Sound Pluck(double hertz, double seconds) =>
        Tone.Ring(hertz, 1, (1, 0.8, 1), (2, 0.55, 0.7), (3, 0.35, 0.5), (4, 0.18, 0.35), (5, 0.1, 0.25), (7, 0.05, 0.15))
        * Envelope.Held(seconds + 0.08, attack: 0.003, release: 0.08);

    /// <summary>Has overtones enough to be heard on a small speaker.</summary>
    public static Sound Bass(double hertz, double seconds) =>
        Tone.Ring(hertz, 1.6 + seconds, (1, 1, 1), (2, 0.6, 0.6), (3, 0.3, 0.4), (4, 0.15, 0.25), (5, 0.06, 0.15))
        * Envelope.Held(seconds + 0.03, attack: 0.006, release: 0.06);

    public static Sound Flute(double hertz, double seconds)
    {
        var life = seconds + 0.08;
        var tone = Tone.Harmonics(life, Pitch.WithVibrato(_ => hertz, 5, 0.004), 0.7, 0.16, 0.07, 0.02);
        var breath = Noise.Band(life, _ => 2 * hertz, focus: 4) * 0.025;
        return (tone + breath) * Envelope.Held(life, attack: 0.07, release: 0.4 * life);
    }

    public static Sound Pad(double hertz, double seconds)
    {
        var life = seconds + 0.7;
        var voices = Tone.Harmonics(life, _ => hertz, 0.6, 0.15, 0.06) + Tone.Harmonics(life, _ => hertz * 1.004, 0.25, 0.1);
        return voices * Envelope.Held(life, attack: 0.6, release: 0.9);
    }

    /// <summary>Scoops up into the note, as a player's lips do.</summary>
    public static Sound Horn(double hertz, double seconds) =>
        Brass(seconds + 0.04, Pitch.Glide(0.97 * hertz, hertz, 0.035).WithVibrato(5.5, 0.003));

    /// <summary>A brass tone that grows brighter as it grows louder.</summary>
    public static Sound Brass(double seconds, Curve pitch)
    {
        var breath = Envelope.Held(seconds, attack: 0.03, release: seconds / 2);
        var buzz = Tone.Harmonics(seconds, pitch, 0.5, 0.4, 0.3, 0.22, 0.15, 0.1, 0.07, 0.04);
        return buzz.LowPass(time => pitch(time) * (1.5 + 3.5 * breath(time))) * breath;
    }
}
