/*
 * Pins down how the client's operations talk to the server: what they send, how often, and how
 * they report failure. Several tests run all of Operation.All against one fault, since the
 * operations differ only in whether they throw or yield null. Others pick one by the end of its
 * path and check the message or log line for a given answer. Game and Api come from ClientTest,
 * which starts the game on first use.
 */
using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Tests.Game.Net;

public sealed class EndpointTests : ClientTest
{
    [Theory]
    [InlineData("error")]
    [InlineData("cut off")]
    [InlineData("silence")]
    public void A_failed_request_is_sent_once_and_reported_in_the_operations_style(string fault)
    {
        // The answer quotes the token on purpose, so that the last check can show that error
        // bodies reach the log without it.
        if (fault == "error")
            Game.Network.Answer("", $"No use for {Game.Host.Token}", status: 500);
        else if (fault == "cut off")
            Game.Network.CutOff("");
        else
            Game.Network.Silence("");

        Assert.All(Operation.All, operation =>
        {
            Game.Log.Lines.Clear();

            var (result, error) = operation.Run(Game);

            Assert.Null(result);
            // Both directions are checked: an operation with a Throws text must throw this
            // exception, and one without must not.
            Assert.Equal(operation.Throws is not null, error is GameAPIException);
            // Only an HTTP error produces the Throws text. For the other faults the cause is
            // looked for in the log. An operation that yields null compares two empty strings
            // here.
            if (fault == "error")
                Assert.StartsWith(operation.Throws ?? "", error?.Message ?? "");
            else
                Assert.True(Game.Log.Has(fault == "cut off" ? "Connection reset" : HttpReply.TimedOut), operation.Path);
            // Requests pile up over the whole loop, but each path is used by one operation, so a
            // second entry would mean a retry.
            Assert.Single(Game.Network.RequestsTo(operation.Path));
            Assert.NotEmpty(Game.Log.Errors);
            Assert.False(Game.Log.Has(Game.Host.Token));
        });
    }

    [Fact]
    public void Without_a_token_nothing_is_sent()
    {
        Game.Host.Token = "";

        Assert.All(Operation.All, operation =>
        {
            Game.Log.Lines.Clear();

            var (result, error) = operation.Run(Game);

            Assert.Null(result);
            // A missing token is the caller's mistake and shows as InvalidOperationException, not
            // as the GameAPIException of a failed request.
            Assert.Equal(operation.Throws is not null, error is InvalidOperationException);
            // These ask for the token before they build their request, and so never reach the pipeline.
            bool asksFirst = operation.Path is "/api/v1/attack" or "/api/v1/steal" or "/api/v1/upgrade" or "/api/v2/players/";
            Assert.Equal(!asksFirst, Game.Log.Has("请求执行异常"));
        });
        Assert.Empty(Game.Network.Requests);
    }

    [Fact]
    public void Requests_carry_the_bodies_that_the_server_expects()
    {
        const string Json = "application/json";
        // One bare answer serves all the calls, as only the requests matter here.
        Game.Network.Answer("", """{"code":200,"body":{}}""");

        Game.Await(Api.SpinAsync(3));
        // The spin before this line sends an empty signature and the one after it sends "abc".
        PlayerState.Instance.SetKnownTurntableSignature("abc");
        Game.Await(Api.SpinAsync(2));
        Game.Await(Api.ExecuteAttackAsync(7, 1, null, 5));
        Game.Await(Api.ExecuteAttackAsync(7, 1, 4, 5));
        Game.Await(Api.PostCheckinAsync());
        Game.Await(Api.MigrateIslandV2Async());
        Game.Await(Api.GetTargetIslandPreviewAsync(7));

        // Listed in the order of the calls. A null building drops targetBuilding from the attack
        // altogether. The check-in posts an empty body without a content type, the migration posts
        // "{}", and the preview has no body yet still names JSON.
        Assert.Equal(
            [
                ("""{"multiplier":3,"configSignature":""}""", Json),
                ("""{"multiplier":2,"configSignature":"abc"}""", Json),
                ("""{"targetPlayerId":7,"multiplier":5}""", Json),
                ("""{"targetPlayerId":7,"targetBuilding":{"islandId":1,"buildingTypeId":4},"multiplier":5}""", Json),
                ("", null),
                ("{}", Json),
                (null, Json),
            ],
            Game.Network.Requests.Select(request => (request.Body, request.ContentType)));
    }

