namespace Spindrift.Net;

// POST /api/v2/island/claim_reward

public sealed class IslandClaimRewardRequest
{
    public int islandId;
}

public sealed class IslandClaimRewardResponse
{
    public List<IslandReward?>? rewards;
    public PlayerV2UpdateInfo? playerUpdate;
    public IslandStatus? islandStatus;
    public List<RewardItemInfo?>? grantedRewards;
}

public sealed class IslandReward
{
    public string? type;
    public long amount;
    public string? iconUrl;
    public int? card_id;
}

/// <summary>The metadata holds texts, booleans, numbers (long if whole, else double), lists and maps.</summary>
public sealed class RewardItemInfo
{
    public string? itemType;
    public string? name;
    public string? iconName;
    public int quantity;
    public Dictionary<string, object?>? metadata;
}
