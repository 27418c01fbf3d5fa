namespace Spindrift.Raid;

/// <summary>The keys of the three sizes of prize that a steal can win. They choose an icon and are never shown.</summary>
public static class PrizeTier
{
    public const string Large = "大奖";
    public const string Medium = "中奖";
    public const string Small = "小奖";
}
