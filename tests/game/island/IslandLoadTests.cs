/*
 * Covers what the island page does when its data fails, comes late, is flawed or goes out of date.
 * Network faults and changed answers are set up before the page opens, because a successful load
 * is kept and later showings may not ask again. The steps come from IslandSteps, whose Tamper
 * edits the JSON body between server and client.
 */
using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Ui;
using static Spindrift.Tests.Game.Island.IslandSteps;

namespace Spindrift.Tests.Game.Island;

public class IslandLoadTests
{
    [Fact]
    public void A_failed_load_tells_the_player_and_the_next_showing_loads_again()
    {
        using var game = OnTheIsland(game => game.Network.CutOff(Init));
        game.Screenshot("island-load-failed");
        Assert.Contains("无法获取岛屿数据", game.Texts);

        game.Network.Heal();
        game.VisitAgain();

        Assert.Equal(5, game.Cards.Count);
    }

    [Fact]
    public void A_load_that_ends_after_the_hosts_reset_leaves_the_wheel_uncovered()
    {
        using var game = GameDriver.AtTheWheel(game => game.Network.Slow(Init, seconds: 3));
        game.Tap("BuildButton");
        game.Run(seconds: 1);

        game.ResetFromHost();
        // The answer needs 3 seconds and arrives during this wait, long after the reset closed the
        // page. It must not bring the transition back over the wheel.
        game.Run(seconds: 4);
        Assert.False(UIManager.Instance!.IsTransitionShowing());

        game.OpenIsland();
        game.TapCard(0);
        Assert.Equal(["Building_1_帆船_Lv1"], game.Buildings);
    }

    [Fact]
    public void Flawed_data_costs_only_the_flawed_parts()
    {
        using var game = OnTheIsland(game =>
        {
            // With every building at level 1 all five would be drawn, so a missing one is due to
            // its flaw.
            game.Server.Edit(saved => saved.BuildingLevels = [1, 1, 1, 1, 1]);
            game.Tamper(Init, body =>
            {
                var (buildings, configs) = (body["buildings"].Items(), body["buildingConfigs"].Items());
                buildings[0]["building_index"] = 9;
                buildings[0]["imagePath"] = "/art/buildings/snow_castle_lv2.png";
                // This is 5 more than 32 bits can hold. Cut to an int it would become a price of
                // 5, so it has to stop at int.MaxValue, which the player cannot pay.
                configs[0]["upgradeCost"] = (1L << 32) + 5;
                configs[1].AsObject().Remove("coordinates");
                buildings[2]["buildingTypeId"] = 77;
                buildings[3]["status"] = "Damaged";
                foreach (var record in new[] { buildings[4], configs[4] })
                    (record["imagePath"], record["iconPath"]) = ("../../nothing", "");
                body["buildingConfigs"]!.AsArray().Add(configs[4].DeepClone());
            });
        });

        // The second building has no coordinates and the third an unknown type, so these two are
        // left out. The others appear in spite of a wrong index, a damaged state, a missing
        // picture and a configuration listed twice.
        Assert.Equal(["Building_1_帆船_Lv1", "Building_5_灯塔_Lv1", "Building_4_椰林小馆_Lv1"], game.Buildings);
        var images = game.Find("Buildings").FindAll<Image>().ToList();
        Assert.Equal("snow_castle_lv2", images[0].Sprite!.Name);
        // A building without a usable picture keeps its place with a default size of 100 by 100.
        Assert.Equal((null, new Vector2(100)), (images[1].Sprite, images[1].Node.Size));
        Assert.Equal(new Color(1, 0.5f, 0.5f), images[2].Color);
        Assert.Equal(5, game.Cards.Count);

        game.TapCard(0);
        Assert.Equal(int.MaxValue, game.Cards[0].GetBuildingData()!.upgradeCost);
        Assert.Empty(game.Network.RequestsTo(Upgrade));
    }

    [Fact]
    public void An_island_without_a_picture_tints_the_one_shown_and_the_next_picture_is_not_tinted()
    {
        using var game = OnTheIsland(game =>
        {
            // The island is finished and its treasure claimed, so the way to the next one is open
            // at once.
            game.Server.Edit(saved => (saved.IslandId, saved.BuildingLevels, saved.TreasureClaimed) = (2, [3, 3, 3, 3, 3], true));
            game.Tamper(Init, body => body["islands"]![0]!["bgPath"] = "");
        });
        // The first island's picture stays up, and the tint marks it as standing in for the
        // second.
        Assert.Equal(("palm_bg", new Color(1, 0.9f, 0.6f)), (game.Background.Sprite!.Name, game.Background.Color));

        game.Network.Heal();
        game.Tap("NextIslandButton");
        game.Run(seconds: 10);

        // The colour must go back to white, or the snow picture would keep the desert's tint.
        Assert.Equal(("snow_bg", Color.White), (game.Background.Sprite!.Name, game.Background.Color));
    }

    [Fact]
    public void Prices_follow_a_build_discount_that_starts_or_ends_while_the_player_is_away()
    {
        using var game = OnTheIsland();
        game.CloseIsland();
        game.Server.Play(rules => rules.GrantBuff(BuffKind.BuildDiscount, TimeSpan.FromSeconds(10)));
        // The grant happens on the server only; the client learns of it through this refresh,
        // before the page opens.
        game.Await(PlayerState.Instance.UpdateFromServerAsync());

        game.OpenIsland();
        game.Screenshot("island-discount");
        // A fifth off the 1,000 of the first card.
        Assert.Equal("800", game.Prices[0]);
        Assert.True(game.IsShown("IslandUI/MultiplierBadge"));
        game.Run(seconds: 10);
        // The buff has run out by now, but an open page keeps its prices until it is shown again.
        Assert.Equal("800", game.Prices[0]);

        game.CloseIsland();
        game.Run(seconds: 2);
        game.OpenIsland();
        Assert.Equal("1.0K", game.Prices[0]);
        // One load for the first visit, one because the discount began and one because it ended.
        Assert.Equal(3, game.Network.RequestsTo(Init).Count);
    }
}
