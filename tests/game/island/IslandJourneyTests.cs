/*
 * Tells one long story on a single game: the first buildings, a lack of gold, the finished island,
 * its treasure, the walk across the map and the first building on the next island. Each step
 * relies on the gold, levels and request counts that earlier steps left, so a change to one tap or
 * price shifts the numbers below it. The odd waiting times stop animations at the moments that the
 * screenshots need.
 */
using Spindrift.Core;
using static Spindrift.Tests.Game.Island.IslandSteps;

namespace Spindrift.Tests.Game.Island;

public class IslandJourneyTests
{
    [Fact]
    public void A_player_builds_an_island_claims_its_treasure_and_moves_on()
    {
        using var game = OnTheIsland();
        Assert.Equal(["1.0K", "1.2K", "1.5K", "1.8K", "2.0K"], game.Prices);
        Assert.Empty(game.Buildings);

        // Exactly the gold for the villa and the ship, and nothing for more.
        game.TapCard(2, thenSeconds: 0.45f);
        game.Screenshot("island-building");
        game.Run(seconds: 0.8f);
        game.Screenshot("island-built");
        game.TapCard(0, thenSeconds: 3);
        Assert.Equal(["Building_3_海滨别墅_Lv1", "Building_1_帆船_Lv1"], game.Buildings);
        Assert.Equal(new Vector2(280, 450), game.Find("Building_1_帆船_Lv1").WorldPosition);
        // Two upgrades were bought, and each plays the sound twice.
        Assert.Equal(4, game.Sounds.Played.Count(sound => sound == "building_upgrade"));
        Assert.False(game.IsShown("BuildingWorks"));
        game.TapCard(0);
        game.Screenshot("island-no-gold");
        Assert.Contains("Not enough coins! ", game.Texts);
        // The tap without enough gold is stopped in the client, so there are still only the two
        // requests of the paid upgrades.
        Assert.Equal(2, game.Network.RequestsTo(Upgrade).Count);

        // Back with just enough to finish the island.
        game.Server.Edit(saved => saved.Gold = 42_500);
        game.VisitAgain();
        // Coming back to the same island uses the data already loaded.
        Assert.Single(game.Network.RequestsTo(Init));
        // Five buildings with three levels make 15 upgrades, of which two are done. These twelve
        // taps leave one for the last card.
        foreach (int card in (int[])[0, 0, 1, 1, 1, 2, 2, 3, 3, 3, 4, 4])
            game.TapCard(card);
        game.Run(seconds: 4);
        game.Screenshot("island");
        game.TapCard(0);
        // 2 + 12 requests: the tap on the first card, already at its highest level, sent none.
        Assert.Equal(14, game.Network.RequestsTo(Upgrade).Count);
        game.TapCard(4, thenSeconds: 2.5f);
        game.Screenshot("island-treasure");
        Assert.All(game.Prices, price => Assert.Equal("MAX", price));

        game.Tap("TreasureChest");
        game.Run(seconds: 0.8f);
        game.Screenshot("island-treasure-opening");
        Assert.Contains("5.0K Gold", game.Texts);
        // The 42,500 were spent to the last coin, so the gold is exactly the treasure.
        Assert.Equal(5_000, PlayerState.Instance.Gold);
        game.RunUntil(() => game.Texts.Contains("50 Energy"), withinSeconds: 0.5f);
        game.Run(seconds: 1.6f);
        game.Screenshot("island-treasure-open");

        game.Tap("NextIslandButton");
        game.RunUntil(() => game.IsShown(Map));
        game.Run(seconds: 4);
        game.Screenshot("island-map-walk");
        Assert.Equal(("棕榈海滩", "沙漠绿洲"), (game.TextOf("landIconActive"), game.TextOf("landIconLock2")));
        // Halfway through the walk the camel must be between the two islands, not at either end.
        Assert.InRange(game.Find("CamelObject").WorldPosition.X, 500, 580);
        game.Run(seconds: 2.6f);
        game.Screenshot("island-map-arrival");
        Assert.Equal("desert_map", game.Find("nextIslandIconActive/IslandImage").Get<Image>()!.Sprite!.Name);
        game.RunUntil(() => !game.IsShown(Map), withinSeconds: 0.4f);
        game.WaitForCurtain();

        game.TapCard(0, thenSeconds: 4);
        game.Screenshot("island-desert");
        Assert.Equal("desert_bg", game.Background.Sprite!.Name);
        Assert.Equal(["Building_1_集市_Lv1"], game.Buildings);
        game.CloseIsland();
        Assert.True(game.IsShown("SpinWheelPage") && !game.IsShown("IslandUI"));
        // Only two complaints are expected: the tap without gold, and taps that came while an
        // upgrade was still being animated.
        Assert.All(game.Log.Complaints, line => Assert.Matches("Not enough coins|升级动画正在播放中 ", line));
    }
}
