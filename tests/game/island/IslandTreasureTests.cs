/*
 * Exercises the treasure panel of a finished island: claiming the chest, closing and reopening the
 * panel, and moving on to the next island. Tests start from OnTheIsland or AtTheTreasure, steer
 * requests through game.Network, then tap and let game time run before they look at the screen.
 * Many of them break a step off halfway and show the page again, since the next showing has to put
 * right what was missed. The background sprite tells the islands apart: "palm_bg" for the first
 * and "desert_bg" for the one after it.
 */
using Spindrift.Core;
using Spindrift.Island;
using Spindrift.Ui;
using static Spindrift.Tests.Game.Island.IslandSteps;

namespace Spindrift.Tests.Game.Island;

public class IslandTreasureTests
{
    [Fact]
    public void A_closed_panel_opens_again_on_the_next_showing_in_its_true_state()
    {
        // Card 0 is the only building below level 3, so a single upgrade finishes the island and
        // brings up the panel that ClosePanel needs.
        using var game = OnTheIsland(gold: 3_000, levels: [2, 3, 3, 3, 3]);
        game.TapCard(0, thenSeconds: 1);
        ClosePanel(game);
        game.VisitAgain();
        Assert.False(game.IsShown("NextIslandButton"));

        game.Tap("TreasureChest");
        game.Run(seconds: 0.7f);
        ClosePanel(game);
        game.VisitAgain();
        game.Screenshot("island-treasure-claimed");

        Assert.False(game.IsShown("TreasureChest") || game.IsShown("TreasureParticle"));
        Assert.True(game.CanTouch("NextIslandButton"));
    }

    [Fact]
    public void A_panel_cut_short_by_the_hosts_reset_comes_back_whole()
    {
        using var game = AtTheTreasure(isClaimed: true);
        game.Tap("CloseRewardButton");
        // ClosePanel allows the panel 0.4 seconds to go away, so 0.15 seconds stops partway and
        // the reset meets a half-closed panel. Its scale must be back at 1 afterwards.
        game.Run(seconds: 0.15f);

        game.ResetFromHost();
        game.OpenIsland();
        game.Run(seconds: 1.5f);

        Assert.Equal(1, game.Find("RewardPanel").Scale);
        Assert.True(game.CanTouch("NextIslandButton"));
    }

    [Fact]
    public void A_failed_claim_can_be_tried_again_and_one_not_yet_answered_is_made_good_on_the_next_showing()
    {
        using var game = AtTheTreasure(isClaimed: false);
        game.Network.CutOff(Claim);
        game.Tap("TreasureChest");
        game.Run(seconds: 3);
        Assert.False(game.IsShown("NextIslandButton"));

        // This second claim stays unanswered for 20 seconds, far longer than closing and reopening
        // takes. The gold and the button checked below therefore come from the new showing's own
        // load and not from the claim's answer.
        game.Network.Slow(Claim, seconds: 20);
        game.Tap("TreasureChest");
        ClosePanel(game);
        game.VisitAgain();
        Assert.True(game.CanTouch("NextIslandButton"));
        Assert.Equal(7_500, PlayerState.Instance.Gold);

        // Its answer comes when the player has moved on.
        game.Tap("NextIslandButton");
        game.RunUntil(() => game.Background.Sprite!.Name == "desert_bg");
        game.Run(seconds: 10);
        // Handling the late claim as usual would announce its reward over the new island.
        Assert.DoesNotContain("5.0K Gold", game.Texts);
    }

    [Fact]
    public void A_claim_answered_while_the_page_is_hidden_still_opens_the_chest_and_the_next_showing_offers_the_way_on()
    {
        using var game = AtTheTreasure(isClaimed: false);
        // One second outlasts the closing of the panel, at most 0.4 seconds, so the answer arrives
        // after LeaveIsland.
        game.Network.Slow(Claim, seconds: 1);

        game.Tap("TreasureChest");
        ClosePanel(game);
        game.LeaveIsland();
        // Remembers how many sounds came before, so that the slice below holds only those played
        // while the page was hidden.
        int heard = game.Sounds.Played.Count;
        game.Run(seconds: 1);
        Assert.Contains("treasure_chest_open", game.Sounds.Played[heard..]);

        game.OpenIsland();
        game.Run(seconds: 1);
        Assert.True(game.CanTouch("NextIslandButton"));
    }

