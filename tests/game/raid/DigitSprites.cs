namespace Spindrift.Tests.Game.Raid;

/// <summary>The tags of the digit sheet: 0 to 9 are the digits, 10 the comma.</summary>
internal static class DigitSprites
{
    /// <param name="indices">The sheet's indices, with spaces between them.</param>
    public static string Of(string indices) => string.Concat(indices.Split(' ').Select(index => $"<sprite index={index}>"));
}
