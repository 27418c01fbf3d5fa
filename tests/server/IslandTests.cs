/*
 * Builds up islands through the v1 and v2 routes of one server and checks that both see the same
 * buildings, gold and prices. Edit puts the saved game into the state a test needs, Play runs a
 * rule directly, and everything else goes through requests. The order of the requests matters,
 * since each one builds on the state the last one left.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Server;

public class IslandTests
{
    private readonly ServerRig _rig = new();

    [Fact]
    public void Both_generations_build_on_one_island_and_charge_the_price_shown()
    {
        var island = _rig.Get("/api/v2/buildings/init");
        Assert.Empty(island.Items("buildings"));
        Assert.Equal("UI/Building/palm_bg", island.Text("currentIsland.bgPath"));
        Assert.Equal("UI/Building/palm_ship_lv1", island.Text("buildingConfigs.0.iconPath"));
        Assert.Equal(1_000, island.Int("buildingConfigs.0.upgradeCost"));

        // A new game has 2,500 gold, so the price of 1,000 shown above leaves 1,500.
        var legacy = _rig.Post("/api/v1/upgrade", new { islandId = 1, buildingTypeId = 1 });
        Assert.Equal((1, 1_500), (legacy.Int("buildingUpdate.newLevel"), legacy.Int("playerUpdate.gold")));

        // Too little for the second level at full price, but exactly the discounted price. The
        // same order is therefore refused before the buff and leaves 0 gold after it.
        _rig.Server.Edit(game => game.Gold = 1_600);
        _rig.AssertRefused(409, "/api/v2/buildings/upgrade", """{"islandId":1,"buildingTypeId":1}""");
        _rig.Server.Play(rules => rules.GrantBuff(BuffKind.BuildDiscount));
        // The price is read through v1 and paid through v2, so both must apply the discount alike.
        Assert.Equal(1_600, _rig.Get("/api/v1/building/init").Int("buildings.0.upgradeCost"));

        var upgrade = _rig.Post("/api/v2/buildings/upgrade", new { islandId = 1, buildingTypeId = 1 });
        Assert.Equal(0, upgrade.Int("playerUpdate.gold"));
        Assert.Equal("UI/Building/palm_ship_lv2", Assert.Single(upgrade.Items("allBuildingsStatus")).Text("imagePath"));
        Assert.True(upgrade.Flag("buildingConfigs.0.canUpgrade"));
    }

    [Fact]
    public void A_completed_island_gives_its_treasure_once_and_leads_to_a_dearer_one()
    {
        // Only the fifth building is short of level 3, so a single upgrade completes the island.
        _rig.Server.Edit(game => (game.IslandId, game.Gold, game.BuildingLevels) = (3, 100_000, [3, 3, 3, 3, 2]));
        // Read before the move, because the answer describes the island the player is on.
        var price = _rig.Get("/api/v1/building/init").Int("buildingTypes.0.baseCost");

        var upgrade = _rig.Post("/api/v2/buildings/upgrade", new { islandId = 3, buildingTypeId = 5 });
        Assert.True(upgrade.Flag("islandCompleted") && upgrade.Flag("currentIslandStatus.isCompleted"));
        _rig.AssertRefused(409, "/api/v2/buildings/upgrade", """{"islandId":3,"buildingTypeId":5}""");
        // A finished island cannot be left until its treasure has been claimed.
        _rig.AssertRefused(409, "/api/v2/island/migrate", "{}");

        var claim = _rig.Post("/api/v2/island/claim_reward", new { islandId = 3 });
        // The upgrade's answer holds the balance just before the claim, so the claim must add
        // exactly the amount it names.
        Assert.Equal(upgrade.Int("playerUpdate.gold") + claim.Int("rewards.0.amount"), _rig.Status.Int("gold"));
        Assert.True(_rig.Get("/api/v2/buildings/init").Flag("islands.0.isRewardClaimed"));
        _rig.AssertRefused(409, "/api/v2/island/claim_reward", """{"islandId":3}""");

        var move = _rig.Post("/api/v2/island/migrate", new { });
        Assert.Equal((3, 4), (move.Int("currentIslandStatus.islandId"), move.Int("new_island_id")));
        Assert.Equal([3, 4, 5, 6, 7], move.Items("allIslands").Select(island => island.Int("islandId")));
        // The player now stands on island 4, which is unfinished, so a second move is refused.
        _rig.AssertRefused(409, "/api/v2/island/migrate", "{}");

        var next = _rig.Get("/api/v2/buildings/init");
        Assert.Equal(("palm", "InProgress"), (next.Text("currentIsland.theme"), next.Text("currentIsland.status")));
        Assert.Empty(next.Items("buildings"));
        Assert.True(next.Int("buildingConfigs.0.upgradeCost") > price);
    }
}
