using static System.FormattableString;

namespace Spindrift.Core;

/// <summary>The ways in which the pages write numbers.</summary>
public static class NumberFormat
{
    private const int CommaSprite = 10;
    private const int SecondsPerHour = 3600;

    /// <summary>"999", "1.5K", "2500.0K".</summary>
    public static string Thousands(long amount) => amount < 1_000 ? Invariant($"{amount}") : Invariant($"{amount / 1e3f:F1}K");

    /// <summary>"999", "1.5K", "2.5M".</summary>
    public static string Compact(long amount) => amount < 1_000_000 ? Thousands(amount) : Invariant($"{amount / 1e6f:F1}M");

    /// <summary>"999", "1K", "1.5K".</summary>
    public static string ShortThousands(long amount) =>
        amount < 1_000 ? Invariant($"{amount}") : Invariant($"{amount / 1e3f:0.#}K");

    /// <summary>"999", "54K", "1.2M".</summary>
    public static string WholeThousands(long amount) =>
        amount is >= 1_000 and < 1_000_000 ? Invariant($"{amount / 1_000}K") : Compact(amount);

    /// <summary>"20%" for 0.2, to the nearest whole percent.</summary>
    public static string Percent(float share) => Invariant($"{share * 100:F0}%");

    /// <summary>"04:09", with the fraction of a second cut off.</summary>
    public static string MinutesAndSeconds(float seconds) => Invariant($"{(int)seconds / 60:00}:{(int)seconds % 60:00}");

    /// <summary>"59:59", and from an hour on "1:00:00".</summary>
    public static string Duration(float seconds)
    {
        var (hours, rest) = Math.DivRem((int)seconds, SecondsPerHour);
        return hours > 0 ? Invariant($"{hours}:{MinutesAndSeconds(rest)}") : MinutesAndSeconds(rest);
    }

    /// <summary>One inline picture per digit, for a label whose sheet holds 0 to 9 and then the comma. It has no sign.</summary>
    public static string SpriteDigits(long amount, bool grouped = false) =>
        string.Concat((grouped ? Invariant($"{amount:N0}") : Invariant($"{amount}")).TrimStart('-')
            .Select(character => $"<sprite index={(character == ',' ? CommaSprite : character - '0')}>"));

    /// <summary>A 64-bit amount for a page that counts in 32 bits.</summary>
    public static int ClampToInt(long amount) => int.CreateSaturating(amount);
}
