/*
 * Runs the client over real sockets, first against the local game server and then against bare
 * listeners that misbehave on purpose. Arrange sends the game's requests through the HTTP
 * transport, and a test points Api.baseUrl at its server before the first call. Finish then drives
 * the game by steps of zero length until a task is done, so waiting for the wire uses wall-clock
 * time and leaves the client's time-outs untouched. The long test plays one save through three
 * helpers in a fixed order, each starting from what the previous one left.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Spindrift.Desktop.Hosting;
using Spindrift.Net;
using Spindrift.Server;
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Game.Net;

/// <summary>The client on the desktop's real transport. Virtual time stands still while the wire is busy.</summary>
public sealed class RealSocketTests : ClientTest
{
    /// <summary>
    /// Wall-clock limit for a single Finish, after which the test fails with the game log instead
    /// of hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly HttpTransport _transport = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("spindrift-");

    /// <summary>
    /// The token passed on never cancels, so nothing in this hook ends a request early.
    /// </summary>
    protected override void Arrange() =>
        Game.Network.Intercept("", request => _transport.SendAsync(request, CancellationToken.None));

    /// <summary>
    /// The folder holds the server's save file, so the server must be shut down before this runs;
    /// the test that starts one does so in its finally block.
    /// </summary>
    public override void Dispose()
    {
        _transport.Dispose();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void All_fifteen_operations_complete_against_the_local_server()
    {
        var server = Finish(LocalServer.StartAsync(Game.Host.Token, Path.Combine(_folder.FullName, "save.db")));
        try
        {
            Api.baseUrl = server.BaseUrl;
            // This has to come first: it expects the starting gold and full energy of a new save,
            // which a spin or a check-in would change.
            ReadThePlayerAndCheckIn(server.Game);
            SpinAndRaid(server.Game);
            BuildAndMoveOn(server.Game);
        }
        finally
        {
            Finish(server.DisposeAsync().AsTask());
        }

        // The helpers call 4 + 5 + 6 different operations. Spinning happens twice, and counting
        // distinct URLs keeps the repeat from hiding a missing one.
        Assert.Equal(15, Game.Network.Requests.DistinctBy(request => request.Url).Count());
        Assert.Empty(Game.Log.Complaints);
    }

    /// <summary>
    /// One body has no end, the other declares 6 MiB, which is 6,291,456 bytes against a bound of
    /// 4,194,304. The two calls report the failure differently: the check-in throws, the player
    /// status logs it and returns null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(6 << 20)]
    public void A_long_body_is_cut_off_long_before_the_time_out_and_the_log_names_the_bound(int? length)
    {
        using var listener = Listen();
        string bound = $"{4 << 20}";

        var checkin = Api.GetCheckinInfoAsync();
        var sent = Task.Run(() => PourUntilHungUp(listener, length));
        string message = Assert.Throws<GameAPIException>(() => Finish(checkin)).Message;
        Assert.StartsWith("获取每日签到信息失败: ", message);
        // For the endless body, finishing the sender below proves that the client hung up, because
        // nothing else stops it.
        Assert.Contains(bound, message);
        // The operating system's buffers take a few megabytes that the client never reads.
        Assert.InRange(Finish(sent), 1, 32 << 20);

        var status = Api.GetPlayerStatusAsync();
        sent = Task.Run(() => PourUntilHungUp(listener, length));
        Assert.Null(Finish(status));
        Assert.Contains(Game.Log.Errors, line => line.StartsWith("[GameAPI] 错误响应内容: ") && line.Contains(bound));
        Assert.InRange(Finish(sent), 1, 32 << 20);
    }

    /// <summary>
    /// The first case sends nothing at all; the second declares 100 bytes and delivers 8. In both
    /// the connection stays open, so the client cannot learn of the end from a close.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{\"code\":")]
    public void Silence_ends_at_the_time_out(string lastWords)
    {
        using var listener = Listen();
        var call = Api.GetPlayerStatusAsync();
        // Accepting through Finish leaves virtual time where it was, so the 30 seconds measured
        // below begin with the call.
        using var connection = Finish(listener.AcceptSocketAsync());
        connection.Send(System.Text.Encoding.ASCII.GetBytes(lastWords));

        Assert.InRange(Game.RunUntil(() => call.IsCompleted, withinSeconds: 31), 29.9f, 30.1f);
        Assert.Null(Finish(call));
    }

    private void ReadThePlayerAndCheckIn(GameServer server)
    {
        var status = Finish(Api.GetPlayerStatusAsync())!.body!;
        Assert.Equal(("小岛主", Tuning.StartingGold, Tuning.FullEnergy), (status.nickname, status.gold, status.energy));

        var wheel = Finish(Api.GetTurntableConfigAsync()).body!;
        Assert.Equal(status.currentTurntableConfigSignature, wheel.configSignature);
        Assert.Equal(Tuning.Wheel.Select(slot => (float)slot.Angle), wheel.slots!.Select(slot => slot!.angle));

        var calendar = Finish(Api.GetCheckinInfoAsync())!.body!;
        Assert.Equal((true, 7), (calendar.canClaimToday, calendar.rewards!.Count));
        var granted = Finish(Api.PostCheckinAsync())!.body!.rewardsGranted![0]!;
        // The calendar was read before the claim, so its first day tells what the claim must
        // grant.
        Assert.Equal(calendar.rewards[0]!.items![0]!.value, granted.value);
        Assert.Equal(status.gold + granted.value, server.Saved.Gold);
    }

    private void SpinAndRaid(GameServer server)
    {
        // Scripts the next two spins in order, an attack and then a steal, and leaves the rival
        // undefended so that the attack can succeed.
        server.Next.Spin(Prize.Attack, Prize.Steal).Defended(false);

        var spin = Finish(Api.SpinAsync(2))!.body!;
        Assert.Equal(server.Saved.Energy, spin.playerUpdate!.energy);
        var target = spin.attackOpportunity!.target!;
        var oldPreview = Finish(Api.GetTargetIslandPreviewAsync(target.gamePlayerId)).body!;
        var preview = Finish(Api.GetTargetIslandPreviewV2Async(target.gamePlayerId))!;
        Assert.Equal((target.nickname, target.nickname), (oldPreview.targetPlayer!.nickname, preview.playerInfo!.nickname));

        int aim = preview.buildings!.First(building => building!.status == "Normal")!.buildingTypeId;
        var attack = Finish(Api.ExecuteAttackAsync(target.gamePlayerId, preview.currentIsland!.islandId, aim, 2));
        Assert.Equal(("Success", aim), (attack.attackResult, attack.buildingUpdate!.buildingTypeId));
        Assert.Equal(spin.playerUpdate.gold + attack.goldEarned, server.Saved.Gold);

        var victim = Finish(Api.SpinAsync(1))!.body!.stealOpportunity!.targets![0]!;
        var steal = Finish(Api.ExecuteStealAsync(victim.gamePlayerId, 1))!.body!;
        // The sum starts from the gold after the attack, so it holds only if the spin in between
        // left the gold alone.
        Assert.Equal(attack.playerUpdate!.gold + steal.amountStolen, server.Saved.Gold);
    }

    private void BuildAndMoveOn(GameServer server)
    {
        // A float would turn 123,456,789 into 123,456,792, so the equality checks on gold also
        // catch rounding along the way.
        const int Fortune = 123_456_789;
        // Leaves two upgrades to go: building 1 rises to 3 through the older call, then building 2
        // completes the island. The reward and the move to island 2 depend on that completion.
        server.Edit(saved => (saved.Gold, saved.BuildingLevels) = (Fortune, [2, 2, 3, 3, 3]));

        var oldIsland = Finish(Api.FetchBuildingInitDataAsync())!.body!;
        Assert.Equal([2, 2, 3, 3, 3], oldIsland.buildings!.Select(building => building!.level));
        var island = Finish(Api.GetBuildingV2InitAsync())!;
        Assert.Equal((Fortune, IslandStatus.STATUS_IN_PROGRESS), (island.playerInfo!.gold, island.currentIsland!.status));

        var first = Finish(Api.UpgradeBuildingAsync(1, 1))!.body!;
        Assert.Equal(3, first.buildingUpdate!.newLevel);
        Assert.Equal(Fortune - island.buildings![0]!.upgradeCost, first.playerUpdate!.gold);
        Assert.True(Finish(Api.UpgradeBuildingV2Async(1, 2))!.islandCompleted);

        var treasure = Finish(Api.ClaimIslandRewardV2Async(1))!;
        Assert.True(treasure.islandStatus!.isRewardClaimed && treasure.rewards![0]!.amount > 0);
        Assert.Equal(2, Finish(Api.MigrateIslandV2Async())!.new_island_id);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, and the client is pointed at it. Call this before
    /// any request; the caller disposes of the listener.
    /// </summary>
    private TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Api.baseUrl = $"http://{listener.LocalEndpoint}";
        return listener;
    }

    /// <param name="length">The length that the answer declares and has, or null for one without end.</param>
    /// <returns>The bytes that it got rid of.</returns>
    private static long PourUntilHungUp(TcpListener listener, int? length)
    {
        using var connection = listener.AcceptSocket();
        string declared = length is { } bytes ? $"Content-Length: {bytes}\r\n" : "";
        // Without a length, only the close of the connection could mark the end of the body.
        connection.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{declared}\r\n"));
        var blanks = Enumerable.Repeat((byte)' ', 64 * 1024).ToArray();
        long total = 0;
        // This overload reports a broken connection through error instead of throwing, which is
        // how the loop learns that the client has gone. A length of 6 MiB takes 96 full blocks.
        for (var error = SocketError.Success; error == SocketError.Success && total < (length ?? long.MaxValue);)
            total += connection.Send(blanks, SocketFlags.None, out error);
        return total;
    }

    private void Finish(Task task)
    {
        for (var waited = Stopwatch.StartNew(); !task.IsCompleted; Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < Patience, $"No answer.\n{Game.Log}");
            Game.Step(0);
        }
        // Rethrows the task's own exception, not an AggregateException, which lets callers assert
        // its exact type.
        task.GetAwaiter().GetResult();
    }

    private T Finish<T>(Task<T> task)
    {
        // The cast picks the overload above; without it the method would call itself forever.
        Finish((Task)task);
        return task.Result;
    }
}