    [Fact]
    public void Rewards_are_announced_a_second_apart_and_an_empty_entry_keeps_its_second()
    {
        using var game = AtTheTreasure(isClaimed: false);
        // The middle entry, 7, is not a reward object. It announces nothing but still uses up its
        // turn: gold at about 0 seconds, silence at 1, tickets at 2.
        game.Network.Answer(
            Claim, """{"body":{"rewards":[{"type":"GOLD","amount":2500000},7,{"type":"Tickets","amount":999}]}}""");

        game.Tap("TreasureChest");

        game.RunUntil(() => game.Texts.Contains("2.5M Gold"), withinSeconds: 0.2f);
        // RunUntil returns the seconds that passed, here measured from the gold's announcement,
        // with 0.1 allowed either way.
        Assert.Equal(2, game.RunUntil(() => game.Texts.Contains("999 Tickets")), 0.1f);
    }

    [Fact]
    public void After_a_failed_migration_the_next_showing_offers_it_again()
    {
        using var game = AtTheTreasure(isClaimed: true);
        game.Network.CutOff(Migrate);
        game.Tap("NextIslandButton");
        game.WaitForCurtain();
        Assert.False(game.IsShown("RewardPanel") || game.IsShown(Map));

        game.Network.Heal();
        game.VisitAgain();
        game.Tap("NextIslandButton");

        game.RunUntil(() => game.IsShown(Map), withinSeconds: 1);
    }

    [Fact]
    public void A_map_that_cannot_be_built_opens_the_curtain_and_the_next_showing_loads_the_new_island()
    {
        using var game = AtTheTreasure(isClaimed: true);
        // Swaps the map's factory for one that throws. The server has already moved the player by
        // then, which is why the next showing finds the desert.
        Scene.Find<IslandSceneUIControllerV2>()!.islandMoveNextUI = () => throw new FileNotFoundException();

        game.Tap("NextIslandButton");
        game.WaitForCurtain();
        game.VisitAgain();

        Assert.Equal("desert_bg", game.Background.Sprite!.Name);
    }

    [Fact]
    public void A_failed_load_of_the_new_island_tells_the_player_and_the_next_showing_loads_it()
    {
        using var game = AtTheTreasure(isClaimed: true);
        // Cut off only now, because AtTheTreasure needed the same request to load the first
        // island. What fails is the load after the migration.
        game.Network.CutOff(Init);
        game.Tap("NextIslandButton");

        game.RunUntil(() => game.Texts.Contains("无法获取岛屿数据"));
        game.WaitForCurtain();
        game.Network.Heal();
        game.VisitAgain();

        Assert.Equal("desert_bg", game.Background.Sprite!.Name);
        Assert.False(game.IsShown("RewardPanel"));
    }

    [Fact]
    public void A_late_answer_about_the_island_left_behind_changes_nothing_on_the_new_one()
    {
        using var game = OnTheIsland(gold: 20_000, levels: [3, 3, 3, 2, 2]);
        // Only the upgrade of card 3 is slowed. Heal comes before card 4 is tapped, so the later
        // upgrade is answered first, finishes the island and lets the player move on while the
        // earlier answer is still due.
        game.Network.Slow(Upgrade, seconds: 20);
        game.TapCard(3, thenSeconds: 0.1f);
        game.Network.Heal();
        game.TapCard(4, thenSeconds: 1);
        game.Tap("TreasureChest");
        game.Run(seconds: 2.6f);
        game.Tap("NextIslandButton");
        game.RunUntil(() => game.Background.Sprite!.Name == "desert_bg");
        game.WaitForCurtain();
        // Taken once the new island is in place; the late answer comes during the run below and
        // must not alter these prices or put up a building.
        var prices = game.Prices;

        game.Run(seconds: 10);

        Assert.Equal(prices, game.Prices);
        Assert.Empty(game.Buildings);
    }

