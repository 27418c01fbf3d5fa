/*
 * Holds the request and the answer of a steal, both registered with WireJson and matched by field
 * name. The answer's details sit in body, whose records and digResults entries can be null.
 */
namespace Spindrift.Net;

// POST /api/v1/steal

public sealed class StealRequest
{
    /// <summary>
    /// A zero is still written to the request, because WireJson leaves out nulls only.
    /// </summary>
    public int targetPlayerId;
    public int multiplier;
}

public sealed class StealResponse
{
    public int code;
    public string? message;
    public StealResponseBody? body;
}

public sealed class StealResponseBody
{
    public StealTargetInfo? targetInfo;
    public int amountStolen;
    public List<DigResult?>? digResults;
    public int successLevel;
    public StealPlayerUpdate? playerUpdate;
    public bool success;
    public string? failReason;
    public int largeRewardAmount;
    public int mediumRewardAmount;
    public int smallRewardAmount;
    public int rewardMultiplier;
    public bool isDoubleReward;
}

public sealed class StealTargetInfo
{
    public int gamePlayerId;
    public string? nickname;
    public string? avatarUrl;
}

public sealed class DigResult
{
    public string? type;
    public int amount;
    public string? rarity;
}

public sealed class StealPlayerUpdate
{
    public int gold;
    public int eventPointsEarned;
}
