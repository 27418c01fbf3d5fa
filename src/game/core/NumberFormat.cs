using static System.FormattableString;

namespace Spindrift.Core;

/// <summary>The ways in which the pages write numbers.</summary>
public static class NumberFormat
{
    private const int CommaSprite = 10;

    /// <summary>"999", "1.5K", "2500.0K".</summary>
    public static string Thousands(long amount) => amount < 1_000 ? Invariant($"{amount}") : Invariant($"{amount / 1e3f:F1}K");

    /// <summary>"999", "1.5K", "2.5M".</summary>
    public static string Compact(long amount) => amount < 1_000_000 ? Thousands(amount) : Invariant($"{amount / 1e6f:F1}M");

    /// <summary>"04:09", with the fraction of a second cut off.</summary>
    public static string MinutesAndSeconds(float seconds) => Invariant($"{(int)seconds / 60:00}:{(int)seconds % 60:00}");

    /// <summary>One inline picture per digit, for a label whose sheet holds 0 to 9 and then the comma. It has no sign.</summary>
    public static string SpriteDigits(long amount, bool grouped = false) =>
        string.Concat((grouped ? Invariant($"{amount:N0}") : Invariant($"{amount}")).TrimStart('-')
            .Select(character => $"<sprite index={(character == ',' ? CommaSprite : character - '0')}>"));

    /// <summary>A 64-bit amount for a page that counts in 32 bits.</summary>
    public static int ClampToInt(long amount) => int.CreateSaturating(amount);
}
