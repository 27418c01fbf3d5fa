namespace Spindrift.Bench;

internal static class Samples
{
    /// <summary>The value that this share of the samples does not exceed, such as 0.99 for the 99th percentile.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);
}