    [Theory]
    [InlineData(Upgrade)]
    [InlineData(Claim)]
    public void What_the_server_carries_out_after_the_page_has_moved_to_another_island_still_shows_in_the_gold(string request)
    {
        bool isClaim = request == Claim;
        using var game = isClaim ? AtTheTreasure(isClaimed: false) : OnTheIsland(gold: 20_000, levels: [0, 0, 0, 0, 0]);
        int before = game.Server.Saved.Gold;
        // A failed request makes the next showing load again, and that load finds the player elsewhere.
        game.Network.CutOff(request);
        Ask();
        game.Network.Heal();
        // Holds back the request itself, so the server acts on it only after the page has reopened
        // on island 2.
        game.Network.HoldBack(request, seconds: 10);
        Ask();
        if (isClaim)
            ClosePanel(game);
        game.CloseIsland();
        // Changes only what the page is told. The server still has the player on the first island
        // and can carry out the held request there.
        game.Tamper(Init, body => body["currentIsland"]!["islandId"] = 2);
        game.OpenIsland();

        game.Run(seconds: 12);

        // Without this the next check could pass with nothing carried out, both sides simply
        // keeping their old gold.
        Assert.NotEqual(before, game.Server.Saved.Gold);
        Assert.Equal(game.Server.Saved.Gold, PlayerState.Instance.Gold);

        void Ask()
        {
            if (!isClaim)
            {
                game.TapCard(0);
                return;
            }
            game.Tap("TreasureChest");
            // Gives the failed claim time to end before the chest is tapped again.
            game.Run(seconds: 0.3f);
        }
    }

    /// <summary>
    /// What counts is whether the request has gone out. At 0.4 seconds it has not, so the old
    /// island returns with its button. At 1.2 seconds the server has already moved the player,
    /// though no answer is in, so the new island must show from there on.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "palm_bg")] // before the request
    [InlineData(1.2f, "desert_bg")] // while waiting for its answer
    [InlineData(5.0f, "desert_bg")] // on the map
    [InlineData(9.0f, "desert_bg")] // before the new island's load
    [InlineData(10.0f, "desert_bg")] // during that load
    public void The_hosts_reset_ends_a_migration_at_any_point(float afterSeconds, string island)
    {
        using var game = AtTheTreasure(isClaimed: true);
        // A second of latency stretches each wait enough for the times above to fall inside it.
        game.Network.Latency = 1;
        game.Tap("NextIslandButton");
        game.Run(afterSeconds);

        game.ResetFromHost();
        game.Run(seconds: 2);
        Assert.False(game.IsShown(Map) || UIManager.Instance!.IsTransitionShowing());
        game.OpenIsland();
        game.Run(seconds: 1);

        Assert.Equal(island, game.Background.Sprite!.Name);
        Assert.Equal(island == "palm_bg", game.CanTouch("NextIslandButton"));
    }

    /// <summary>
    /// Slot 2 takes the new island's own name. With 5 as the island after it, slot 5 reads 五, slot
    /// 3 takes 一 from the list and slot 4 gets 神秘关卡, a name the answer does not contain. With 0 the
    /// last three slots fall back to "Mysterious Island".
    /// </summary>
    [Theory]
    [InlineData(5, "四|一|神秘关卡|五")]
    [InlineData(0, "四|Mysterious Island|Mysterious Island|Mysterious Island")]
    public void The_map_names_the_locked_islands(int islandAfterNext, string names)
    {
        using var game = AtTheTreasure(isClaimed: true);
        // Three dollar signs make triple braces the mark of an inserted value, so the JSON's own
        // single and double braces stay as text.
        game.Network.Answer(Migrate, $$$"""
            {"body":{"new_island_id":4,"currentIslandStatus":{"islandId":3},
              "newIslandStatus":{"islandId":4,"name":"四","nextIslandId":{{{islandAfterNext}}}},
              "allIslands":[{"islandId":6},{"islandId":5,"name":"五"},{"islandId":4},{"islandId":3},{"islandId":2},
                {"islandId":1,"name":"一"}]}}
            """);

        game.Tap("NextIslandButton");
        game.WaitForCurtain();

        Assert.Equal(names.Split('|'), Enumerable.Range(2, 4).Select(slot => game.TextOf($"landIconLock{slot}")));
    }

    /// <summary>
    /// Needs an open panel, and returns only when it is gone, so that a following VisitAgain or
    /// LeaveIsland does not cut the closing short.
    /// </summary>
    private static void ClosePanel(GameDriver game)
    {
        game.Tap("CloseRewardButton");
        game.RunUntil(() => !game.IsShown("RewardPanel"), withinSeconds: 0.4f);
    }
}
