/*
 * Plain data for an attack: AttackRequest goes out, and AttackResponse brings back an AttackResult
 * whose nested records can each be null, so a reader must check them one by one.
 */
namespace Spindrift.Net;

// POST /api/v1/attack

public sealed class AttackRequest
{
    public int targetPlayerId;
    public TargetBuilding? targetBuilding;
    public int multiplier;
}

public sealed class TargetBuilding
{
    public int islandId;
    public int buildingTypeId;
}

public sealed class AttackResponse
{
    public AttackResult? body;
}

/// <summary>The result is "Success" or "Defended"; anything else is a failed attack.</summary>
public sealed class AttackResult
{
    public string? attackResult;
    public long goldEarned;
    public AttackTargetInfo? targetInfo;
    public AttackBuildingUpdate? buildingUpdate;
    /// <summary>
    /// Null means that no count was given, which differs from zero shields left.
    /// </summary>
    public int? defenderShieldsLeft;
    public AttackPlayerUpdate? playerUpdate;
}

public sealed class AttackTargetInfo
{
    public long gamePlayerId;
    public string? nickname;
    public string? avatarUrl;
}

public sealed class AttackBuildingUpdate
{
    public int islandId;
    public int buildingTypeId;
    public int newLevel;
    public string? newStatus;
}

public sealed class AttackPlayerUpdate
{
    public long gold;
    /// <summary>
    /// Nullable, so an absent value can be told from zero points.
    /// </summary>
    public int? eventPointsEarned;
}
