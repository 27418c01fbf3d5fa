/*
 * Turns JSON maps from second-generation answers into typed records, field by field. Islands and
 * buildings each go through one generic reader, so the two record types built from the same kind
 * of map are filled alike. Nested maps, such as coordinates and metadata, are read through
 * ToRecord. Nothing is matched by name automatically, so a field added to a record stays at its
 * default until a line here reads it.
 */
using System.Globalization;
using System.Text.Json;

namespace Spindrift.Net;

/// <summary>Reads the records inside second-generation answers, each from one JSON map.</summary>
internal static class RecordReaders
{
    /// <summary>
    /// The id comes from playerId only when gamePlayerId counts as nothing; if both are sent,
    /// gamePlayerId wins.
    /// </summary>
    public static PlayerV2Info ParsePlayerV2Info(JsonElement map) => new()
    {
        gamePlayerId = map.At(map.At("gamePlayerId").IsNothing ? "playerId" : "gamePlayerId").ToLong(),
        nickname = map.At("nickname").ToText(),
        avatarUrl = map.At("avatarUrl").ToText(),
        gold = map.At("gold").ToLong(),
        energy = map.At("energy").ToInt(),
        maxEnergy = map.At("maxEnergy").ToInt(),
        level = map.At("level").ToInt(),
        shield = map.At("shield", "shields").ToInt(),
    };

    /// <summary>
    /// Unlike ParsePlayerV2Info, this reads the id from gamePlayerId alone, with no second name to
    /// fall back on.
    /// </summary>
    public static PlayerV2UpdateInfo ParsePlayerV2UpdateInfo(JsonElement map) => new()
    {
        gamePlayerId = map.At("gamePlayerId").ToLong(),
        gold = map.At("gold").ToLong(),
        energy = map.At("energy").ToInt(),
        maxEnergy = map.At("maxEnergy").ToInt(),
        level = map.At("level").ToInt(),
        levelUp = map.At("levelUp").ToBool(),
        diamonds = map.At("diamonds").ToLong(),
        shields = map.At("shields").ToInt(),
    };

    public static IslandV2Info ParseIslandV2Info(JsonElement map) => ParseIsland<IslandV2Info>(map);

    public static IslandStatus ParseIslandStatus(JsonElement map) => ParseIsland<IslandStatus>(map);

    public static BuildingV2Info ParseBuildingV2Info(JsonElement map) => ParseBuilding<BuildingV2Info>(map);

    public static BuildingV2Config ParseBuildingV2Config(JsonElement map) => ParseBuilding<BuildingV2Config>(map);

    public static IslandReward ParseIslandReward(JsonElement map) => new()
    {
        type = map.At("type").ToText(),
        amount = map.At("amount").ToLong(),
        iconUrl = map.At("iconUrl").ToText(),
        card_id = map.At("card_id").ToOptionalInt(),
    };

    public static RewardItemInfo ParseRewardItemInfo(JsonElement map) => new()
    {
        itemType = map.At("itemType").ToText(),
        name = map.At("name").ToText(),
        iconName = map.At("iconName").ToText(),
        quantity = map.At("quantity").ToInt(),
        metadata = map.At("metadata").ToRecord(metadata => metadata.ToMap()),
    };

    private static T ParseIsland<T>(JsonElement map) where T : IslandRecord, new() => new()
    {
        islandId = map.At("islandId").ToInt(),
        name = map.At("name").ToText(),
        iconPath = map.At("iconPath").ToText(),
        bgPath = map.At("bgPath").ToText(),
        theme = map.At("theme").ToText(),
        unlockLevel = map.At("unlockLevel").ToInt(),
        buildingCount = map.At("buildingCount").ToInt(),
        targetBuildingLevel = map.At("targetBuildingLevel").ToInt(),
        miningUnlockCost = map.At("miningUnlockCost").ToLong(),
        status = map.At("status").ToText(),
        unlocked = map.At("unlocked").ToBool(),
        nextIslandId = map.At("nextIslandId", "next_island_id").ToInt(),
        maxLevel = map.At("maxLevel").ToInt(),
        isCompleted = map.At("isCompleted").ToBool(),
        isRewardClaimed = map.At("isRewardClaimed").ToBool(),
    };

    /// <summary>
    /// Both ids are read before the record is built, so each fallback sees the values as sent. An
    /// index of 0 with a type of 3 gives 3 and 3; an index of 2 with a type of 0 gives 2 and 2; 2
    /// and 5 stay as they are. Only a positive id can stand in, so 0 and -1 stay too.
    /// </summary>
    private static T ParseBuilding<T>(JsonElement map) where T : BuildingRecord, new()
    {
        int index = map.At("building_index").ToInt();
        int typeId = map.At("buildingTypeId").ToInt();
        return new T
        {
            // The server may send only one of the two; each stands in for the other.
            building_index = index == 0 && typeId > 0 ? typeId : index,
            buildingTypeId = typeId == 0 && index > 0 ? index : typeId,
            name = map.At("name").ToText(),
            level = map.At("level").ToInt(),
            status = map.At("status").ToText(),
            coordinates = map.At("coordinates").ToRecord(ParseCoordinates),
            upgradeCost = map.At("upgradeCost").ToLong(),
            experienceReward = map.At("experienceReward").ToInt(),
            imagePath = map.At("imagePath").ToText(),
            iconPath = map.At("iconPath").ToText(),
            canUpgrade = map.At("canUpgrade").ToBool(),
            lastAttackedTime = ParseTime(map.At("lastAttackedTime")),
        };
    }

    private static BuildingCoordinates ParseCoordinates(JsonElement map) =>
        new() { x = map.At("x").ToFloat(), y = map.At("y").ToFloat() };

    /// <summary>A time comes as text, or as a list of year, month, day, hour, minute and second in UTC.</summary>
    private static string? ParseTime(JsonElement time)
    {
        // A list with fewer than six entries also takes the text path; entries past the sixth are
        // ignored.
        if (!time.IsList || time.GetArrayLength() < 6)
            return time.ToText();
        try
        {
            // The list [1, 2, 3, 4, 5, 6] becomes "0001-02-03T04:05:06Z". The invariant culture
            // keeps the calendar and separators independent of the device's settings.
            return new DateTime(Field(0), Field(1), Field(2), Field(3), Field(4), Field(5), DateTimeKind.Utc)
                .ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            // A month of 13, for example, makes the DateTime constructor throw; the time is then
            // left empty and the rest of the building is still read.
            return "";
        }

        int Field(int index) => time[index].ToInt();
    }
}
