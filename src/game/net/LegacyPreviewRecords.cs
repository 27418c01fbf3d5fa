/*
 * Holds the first-generation island preview, which ReadLegacyPreview returns when the code is
 * SuccessCode.
 */
namespace Spindrift.Net;

// GET /api/v1/players/{id}/island/preview

public sealed class TargetIslandPreviewResponse
{
    public int code;
    public string? message;
    /// <summary>
    /// May be null even then, since the code is tested and the body is not.
    /// </summary>
    public TargetIslandPreview? body;
}

public sealed class TargetIslandPreview
{
    public TargetPlayerInfo? targetPlayer;
    public IslandPreviewInfo? island;
    public List<PreviewBuilding?>? buildings;
    public bool canAttackIslandItself;
}

public sealed class TargetPlayerInfo
{
    /// <summary>
    /// An int here but a long in PlayerV2Info, so going from V2 to this needs a narrowing cast.
    /// </summary>
    public int gamePlayerId;
    public string? nickname;
    public string? avatarUrl;
}

public sealed class IslandPreviewInfo
{
    public int islandId;
    public string? name;
    public string? theme;
}

public sealed class PreviewBuilding
{
    public int buildingTypeId;
    public int level;
    public string? status;
    public string? name;
}
