using System.Text.Json.Serialization;
using Spindrift.Core;

namespace Spindrift.Net;

// POST /api/v1/spin

public sealed class SpinRequest
{
    public int multiplier;
    public string? configSignature;
}

public sealed class SpinResponse
{
    public int code;
    public string? message;
    public SpinResponseBody? body;
}

public sealed class SpinResponseBody
{
    public SpinOutcome? outcome;
    public SpinPosition? position;
    public AttackOpportunity? attackOpportunity;
    public StealOpportunity? stealOpportunity;
    public PlayerStatus? playerUpdate;
    public int eventEnergyReward;
    public Buff? buffReward;
    public int coreEnergy;
    public int coreEnergyGain;
    public List<Buff?>? activeBuffs;

    // Read by hand, for the sake of its metadata.
    [JsonIgnore]
    public List<RewardItemInfo?>? buffRewards;
}

public sealed class SpinOutcome
{
    public string? type;
    public int finalValue;
}

/// <summary>Where the wheel stops, in degrees.</summary>
public sealed class SpinPosition
{
    public float angle;
}

public sealed class AttackOpportunity
{
    public SpinTarget? target;
    public bool isV2;
}

public sealed class StealOpportunity
{
    public List<SpinTarget?>? targets;
}

/// <summary>The player whom a raid goes against.</summary>
public sealed class SpinTarget
{
    public int gamePlayerId;
    public string? nickname;
    public string? avatarUrl;
}

/// <summary>The player's resources after a spin.</summary>
public sealed class PlayerStatus
{
    public int energy;
    public int gold;
    public int shields;
    public int centerEnergy;
}
