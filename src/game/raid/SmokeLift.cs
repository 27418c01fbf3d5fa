namespace Spindrift.Raid;

/// <summary>How far above a building its smoke is placed, as tuned by eye on screens of three heights.</summary>
public static class SmokeLift
{
    private const float Least = 100;
    private const float Most = 800;

    private static readonly (float ScreenHeight, float Lift)[] Tuned = [(0, 0), (1334, 215), (1920, 310), (2400, 430)];

    public static float GetAdaptiveSmokeOffsetY(float screenHeight) =>
        Math.Clamp(GetExperienceBasedOffset(screenHeight), Least, Most);

    private static float GetExperienceBasedOffset(float screenHeight)
    {
        foreach (var (lower, upper) in Tuned.Zip(Tuned.Skip(1)))
        {
            if (screenHeight > upper.ScreenHeight)
                continue;
            float share = (screenHeight - lower.ScreenHeight) / (upper.ScreenHeight - lower.ScreenHeight);
            return float.Lerp(lower.Lift, upper.Lift, share);
        }
        return screenHeight / Tuned[^1].ScreenHeight * Tuned[^1].Lift;
    }
}
