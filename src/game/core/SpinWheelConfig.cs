/*
 * Holds a fixed table of rewards and checks such tables by their weights. ValidateConfig takes the
 * first message that Problems yields, logs it and returns false, or returns true when there is
 * none. A null table stands for the built-in one.
 */
namespace Spindrift.Core;

/// <summary>The built-in reward table, which the start-up checks. The wheel on screen comes from the server instead.</summary>
public static class SpinWheelConfig
{
    public static readonly IReadOnlyList<SpinReward> REWARDS =
    [
        new(RewardType.COINS, 100, weight: 30, "100金币"),
        new(RewardType.COINS, 200, weight: 20, "200金币"),
        new(RewardType.COINS, 500, weight: 10, "500金币"),
        new(RewardType.COINS, 1000, weight: 5, "1000金币"),
        new(RewardType.ENERGY, 1, weight: 20, "1次旋转机会"),
        new(RewardType.ENERGY, 2, weight: 10, "2次旋转机会"),
        new(RewardType.ENERGY, 3, weight: 5, "3次旋转机会"),
        new(RewardType.COINS, 50, weight: 40, "50金币"),
    ];

    /// <summary>
    /// A null row counts as 0, so the sum works on a table not yet checked. The built-in weights
    /// add up to 140.
    /// </summary>
    public static int GetTotalWeight(IReadOnlyList<SpinReward?>? rewards = null) =>
        (rewards ?? REWARDS).Sum(row => row?.weight ?? 0);

    /// <summary>Checks a table, by default the built-in one, and logs its first problem.</summary>
    public static bool ValidateConfig(IReadOnlyList<SpinReward?>? rewards = null)
    {
        string? problem = Problems(rewards ?? REWARDS).FirstOrDefault();
        if (problem is not null)
            GameLogger.LogError("[SpinWheelConfig] " + problem);
        return problem is null;
    }

    /// <summary>
    /// Runs lazily and is read only up to its first message, so the order of the checks decides
    /// what is reported. Weights 5 and -1 pass the total with 4, then fail at index 1.
    /// </summary>
    private static IEnumerable<string> Problems(IReadOnlyList<SpinReward?> rewards)
    {
        if (rewards.Count == 0)
            yield return "奖励配置为空";
        if (GetTotalWeight(rewards) <= 0)
            yield return "总权重必须大于0";
        foreach (var (index, row) in rewards.Index())
        {
            if (row is null)
                yield return $"索引 {index} 的奖励配置为null";
            else if (row.weight <= 0)
                yield return $"索引 {index} 的权重必须大于0";
        }
    }
}
