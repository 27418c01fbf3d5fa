/*
 * Follows the PlayerState store through server refreshes and local changes by the events it
 * raises. Arrange attaches a listener to its events that writes a line to one shared list, and
 * Hear returns the lines that a single action caused. The assertions therefore check the order of
 * the events as well as their values. Server trouble is staged through Game.Network, and the
 * player's true numbers are set through Game.Server.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Tests.Game.Net;

namespace Spindrift.Tests.Game.Core;

public sealed class PlayerStateTests : ClientTest
{
    private readonly List<string> _heard = [];

    private PlayerState Player => InGame(() => PlayerState.Instance);

    /// <summary>
    /// The events are static, so they can be attached before a store is touched. The 500 gold and
    /// 45 energy set here are the old values in many of the expected lines.
    /// </summary>
    protected override void Arrange()
    {
        PlayerState.OnGoldChanged += (old, now) => _heard.Add($"gold {old}>{now}");
        PlayerState.OnEnergyChanged += (old, now) => _heard.Add($"energy {old}>{now}");
        PlayerState.OnSpinsChanged += (old, now) => _heard.Add($"spins {old}>{now}");
        PlayerState.OnMultiplierChanged += (old, now) => _heard.Add($"multiplier {old}>{now}");
        PlayerState.OnBuffsChanged += buffs => _heard.Add($"buffs {buffs.Count}");
        PlayerState.OnPlayerStatusUpdated += () => _heard.Add("updated");
        PlayerState.OnTurntableConfigLoadingStarted += () => _heard.Add("loading");
        PlayerState.OnTurntableConfigLoaded += slots => _heard.Add($"slots {slots.Count}");
        PlayerState.OnTurntableConfigFailed += reason => _heard.Add($"failed: {reason}");
        Game.Server.Edit(saved => (saved.Gold, saved.Energy) = (500, 45));
    }

    [Fact]
    public void The_first_refresh_reports_everything_after_the_wheel_and_later_ones_what_changed()
    {
        // Numbers start at -1, so even a first value of 0 spins counts as a change. The wheel's
        // events come first because the numbers are reported only when its load has ended.
        Assert.Equal(["loading", "slots 8", "gold -1>500", "energy -1>45", "spins -1>0", "updated"], Refresh());
        Assert.Equal(["updated"], Refresh());

        Assert.Equal(["gold 500>600", "updated"], Hear(() => Player.AddGold(100)));
        Game.Server.Edit(saved => (saved.Gold, saved.IslandId) = (600, 2));
        // Gold is heard again although AddGold had already made it 600: a refresh compares with
        // what the last refresh reported, here 500, and not with the local sum. The new island is
        // what makes the wheel load again.
        Assert.Equal(["loading", "slots 8", "gold 500>600", "updated"], Refresh());
        Assert.Empty(Game.Log.Complaints);
    }

    [Fact]
    public void Refreshes_that_overlap_share_one_load_of_the_wheel()
    {
        Game.Network.Slow("/config", seconds: 2);

        // WhenAny returns with the quicker refresh, and the wheel must be loaded by then. So
        // neither refresh may run ahead of the load that they share.
        Game.Await(Task.WhenAny(Player.UpdateFromServerAsync(), Player.UpdateFromServerAsync()));

        Assert.Equal(TurntableConfigStatus.LOADED, Player.TurntableStatus);
        Assert.Single(Game.Network.RequestsTo("/config"));
    }

    [Fact]
    public void An_answer_that_was_overtaken_does_not_bring_back_the_old_player()
    {
        Game.Network.Slow("/status", seconds: 2);
        var overtaken = Player.UpdateFromServerAsync();
        Game.Run(seconds: 0.5f);
        // Only the request already under way stays slow. The next refresh overtakes it with 100
        // gold and 40 energy, and the late answer may then raise "updated" but change no number.
        Game.Network.Heal();
        Game.Server.Edit(saved => (saved.Gold, saved.Energy, saved.IslandId) = (100, 40, 2));
        Refresh();

        Assert.Equal(["updated"], Hear(() => Game.Await(overtaken)));
        Assert.Equal((100, 40), (Player.Gold, Player.Energy));
    }

    /// <summary>
    /// An error without a message gets a default reason, and an empty answer has a reason of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("""{"code":500,"message":null}""", "failed: Failed to fetch config")]
    [InlineData("", "failed: 服务器返回空响应")]
    public void A_wheel_that_failed_to_load_is_asked_for_again(string answer, string heard)
    {
        Game.Network.Answer("/config", answer);
        // Only the first three events matter here: the failed load is reported and the gold still
        // follows it.
        Assert.Equal(["loading", heard, "gold -1>500"], Refresh()[..3]);
        Assert.Equal(TurntableConfigStatus.FAILED, Player.TurntableStatus);

        Game.Network.Heal();
        // The island is the same as before, so it is the FAILED status that causes the new load.
        // The numbers were already reported and stay silent.
        Assert.Equal(["loading", "slots 8", "updated"], Refresh());
    }

    [Fact]
    public void A_refused_status_changes_nothing()
    {
        Refresh();
        // The refused answer carries a gold of 1, which would show up in the store if the body
        // were read in spite of its code.
        Game.Network.Answer("/status", """{"code":500,"body":{"gold":1}}""");

        Assert.Empty(Refresh());
        Assert.Equal((500, 5), (Player.Gold, Game.Log.Errors.Count));
    }

    [Fact]
    public void Buffs_count_as_changed_by_what_they_are_and_not_by_their_time()
    {
        // The null entry is skipped, so one buff is counted. Looking it up by its text finds it
        // without an "active" flag, whereas the lookup by enum value finds it only once the flag
        // is true.
        Assert.Contains("buffs 1", RefreshBuffs("""[null,{"id":1,"buffType":"BUILD_DISCOUNT","remainingTime":60}]"""));
        Assert.True(Player.IsBuffActive("BUILD_DISCOUNT"));
        Assert.False(Player.IsBuffActive(BuffType.BUILD_DISCOUNT));

        // Going from 60 to 30 seconds is no change, or every refresh would report the buffs again;
        // a new "active" flag is one.
        Assert.Equal(["updated"], RefreshBuffs("""[{"id":1,"buffType":"BUILD_DISCOUNT","remainingTime":30}]"""));
        Assert.Equal(["buffs 1", "updated"], RefreshBuffs("""[{"id":1,"buffType":"BUILD_DISCOUNT","active":true}]"""));
        Assert.Equal(BuffType.BUILD_DISCOUNT, Player.GetActiveBuff(BuffType.BUILD_DISCOUNT)?.GetBuffTypeEnum());
        Assert.Equal(["buffs 0", "updated"], RefreshBuffs("null"));

        string[] RefreshBuffs(string buffs)
        {
            // With three dollar signs, single and double braces remain plain JSON and only triple
            // braces insert the value.
            Game.Network.Answer("/status", $$$"""{"code":200,"body":{"activeBuffs":{{{buffs}}}}}""");
            return Refresh();
        }
    }

    [Fact]
    public void A_change_whose_listener_threw_is_reported_again()
    {
        Refresh();
        Game.Server.Edit(saved => (saved.Gold, saved.Energy) = (600, 40));
        PlayerState.OnGoldChanged += Throw;
        // The exception ends this refresh at the gold, before the energy is reported. Both come
        // again in the next one with their old values 500 and 45, because values count as reported
        // only after the listeners have run.
        Refresh();
        Assert.True(Game.Log.Has("更新玩家状态异常: Oops"));

        PlayerState.OnGoldChanged -= Throw;
        Assert.Equal(["gold 500>600", "energy 45>40", "updated"], Refresh());

        // A named function, because -= needs an equal delegate and a second lambda with the same
        // body would not match.
        static void Throw(int old, int now) => throw new InvalidOperationException("Oops");
    }

    [Fact]
    public void The_player_is_read_again_on_resuming_and_a_second_after_a_token_reset()
    {
        Refresh();
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        TokenManager.Instance.ResetToken();

        // The first refresh and the resumption make two requests. The reset's own follows after a
        // full second, so it is still missing at 0.9, and the long run afterwards shows that no
        // fourth comes.
        Game.Run(seconds: 0.9f);
        Assert.Equal(2, Game.Network.RequestsTo("/status").Count);
        Game.Run(seconds: 5);
        Assert.Equal(3, Game.Network.RequestsTo("/status").Count);
    }

    [Fact]
    public void The_multiplier_is_limited_by_the_energy()
    {
        // With 7 energy a multiplier of 4 is refused and 5 accepted, so being affordable is not
        // enough. Each payment then lowers the multiplier to one that the rest still covers: 7 - 5
        // leaves 2, and 2 - 2 leaves 0, where it falls back to 1.
        Player.UpdateFromResponse(new PlayerStatus { energy = 7 });

        Assert.False(Player.SetCurrentMultiplier(4));
        Assert.Equal(["multiplier 1>5"], Hear(() => Player.SetCurrentMultiplier(5)));
        Assert.Equal(["energy 7>2", "multiplier 5>2"], Hear(() => Player.ConsumeEnergyForCurrentMultiplier()));
        Assert.False(Player.SetCurrentMultiplier(3));
        Assert.Equal(["energy 2>0", "multiplier 2>1"], Hear(() => Player.ConsumeEnergyForCurrentMultiplier()));
        // UseOneSpin runs only because the first call returned false, so this one line checks that
        // both refuse and that neither raises an event.
        Assert.Empty(Hear(() => Assert.False(Player.ConsumeEnergyForCurrentMultiplier() || Player.UseOneSpin())));
    }

    [Fact]
    public void Local_gains_stop_at_their_limits()
    {
        Player.UpdateFromResponse(new PlayerStatus { energy = 45, gold = int.MaxValue - 1 });

        // 45 + 10 is cut to 50, and the spins, which the status left at 0, follow to the same
        // number. At the limit a further gain raises nothing, not even "updated".
        Assert.Equal(["energy 45>50", "spins 0>50", "updated"], Hear(() => Player.AddEnergy(10)));
        Assert.Empty(Hear(() => Player.AddEnergy(10)));
        // Added without a limit, this would overflow and turn the gold negative.
        Player.AddGold(100);
        Assert.Equal(int.MaxValue, Player.Gold);
    }

    [Theory]
    [InlineData("nickname")]
    [InlineData("avatarUrl")]
    public void A_name_or_an_address_that_the_server_leaves_out_is_a_change_from_an_empty_one(string field)
    {
        string? value = "";
        // The lambda reads the variable anew for each answer, so setting it to null further down
        // changes the replies from then on.
        Game.Network.Rewrite("/status", text =>
        {
            var reply = System.Text.Json.Nodes.JsonNode.Parse(text)!;
            reply["body"]![field] = value;
            return reply.ToJsonString();
        });
        // Writing null as a word keeps it apart from an empty text, which is the difference that
        // this test is about.
        PlayerState.OnNicknameChanged += (old, now) => _heard.Add($"nickname {old ?? "null"}>{now ?? "null"}");
        PlayerState.OnAvatarChanged += (old, now) => _heard.Add($"avatarUrl {old ?? "null"}>{now ?? "null"}");
        Refresh();
        value = null;

        Assert.Equal([$"{field} >null", "updated"], Refresh());
        Assert.Equal(["updated"], Refresh());
        Assert.Null(field == "nickname" ? Player.Nickname : Player.AvatarUrl);
    }

    [Fact]
    public void Session_flags_take_only_values_of_their_own_type()
    {
        Player.SetSessionUIState("activeSpinMultiplier", 3);
        // The flag is a bool, so the number 1 is not taken and it stays false.
        Player.SetSessionUIState("resumeAutoSpin", 1);
        Assert.Equal(3, Player.GetSessionUIState<int>("activeSpinMultiplier"));
        Assert.False(Player.GetSessionUIState<bool>("resumeAutoSpin"));

        Player.ClearAllSessionUIStates();
        // Clearing restores the starting value 1, not the 0 that an int has by default.
        Assert.Equal(1, Player.GetSessionUIState<int>("activeSpinMultiplier"));
    }

    [Fact]
    public void Only_the_live_stores_destruction_drops_the_subscribers()
    {
        var live = Player;

        // A second store destroys itself, and its end must not detach the listeners of the live
        // one.
        Assert.False(Scene.Spawn<PlayerState>().IsAlive);
        Assert.NotEmpty(Hear(() => live.AddGold(1)));

        live.Node.DestroyNow();
        // The refresh goes through PlayerState.Instance again, and silence shows that no listener
        // is attached any more.
        Assert.Empty(Refresh());
    }

    private string[] Refresh() => Hear(() => Game.Await(Player.UpdateFromServerAsync()));

    /// <summary>
    /// Empties the list, runs the action and returns a copy, so a later call does not alter a
    /// result already taken.
    /// </summary>
    private string[] Hear(Action action)
    {
        _heard.Clear();
        action();
        return [.. _heard];
    }
}
