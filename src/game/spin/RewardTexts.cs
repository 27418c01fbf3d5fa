namespace Spindrift.Spin;

/// <summary>What the reward panel shows for each of the server's reward types, whatever their letter case.</summary>
internal static class RewardTexts
{
    public static string GetRewardIconPath(string type) => "Icons/Rewards/" + type.ToLowerInvariant() switch
    {
        ("gold" or "energy" or "shield" or "attack" or "steal" or "buff" or "diamonds") and var known => known,
        _ => "default",
    };

    public static string GetRewardTitle(string type) => type.ToLowerInvariant() switch
    {
        "gold" or "coins" => "金币奖励",
        "energy" => "体力奖励",
        "shield" => "护盾奖励",
        "attack" => "攻击机会",
        "steal" or "pig" => "偷取机会",
        "buff" => "强化效果",
        _ => "神秘奖励",
    };

    public static string GetRewardDescription(string type, int amount) => type.ToLowerInvariant() switch
    {
        "gold" => $"获得 {amount} 金币",
        "energy" => $"获得 {amount} 体力",
        "shield" => $"获得 {amount} 护盾",
        "attack" => "可以攻击其他玩家的岛屿",
        "steal" => "可以偷取其他玩家的金币",
        "buff" => "获得强化效果，提升后续奖励",
        _ => "恭喜获得神秘奖励！",
    };
}
