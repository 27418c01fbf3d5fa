/*
 * Maps a reward type to an icon path, a title and a description. The three public methods each
 * pick one part of the tuple that Of returns, so a new type needs just one new line there. An
 * unknown type gets the default icon and the mystery texts instead of an error.
 */
namespace Spindrift.Spin;

/// <summary>What the reward panel shows for each of the server's reward types, whatever their letter case.</summary>
internal static class RewardTexts
{
    private const string DefaultIcon = "Icons/Rewards/default";
    private const string MysteryTitle = "神秘奖励";
    private const string MysteryDescription = "恭喜获得神秘奖励！";

    public static string GetRewardIconPath(string type) => Of(type).Icon;

    public static string GetRewardTitle(string type) => Of(type).Title;

    /// <summary>
    /// Descriptions without {0} ignore the amount; "gold" with 500 gives "获得 500 金币".
    /// </summary>
    public static string GetRewardDescription(string type, int amount) => string.Format(Of(type).Description, amount);

    private static (string Icon, string Title, string Description) Of(string type) => type.ToLowerInvariant() switch
    {
        "gold" => ("Icons/Rewards/gold", "金币奖励", "获得 {0} 金币"),
        "energy" => ("Icons/Rewards/energy", "体力奖励", "获得 {0} 体力"),
        "shield" => ("Icons/Rewards/shield", "护盾奖励", "获得 {0} 护盾"),
        "attack" => ("Icons/Rewards/attack", "攻击机会", "可以攻击其他玩家的岛屿"),
        "steal" => ("Icons/Rewards/steal", "偷取机会", "可以偷取其他玩家的金币"),
        "buff" => ("Icons/Rewards/buff", "强化效果", "获得强化效果，提升后续奖励"),
        "diamonds" => ("Icons/Rewards/diamonds", MysteryTitle, MysteryDescription),
        "coins" => (DefaultIcon, "金币奖励", MysteryDescription),
        "pig" => (DefaultIcon, "偷取机会", MysteryDescription),
        _ => (DefaultIcon, MysteryTitle, MysteryDescription),
    };
}
