/*
 * Exercises the older island page, which comes up when the "UI/IslandUIV2" template is missing.
 * OnTheLegacyIsland removes that template and lets a test change the server's answers before the
 * page loads. The tests then cover buying, a failed load, amounts too large for an int, and an
 * update for a building that the page does not know.
 */
using Spindrift.Core;
using Spindrift.Island;
using Spindrift.Ui;
using static Spindrift.Tests.Game.Island.IslandSteps;

namespace Spindrift.Tests.Game.Island;

public class LegacyIslandTests
{
    private const string LegacyInit = "/v1/building/init";

    [Fact]
    public void Without_the_live_template_the_legacy_page_sells_upgrades()
    {
        using var game = OnTheLegacyIsland();

        game.TapCard(1, thenSeconds: 0.5f);
        game.Screenshot("island-legacy");
        Assert.Equal(["1.0K", "2.4K", "1.5K", "1.8K", "2.0K"], game.Prices);
        Assert.Equal(new Vector2(800, 530), game.Find("BuildingWorks").WorldPosition);
        Assert.Equal(1_300, PlayerState.Instance.Gold);

        // The price is now 2.4K against 1,300 gold. The tap still sends a request, the second one,
        // and the player gets a notice about the shortage.
        game.TapCard(1);
        Assert.Equal(2, game.Network.RequestsTo("/v1/upgrade").Count);
        Assert.Contains(NotificationManager.Instance!.GetNotificationHistory(), notice => notice.message == "金币不足，无法升级建筑");

        game.CloseIsland();
        Assert.True(game.IsShown("SpinWheelPage"));
    }

    [Fact]
    public void A_failed_load_tells_the_player_and_the_next_showing_loads_again()
    {
        using var game = OnTheLegacyIsland(game => game.Network.CutOff(LegacyInit));
        Assert.Contains("无法获取岛屿数据", game.Texts);

        game.Network.Heal();
        game.VisitAgain();

        Assert.Equal(5, game.Cards.Count);
    }

    [Fact]
    public void Unbuilt_types_are_priced_from_their_base_cost_and_huge_amounts_are_clamped()
    {
        // With no buildings listed, prices come from the types. A factor of 1.5 makes the first
        // 1,500, while the second, at 2 to the power 40, must stop at int.MaxValue.
        using var game = OnTheLegacyIsland(game => game.Tamper(LegacyInit, body =>
        {
            body["buildings"] = null;
            body["buildingTypes"]![0]!["levelFactor"] = 1.5;
            body["buildingTypes"]![1]!["baseCost"] = 1L << 40;
        }));
        Assert.Equal([1_500, int.MaxValue], game.Cards.Take(2).Select(card => card.GetBuildingData()!.upgradeCost));

        game.Tamper(Upgrade, body =>
        {
            // The low 32 bits of this number are all zero, so a plain cast would give 0 and only a
            // real clamp gives int.MaxValue.
            body["playerUpdate"]!["gold"] = 1L << 32;
            body["allBuildingsStatus"]![0]!["upgradeCost"] = 1L << 32;
        });
        game.TapCard(0);

        Assert.Equal(int.MaxValue, game.Cards[0].GetBuildingData()!.upgradeCost);
        Assert.Equal(int.MaxValue, Scene.Find<IslandSceneUIController>()!.Island!.coins);
    }

    [Fact]
    public void An_update_for_an_unknown_building_rebuilds_the_row_from_the_built_ones()
    {
        using var game = OnTheLegacyIsland();
        // No card has id 77, so the page has to load its buildings afresh. That load omits those
        // at level 0, which leaves just the one bought here.
        game.Tamper(Upgrade, body => body["buildingUpdate"]!["buildingTypeId"] = 77);
        game.Tamper(LegacyInit, body => body["buildings"]!.AsArray().RemoveAll(building => (int)building!["level"]! == 0));

        game.TapCard(2);

        Assert.Equal("海滨别墅", Assert.Single(game.Cards).nameLabel!.Text);
    }

    /// <summary>
    /// The template goes first and arrange runs before the page opens, so a fault set there already
    /// hits the first load.
    /// </summary>
    private static GameDriver OnTheLegacyIsland(Action<GameDriver>? arrange = null) => OnTheIsland(game =>
    {
        game.Templates.Remove("UI/IslandUIV2");
        arrange?.Invoke(game);
    });
}
