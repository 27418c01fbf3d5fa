/*
 * Checks how the client renews a session token that the server refuses with 401. Most tests begin
 * with StartWithAnExpiredToken, which makes the client keep a bad token while the host already
 * holds a good one. They then count host calls and network requests to tell a shared refresh from
 * a repeated one.
 */
namespace Spindrift.Tests.Game.Net;

public sealed class TokenRefreshTests : ClientTest
{
    [Theory]
    [InlineData(true, 1, 2.1)]
    [InlineData(false, 0, 1.1)]
    public void Requests_that_meet_a_401_together_share_one_refresh(bool isPhone, int hostNotices, double seconds)
    {
        Game.Host.IsPhone = isPhone;
        StartWithAnExpiredToken();

        var calls = Task.WhenAll(Api.GetPlayerStatusAsync(), Api.GetPlayerStatusAsync(), Api.GetPlayerStatusAsync());

        Assert.InRange(Game.RunUntil(() => calls.IsCompleted), seconds, seconds + 0.3);
        Assert.All(Game.Await(calls), status => Assert.Equal(200, status?.code));
        Assert.Equal((1, hostNotices), (HostCalls("getUserToken"), HostCalls("onTokenExpired")));
        // Three refused sends and three repeats with the new token.
        Assert.Equal(6, Game.Network.Requests.Count);
    }

    [Fact]
    public void A_server_that_always_refuses_gets_six_sends_with_growing_waits()
    {
        StartWithAnExpiredToken();
        var sends = new List<(double At, int Refreshes)>();
        Game.Network.Intercept("", _ =>
        {
            sends.Add((Math.Floor(Clock.RealTime.TotalSeconds), HostCalls("getUserToken")));
            return Task.FromResult(HttpReply.Answered(401, []));
        });
        // With scaled time stopped, the waits of 1, 2, 3, 4 and 5 seconds must run on real time,
        // or the call would never end.
        Clock.TimeScale = 0;

        Assert.Null(Game.Await(Api.SpinAsync(1)));

        // The refusals at 1, 3 and 10 s come within five seconds of a refresh, and start none.
        Assert.Equal([(0, 0), (1, 1), (3, 1), (6, 1), (10, 2), (15, 2)], sends);
        Assert.True(Game.Log.Has("身份验证失败，Token可能已过期"));
    }

    [Fact]
    public void A_failed_refresh_fails_all_who_wait_for_it_and_the_next_request_recovers()
    {
        string goodToken = Game.Host.Token;
        StartWithAnExpiredToken();
        Game.Host.Token = "";

        // Both wait for the same refresh, yet report its failure in their own way: the calendar
        // throws, the status gives null. Neither is sent again.
        var (calendar, status) = (Api.GetCheckinInfoAsync(), Api.GetPlayerStatusAsync());

        Assert.Throws<InvalidOperationException>(() => Game.Await(calendar));
        Assert.Null(Game.Await(status));
        Assert.Equal(2, Game.Network.Requests.Count);

        Game.Host.Token = goodToken;
        Assert.NotNull(Game.Await(Api.GetPlayerStatusAsync()));
    }

    [Fact]
    public void The_second_generation_preview_is_sent_once_with_no_refresh()
    {
        StartWithAnExpiredToken();

        Assert.Null(Game.Await(Api.GetTargetIslandPreviewV2Async(5_000_000_000)));

        Assert.EndsWith("/api/v2/players/5000000000/island/preview", Assert.Single(Game.Network.Requests).Url);
        Assert.Empty(Game.Host.Calls);
        Assert.True(Game.Log.Has("HTTP Unauthorized"));
    }

    [Fact]
    public void A_token_asked_for_before_a_reset_is_not_kept()
    {
        var before = Api.GetGameSessionTokenAsync();
        Api.ClearGameSessionToken();
        Game.Host.Token = "the next user";
        Game.Await(before);

        // Had the earlier answer been kept, it would come back here instead of the new user's
        // token.
        Assert.Equal("the next user", Game.Await(Api.GetGameSessionTokenAsync()));
    }

    /// <summary>
    /// The order matters: the client fetches and keeps "expired" first, then the override goes so
    /// that a refresh reads Host.Token, and the call list is emptied so that counts start at zero.
    /// </summary>
    private void StartWithAnExpiredToken()
    {
        Game.Host.Methods["getUserToken"] = _ => "expired";
        Game.Await(Api.GetGameSessionTokenAsync());
        Game.Host.Methods.Clear();
        Game.Host.Calls.Clear();
    }
}
