using Spindrift.Net;

namespace Spindrift.Raid;

/// <summary>What the steal page works out from the server's answer.</summary>
public static class StealPrize
{
    private const float Tolerance = 0.01f;

    /// <summary>The <see cref="PrizeTier"/> whose base amount, multiplied, makes the stolen amount; else the small one.</summary>
    public static string TierOf(StealResponseBody steal)
    {
        float amount = steal.amountStolen;
        float factor = (steal.isDoubleReward ? 2f : 1f) * steal.rewardMultiplier;
        float baseAmount = amount / factor;

        // Dividing can lose what multiplying keeps, so the product gets a second try.
        return Near(baseAmount, steal.largeRewardAmount) ? PrizeTier.Large
            : Near(baseAmount, steal.mediumRewardAmount) ? PrizeTier.Medium
            : Near(baseAmount, steal.smallRewardAmount) ? PrizeTier.Small
            : Near(amount, factor * steal.largeRewardAmount) ? PrizeTier.Large
            : Near(amount, factor * steal.mediumRewardAmount) ? PrizeTier.Medium
            : PrizeTier.Small;
    }

    /// <summary>
    /// How much of the stolen gold a purse still lacks. The server pays before the page opens, so a refresh of the
    /// player state may have brought it already; the balance in the answer tells, when there is a believable one.
    /// </summary>
    public static int StillOwed(StealResponseBody steal, int purse)
    {
        int stolen = Math.Max(0, steal.amountStolen);
        return steal.playerUpdate?.gold is { } balance && balance >= stolen
            ? (int)Math.Clamp((long)balance - purse, 0, stolen)
            : stolen;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < Tolerance;
}
