/*
 * Feeds hand-written JSON to the static parsers of GameAPI and checks which values survive, which
 * defaults fill a gap and which input costs the whole answer. Short fragments go through Player or
 * Building, which wrap them in the smallest envelope that the island parser accepts; the other
 * tests pass complete answers. Where a rejection must also be reported, the shared game log is
 * read after the call.
 */
using Spindrift.Net;
using static Spindrift.Net.GameAPI;

namespace Spindrift.Tests.Game.Net;

public sealed class ReaderTests : ClientTest
{
    /// <summary>
    /// The island parser has to stay first, because the test for a missing body cuts it off with
    /// [1..] and expects null from the rest.
    /// </summary>
    private static readonly Func<string, object?>[] BodyReaders =
        [ParseBuildingV2InitResponse, ParseBuildingV2UpgradeResponse, ParseIslandClaimRewardResponse, ParseIslandMigrateResponse];

    /// <summary>
    /// 16777217 is 2^24 + 1 and 9007199254740993 is 2^53 + 1, the first whole numbers that a float
    /// and a double cannot hold, so a detour through either type would show. Halves go to the even
    /// neighbour: 2.5 gives 2 and 3.5 gives 4. A quoted whole number is read, a quoted fraction is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("16777217", 16_777_217L, 16_777_217)]
    [InlineData("2147483647", 2_147_483_647L, int.MaxValue)]
    [InlineData("9007199254740993", 9_007_199_254_740_993L, null)]
    [InlineData("123456789.0", 123_456_789L, 123_456_789)]
    [InlineData("2.5", 2L, 2)]
    [InlineData("3.5", 4L, 4)]
    [InlineData("1e3", 1000L, 1000)]
    [InlineData("\"-12\"", -12L, -12)]
    [InlineData("true", 1L, 1)]
    [InlineData("null", 0L, 0)]
    [InlineData("1e30", null, null)]
    [InlineData("\"2.5\"", null, null)]
    [InlineData("[]", null, null)]
    public void Whole_numbers_are_exact_and_one_that_does_not_fit_loses_the_answer(string json, long? asLong, int? asInt)
    {
        // A null here means that no player came back at all, since a JSON null would have given 0.
        Assert.Equal(asLong, Player($"\"gold\":{json}")?.gold);
        Assert.Equal(asInt, Player($"\"energy\":{json}")?.energy);
    }

    [Theory]
    [InlineData("""{"code":500,"message":"x"}""", "错误码: 500, 消息: x")]
    [InlineData("""{"code":"400","body":{}}""", "错误码: 400")]
    [InlineData("""{"body":[1,2]}""", "body字段不是字典类型")]
    [InlineData("[]", "JSON解析失败")]
    [InlineData("""{"body":{""", "JSON解析失败")]
    public void An_error_or_a_misshapen_envelope_is_no_success(string answer, string logged) => Assert.All(BodyReaders, read =>
    {
        // The parsers share one log, and Assert.Single would fail at the second of them if the
        // first one's error were still there.
        Game.Log.Lines.Clear();

        Assert.Null(read(answer));
        Assert.Contains(logged, Assert.Single(Game.Log.Errors));
    });

    [Fact]
    public void Only_the_island_may_come_without_a_body()
    {
        const string Answer = """{"body":null,"playerInfo":{"gamePlayerId":null,"playerId":42}}""";

        var island = ParseBuildingV2InitResponse(Answer)!;

        // A null gamePlayerId gives way to playerId, unlike a null shield, which counts as present
        // and gives 0.
        Assert.Equal(42, island.playerInfo!.gamePlayerId);
        Assert.Null(island.islands);
        Assert.Empty(island.buildings!);
        Assert.All(BodyReaders[1..], read => Assert.Null(InGame(() => read(Answer))));
    }

    [Fact]
    public void A_second_key_counts_only_when_the_first_is_absent()
    {
        Assert.Equal(4, Player("\"shields\":4")!.shield);
        Assert.Equal(0, Player("\"shield\":null,\"shields\":4")!.shield);
        var migration = ParseIslandMigrateResponse("""{"body":{"newIslandStatus":{"next_island_id":3}}}""")!;
        Assert.Equal(3, migration.newIslandStatus!.nextIslandId);
        // The parse succeeds although new_island_id is missing; the gap costs one logged error,
        // not the answer.
        Assert.Equal(["[GameAPI] ❌ new_island_id字段缺失"], Game.Log.Errors);
    }

    /// <summary>
    /// An index of -1 is not copied into the type, which becomes 0 instead.
    /// </summary>
    [Theory]
    [InlineData("\"building_index\":3", 3, 3)]
    [InlineData("\"buildingTypeId\":5", 5, 5)]
    [InlineData("\"building_index\":3,\"buildingTypeId\":5", 3, 5)]
    [InlineData("\"building_index\":-1", -1, 0)]
    public void A_buildings_index_and_type_stand_in_for_each_other(string keys, int index, int typeId) =>
        Assert.Equal((index, typeId), (Building(keys).building_index, Building(keys).buildingTypeId));

    /// <summary>
    /// A list needs at least six valid numbers: the seventh is ignored, while month 13, an object
    /// or a list of three gives empty text. Text is passed on unchecked.
    /// </summary>
    [Theory]
    [InlineData("[2024,5,1,12,30,0,999]", "2024-05-01T12:30:00Z")]
    [InlineData("[2024,13,1,0,0,0]", "")]
    [InlineData("[2024,{},1,0,0,0]", "")]
    [InlineData("[2024,5,1]", "")]
    [InlineData("\"yesterday\"", "yesterday")]
    public void A_time_comes_as_text_or_as_a_list(string json, string time) =>
        Assert.Equal(time, Building($"\"lastAttackedTime\":{json}").lastAttackedTime);

    [Fact]
    public void An_entry_that_is_no_record_keeps_its_place()
    {
        var claim = ParseIslandClaimRewardResponse("""{"body":{"rewards":[{"card_id":7},null,5,{"card_id":null}]}}""")!;

        // Null and 5 both become null entries, so later rewards keep their index; a record whose
        // card_id is null is still a record.
        Assert.Equal([true, false, false, true], claim.rewards!.Select(reward => reward is not null));
        Assert.Equal([7, null], claim.rewards.Present().Select(reward => reward.card_id));
    }

    [Fact]
    public void A_spin_keeps_its_envelope_and_the_metadata_of_its_rewards()
    {
        var spin = ParseSpinResponse("""{"body":{"buffRewards":[{"quantity":2,"metadata":{"seconds":60,"kind":"gold"}}]}}""")!;
        Assert.Equal(new() { ["seconds"] = 60L, ["kind"] = "gold" }, spin.body!.buffRewards![0]!.metadata);

        Assert.Empty(ParseSpinResponse("""{"code":200,"body":{}}""")!.body!.buffRewards!);
        // Unlike the parsers in BodyReaders, this one hands a refusal back with its code and
        // message, and leaves the body null.
        Assert.True(ParseSpinResponse("""{"code":409,"message":"Tired"}""") is { code: 409, message: "Tired", body: null });
    }

    private PlayerV2Info? Player(string keys) =>
        InGame(() => ParseBuildingV2InitResponse($"{{\"playerInfo\":{{{keys}}}}}"))?.playerInfo;

    /// <summary>
    /// Keys are bare JSON members without braces. The null-forgiving operators make a lost answer
    /// throw here, so this suits fragments that are expected to parse.
    /// </summary>
    private static BuildingV2Info Building(string keys) =>
        ParseBuildingV2InitResponse($"{{\"buildings\":[{{{keys}}}]}}")!.buildings![0]!;
}