    /// <summary>
    /// Status 0 stands for a connection that failed. Under HTTP 200 the answer's own code still
    /// counts: 500 gets a standard text and 403 passes on the server's message. The attack meets
    /// the same 500 with a complaint about its missing data instead.
    /// </summary>
    [Theory]
    [InlineData("/config", 404, "", "API端点未找到，请检查服务器配置。详细错误: HTTP状态码: 404, ")]
    [InlineData("/config", 0, "", "网络连接失败")]
    [InlineData("/config", 200, "", "服务器返回空响应")]
    [InlineData("/config", 200, "null", "JSON解析失败: JSON解析失败，返回null")]
    [InlineData("/v1/players/", 200, """{"code":500}""", "服务器内部错误")]
    [InlineData("/v1/players/", 200, """{"code":403,"message":"Hidden"}""", "Hidden")]
    [InlineData("/attack", 200, """{"code":500}""", "攻击响应数据解析失败")]
    public void An_unusable_answer_says_what_is_wrong_with_it(string path, int status, string answer, string message)
    {
        Game.Network.Answer("", answer, status);

        // Single throws if two paths share the ending, so the players' cases need the version in
        // front.
        Assert.StartsWith(message, Operation.All.Single(operation => operation.Path.EndsWith(path)).Run(Game).Error?.Message);
    }

    /// <summary>
    /// A page of HTML, a list or a bare string is named as unreadable, and so is the code "busy"
    /// beside a message. An empty body, a numeric code with a message, and "busy" alone are not.
    /// The upgrade never names it, even for the HTML that the migration does.
    /// </summary>
    [Theory]
    [InlineData("/v2/island/migrate", "<html>502 Bad Gateway</html>", true)]
    [InlineData("/v2/players/", """{"code":"busy","message":"later"}""", true)]
    [InlineData("/v2/island/migrate", "[1,2]", true)]
    [InlineData("/v2/players/", "\"busy\"", true)]
    [InlineData("/v2/island/migrate", "", false)]
    [InlineData("/v2/players/", """{"code":503,"message":"later"}""", false)]
    [InlineData("/v2/island/migrate", """{"code":"busy"}""", false)]
    [InlineData("/v2/buildings/upgrade", "<html>502 Bad Gateway</html>", false)]
    public void A_refusal_without_a_code_and_a_message_is_named_by_the_island_move_and_the_rivals_preview(
        string path, string body, bool isNamed)
    {
        Game.Network.Answer("", body, status: 503);

        Assert.Null(Operation.All.Single(operation => operation.Path.EndsWith(path)).Run(Game).Result);
        Assert.Equal(isNamed, Game.Log.Has("[GameAPI] ❌ 解析错误响应失败: "));
    }

    [Fact]
    public void The_wheel_looks_for_a_missing_address_once_more()
    {
        // The configuration still holds an address, so the operation finds it again and succeeds.
        Api.baseUrl = "";
        Assert.Equal(200, Game.Await(Api.GetTurntableConfigAsync()).code);

        Api.baseUrl = "";
        // With empty settings the second look finds nothing either. The call fails before sending,
        // which leaves one request in the count.
        EnvironmentConfig.Settings = new EnvironmentSettings();
        var error = Assert.Throws<GameAPIException>(() => Game.Await(Api.GetTurntableConfigAsync()));
        Assert.Equal("基础URL配置失败，请检查EnvironmentConfig", error.Message);
        Assert.Single(Game.Network.Requests);
    }

    [Fact]
    public void First_generation_answers_match_keys_exactly_and_forgive_loose_values()
    {
        Game.Network.Answer("/attack", """
            {"body":{"AttackResult":"Success","goldEarned":5.0,"defenderShieldsLeft":2,
              "targetInfo":{"gamePlayerId":null,"nickname":42},"playerUpdate":{"eventPointsEarned":null}}}
            """);

        var attack = Game.Await(Api.ExecuteAttackAsync(7, null, null, 1));

        // "AttackResult" differs from the field in its first letter only and is ignored, so the
        // result stays null. Among the values, 5.0 is read as 5, a null id as 0 and the number 42
        // as the text "42".
        Assert.Equal((null, 5, 2), (attack.attackResult, attack.goldEarned, attack.defenderShieldsLeft));
        Assert.Equal((0, "42"), (attack.targetInfo!.gamePlayerId, attack.targetInfo.nickname));
        Assert.Null(attack.playerUpdate!.eventPointsEarned);
    }
}
