/*
 * Plain data for the daily sign-in: one response describes the days and their rewards, the other
 * lists what a claim granted, and both wrap their content in a body that can be null.
 */
namespace Spindrift.Net;

// GET /api/v1/signin/daily/info and POST /api/v1/signin/daily/claim

public sealed class CheckinInfoResponse
{
    public int code;
    public CheckinInfoData? body;
}

public sealed class CheckinInfoData
{
    public int currentDayIndex;
    public int consecutiveDays;
    public int claimedBitmask;
    public bool canClaimToday;
    /// <summary>
    /// The list, its entries and each day's items can all be null.
    /// </summary>
    public List<DailyReward?>? rewards;
}

public sealed class DailyReward
{
    public int day;
    public bool claimed;
    public List<DailyRewardItem?>? items;
}

public sealed class DailyRewardItem
{
    public string? type;
    public int value;
    public string? iconUrl;
}

public sealed class CheckinRewardResponse
{
    public int code;
    public CheckinRewardData? body;
}

public sealed class CheckinRewardData
{
    public List<DailyRewardItem?>? rewardsGranted;
}
