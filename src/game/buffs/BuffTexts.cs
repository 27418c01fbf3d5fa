using System.Diagnostics.CodeAnalysis;
using Spindrift.Core;

namespace Spindrift.Buffs;

/// <summary>What the player reads about a buff. Types are matched by their exact names.</summary>
public static class BuffTexts
{
    private static readonly Dictionary<string, (string Name, string Description)> Known = new()
    {
        [nameof(BuffType.DOUBLE_STEAL)] = ("双倍偷取", "偷取时获得双倍奖励"),
        [nameof(BuffType.DOUBLE_ATTACK)] = ("双倍攻击", "攻击时造成双倍伤害"),
        [nameof(BuffType.DOUBLE_GOLD)] = ("双倍金币", "获得金币时数量翻倍"),
        [nameof(BuffType.DOUBLE_SHIELD)] = ("双倍护盾", "护盾效果翻倍"),
        [nameof(BuffType.DOUBLE_ENERGY)] = ("双倍能量", "能量恢复速度翻倍"),
        [nameof(BuffType.BUILD_DISCOUNT)] = ("建造折扣", "建造建筑时享受折扣"),
    };

    public static string GetBuffDisplayName(string? type) => IsKnown(type) ? Known[type].Name : type ?? "";

    public static string GetBuffDescription(string? type) => IsKnown(type) ? Known[type].Description : "未知效果";

    /// <summary>The strength on its own: "2倍", "20% 折扣".</summary>
    public static string GetBuffValueDescription(string? type, float value) =>
        type == nameof(BuffType.BUILD_DISCOUNT) ? $"{PercentOff(value)} 折扣" : IsKnown(type) ? $"{value}倍" : $"{value}";

    /// <summary>The strength with a caption: "效果: 2倍", "折扣: 20%".</summary>
    public static string GetBuffValueText(string? type, float value) =>
        type == nameof(BuffType.BUILD_DISCOUNT) ? $"折扣: {PercentOff(value)}" : IsKnown(type) ? $"效果: {value}倍" : $"数值: {value}";

    public static string FormatTime(float seconds) => NumberFormat.Duration(seconds);

    private static bool IsKnown([NotNullWhen(true)] string? type) => type is not null && Known.ContainsKey(type);

    private static string PercentOff(float priceFactor) => NumberFormat.Percent(1 - priceFactor);
}
