/*
 * Checks what NativeBridge makes of the Android host's answers, and how EnvironmentConfig and
 * TokenManager use them. A test starts an empty game, puts delegates into game.Host.Methods under
 * the names that the bridge calls, and then reads the results, the error log or the recorded
 * calls. An answer arrives in one of two ways: as the delegate's return value, or later as a
 * message to the object "NativeBridge" under the callback name that the delegate was given.
 */
using Spindrift.Core;

namespace Spindrift.Tests.Game.Core;

public sealed class HostBridgeTests
{
    private static TokenManager Tokens => TokenManager.Instance;

    [Fact]
    public void The_first_call_gives_the_hosts_messages_one_lasting_receiver()
    {
        using var game = GameDriver.Empty();
        // The node is there before the first call, so the test can tell that the bridge puts its
        // receiver on a node of that name instead of making another.
        var placed = Scene.Add(new Node("NativeBridge"));

        NativeBridge.OnGameUILoaded();
        NativeBridge.ExitApp();
        // The receiver has to outlive the scene in which it was made, or a later message from the
        // host would find nobody.
        Scene.Load("Another");

        Assert.Same(placed, Assert.Single(Scene.FindAll<NativeBridgeReceiver>()).Node);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void A_failing_host_is_logged_and_yields_nothing()
    {
        using var game = GameDriver.Empty();
        // Three kinds of failure, each with its own log line: the host throws, its class is
        // missing, or the answer has the wrong type. Callers get an empty text or 0 and never see
        // the exception.
        game.Host.Methods["getUserToken"] = _ => throw new HostException("Signed out");
        game.Host.Methods["getEnvironmentType"] = _ => throw new TypeLoadException();
        game.Host.Methods["getStatusBarHeight"] = _ => "tall";

        Assert.Equal("", NativeBridge.GetUserToken());
        Assert.Equal((0, 0), (NativeBridge.GetEnvironmentType(), NativeBridge.GetStatusBarHeight()));
        Assert.Collection(
            game.Log.Errors,
            line => Assert.Equal("[NativeBridge] Android调用异常: Signed out", line),
            line => Assert.StartsWith("[NativeBridge] 无法找到Android原生类: ", line),
            line => Assert.StartsWith("[NativeBridge] Android调用失败: ", line));
    }

    [Fact]
    public void The_status_bar_is_doubled_only_when_asked_for_directly()
    {
        using var game = GameDriver.Empty();
        string callbackName = "";
        var replies = new List<int>();
        // One string argument means a request with a callback, whose name is kept for the messages
        // below; a call without one gets 30 at once.
        game.Host.Methods["getStatusBarHeight"] = arguments => arguments is [string name] ? callbackName = name : 30;

        NativeBridge.GetStatusBarHeightAsync(replies.Add);
        game.Runtime.SendMessage("NativeBridge", callbackName, "30");
        // A callback answers once, so this second message must not reach the list.
        game.Runtime.SendMessage("NativeBridge", callbackName, "31");
        game.Step();

        Assert.Equal([30], replies);
        // The direct call turns the host's 30 into 60, while the callback above passed 30 on
        // unchanged.
        Assert.Equal(60, NativeBridge.GetStatusBarHeight());
    }

    [Theory]
    [InlineData(1, "https://production")]
    [InlineData(0, "https://test")]
    [InlineData(2, "https://test")]
    public void The_host_chooses_the_environment_once(int reported, string baseUrl)
    {
        using var game = GameDriver.Empty();
        EnvironmentConfig.Settings = new() { TestBaseUrl = "https://test", ProductionBaseUrl = "https://production" };
        game.Host.Methods["getEnvironmentType"] = _ => reported;
        Assert.Equal(baseUrl, EnvironmentConfig.GetBaseUrl());

        // The delegate reads this captured parameter, so the host would now answer 0 instead of 1,
        // or 1 instead of 0. The same address shows that the first answer was kept.
        reported = 1 - reported;
        Assert.Equal(baseUrl, EnvironmentConfig.GetBaseUrl());
    }

    [Fact]
    public void Local_development_uses_its_own_token_and_no_host()
    {
        using var game = GameDriver.Empty();
        EnvironmentConfig.Settings = new() { DevelopmentToken = "mine" };
        EnvironmentConfig.CURRENT_ENV = EnvironmentConfig.Environment.LOCAL;

        Assert.Equal("mine", game.Await(Tokens.GetTokenAsync()));
        Assert.Empty(game.Host.Calls);
    }

    [Fact]
    public void Callers_share_a_token_request_only_while_it_is_under_way()
    {
        using var game = GameDriver.Empty();
        int asked = 0;
        game.Host.Methods["getUserToken"] = _ => $"token {++asked}";

        // The first two calls share one request. The refresh does not join it but starts a second,
        // which the last call then shares. When all are done nothing is kept, so the next call
        // asks a third time.
        var together = Task.WhenAll(
            Tokens.GetTokenAsync(), Tokens.GetTokenAsync(), Tokens.RefreshTokenAsync(), Tokens.GetTokenAsync());

        Assert.Equal(["token 1", "token 1", "token 2", "token 2"], game.Await(together));
        Assert.Equal("token 3", game.Await(Tokens.GetTokenAsync()));
    }

    [Fact]
    public void A_host_without_a_token_has_five_seconds_to_send_one()
    {
        using var game = GameDriver.Empty();
        string callbackName = "";
        game.Host.Methods["getUserToken"] = arguments => arguments is [string name] ? callbackName = name : "";

        var answered = Tokens.GetTokenAsync();
        game.Run(seconds: 4);
        game.Runtime.SendMessage("NativeBridge", callbackName, "late");
        Assert.Equal("late", game.Await(answered));

        var ignored = Tokens.GetTokenAsync();
        // Nobody answers this time, so the task fails after five seconds; the range leaves room
        // for the length of a frame.
        Assert.InRange(game.RunUntil(() => ignored.IsCompleted), 4.9f, 5.1f);
        Assert.Throws<InvalidOperationException>(() => game.Await(ignored));
    }
}
