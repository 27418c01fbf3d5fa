/*
 * Exercises building upgrades on the island page: answers that get lost, arrive while the page is
 * hidden or list too few buildings, and the effects that accompany an upgrade. Tests set gold and
 * building levels through OnTheIsland, tap cards by index, and compare prices, building nodes and
 * animation state after some game time. Card indexes start at 0 and building ids at 1, so card 2
 * stands for building 3. The last test does without the island and puts a single card into an
 * empty game.
 */
using Spindrift.Core;
using Spindrift.Island;
using static Spindrift.Tests.Game.Island.IslandSteps;

namespace Spindrift.Tests.Game.Island;

public class IslandUpgradeTests
{
    [Fact]
    public void A_lost_answer_leaves_the_page_as_it_was_until_the_next_showing()
    {
        using var game = OnTheIsland(gold: 6_000, levels: [3, 3, 3, 3, 2]);
        // The server carries the upgrade out and only its answer is lost, which is why the next
        // showing finds "MAX".
        game.LoseAnswers(Upgrade);

        game.TapCard(4, thenSeconds: 1.5f);
        Assert.Equal(("6.0K", false), (game.Prices[4], game.IsShown("RewardPanel")));
        // The one load is the page's first. A lost answer must not set off another while the page
        // stays open.
        Assert.Single(game.Network.RequestsTo(Init));

        game.Network.Heal();
        game.VisitAgain();
        game.Run(seconds: 0.5f);
        Assert.Equal("MAX", game.Prices[4]);
        Assert.True(game.CanTouch("TreasureChest"));
    }

    [Fact]
    public void An_island_completed_while_the_page_is_hidden_is_heard_and_its_treasure_is_there_as_the_page_comes_back()
    {
        using var game = OnTheIsland(gold: 6_000, levels: [3, 3, 3, 3, 2]);
        game.Network.Slow(Upgrade, seconds: 1);

        // No time may pass here, or the answer could come before the page is hidden.
        game.TapCard(4, thenSeconds: 0);
        game.LeaveIsland();
        int heard = game.Sounds.Played.Count;
        game.Run(seconds: 1);
        Assert.Contains("building_upgrade", game.Sounds.Played[heard..]);

        game.Tap("BuildButton");
        game.RunUntil(() => game.IsShown("IslandUI"));
        // Asked for while the page was hidden, where nothing moves, the panel is there whole from the page's first frame.
        Assert.True(game.IsShown("TreasureChest"));
        Assert.Equal(1, game.Find("RewardPanel").Scale);
        game.WaitForCurtain();
        Assert.True(game.CanTouch("TreasureChest"));
    }

    [Fact]
    public void Each_tap_sends_its_own_upgrade()
    {
        using var game = OnTheIsland(game => game.Server.Edit(saved => saved.Gold = 3_000));
        game.Network.Latency = 1;

        // The second tap follows after 0.1 seconds, well before the first answer at one second.
        // Level 2 and no gold left show that both were sent and paid for.
        game.TapCard(0, thenSeconds: 0.1f);
        game.TapCard(0, thenSeconds: 3);

        Assert.Equal(["Building_1_帆船_Lv2"], game.Buildings);
        Assert.Equal(0, PlayerState.Instance.Gold);
    }

    [Theory]
    [InlineData(0, "Building_2_海豚喷泉_Lv1 Building_1_帆船_Lv2 Building_3_海滨别墅_Lv1")]
    [InlineData(1, "Building_3_海滨别墅_Lv1 Building_2_海豚喷泉_Lv1 Building_1_帆船_Lv2")]
    public void An_answer_that_lists_too_few_buildings_changes_only_those_it_names(int listed, string backToFront)
    {
        using var game = OnTheIsland(gold: 9_000, levels: [1, 1, 0, 0, 0]);
        // Drops the entries whose id is above listed: 0 leaves none of the five buildings, 1
        // leaves just the first. Building 3 must still appear.
        game.Tamper(Upgrade, body => body["allBuildingsStatus"]!.AsArray().RemoveAll(it => (int)it!["buildingTypeId"]! > listed));

        game.TapCard(0);
        game.TapCard(2);

        Assert.Equal(backToFront.Split(' '), game.Buildings);
        Assert.Equal("palm_ship_lv2", game.Find("Building_1_帆船_Lv2").Get<Image>()!.Sprite!.Name);
        Assert.Equal(new Vector2(540, 840), game.Find("BuildingWorks").WorldPosition);
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_effects_leaves_none_of_them_behind()
    {
        using var game = OnTheIsland();
        game.TapCard(0, thenSeconds: 0.15f);
        // Makes sure the reset really strikes while the effects run; otherwise their absence later
        // would prove nothing.
        Assert.True(game.Cards[0].IsAnimating() && game.IsShown("BuildingWorks"));

        game.ResetFromHost();
        game.OpenIsland();

        Assert.False(game.IsShown("BuildingWorks") || game.IsShown("UpgradeFlash"));
        Assert.Equal((true, 1), (game.Cards[0].CanUpgrade(), game.Cards[0].levelLabel!.Node.Scale));
    }

    [Fact]
    public void A_second_building_takes_the_animation_over_and_a_slow_one_is_played_to_its_end()
    {
        using var game = OnTheIsland();
        var works = Scene.Find<BuildingUpgradeAnimationManager>()!;
        var view = works.upgradeSkeletalAnimation!;
        var completed = new List<int>();
        works.OnUpgradeAnimationComplete += completed.Add;
        // At quarter speed the animation takes four times as long, so a manager that stopped after
        // a fixed time would fail the IsComplete check.
        view.TimeScale = 0.25f;

        game.TapCard(0);
        game.TapCard(2);
        game.RunUntil(() => !works.IsAnimating);

        // Building 1 gets no completion event, because building 3 took the animation over before
        // it was done.
        Assert.Equal([3], completed);
        Assert.True(view.Current!.IsComplete);
    }

    [Fact]
    public void A_bare_card_finds_its_parts_by_name_and_pulses_in_place_of_a_skeleton()
    {
        using var game = GameDriver.Empty();
        var (level, price, button) = (new Label(), new Label(), new Button());
        // The card's fields are left unset, so it has to find these children by their node names.
        // Renaming one breaks the lookup.
        var card = game.Show<BuildingCardController>(new Node("Card").With(new Image()).With(new BuildingCardController()).With(
            new Node("BuyButton").With(button),
            new Node("LevelLabel").With(level),
            new Node("PriceContainer").With(new Node("PriceLabel").With(price))));
        int taps = 0;
        card.OnCardClicked += (_, _) => taps++;

        game.Tap(button);
        card.SetBuildingData(new() { level = 2, upgradeCost = 2_500_000, canUpgrade = true });
        card.PlayUpgradeAnimation();
        game.Tap(button);
        game.Run(seconds: 0.35f);

        // Of the two taps, one before the card had data and one during the pulse, a single one is
        // reported. The card's price stays in thousands even at 2,500,000, where a reward would
        // read "2.5M".
        Assert.Equal((1, "Lv.2", "2500.0K"), (taps, level.Text, price.Text));
        Assert.Equal(1.2f, card.Node.Scale, 0.01f);
        // Counted from 0.35 seconds into the pulse, so the card is blocked for a little over four
        // seconds in all.
        Assert.Equal(3.8f, game.RunUntil(card.CanUpgrade), 0.15f);
        Assert.Equal(1, card.Node.Scale, 0.001f);
    }
}
