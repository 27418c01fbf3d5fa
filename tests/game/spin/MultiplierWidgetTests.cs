/*
 * Checks three widgets around the spin multiplier: the selector, the banner and the badge. Bench
 * opens a game without pages, so each widget is tried by itself, with PlayerState as the state
 * they share. Energy is changed on the server and fetched by a refresh, while multipliers and
 * buffs are set straight on the client.
 */
using Spindrift.Content.Common;
using Spindrift.Content.Spin;
using Spindrift.Core;
using Spindrift.Spin;
using static Spindrift.Spin.BufferActiveImageController;

namespace Spindrift.Tests.Game.Spin;

public class MultiplierWidgetTests
{
    /// <summary>
    /// The steps are 1, 2, 3 and 5, and one that exceeds the energy is skipped: with 4 the taps
    /// give 2, 3, 1, 2. With 1 each tap still reports 1, but with 0 nothing is reported and the
    /// label stays at x1.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1, 1, 1, 1 })]
    [InlineData(4, new[] { 2, 3, 1, 2 })]
    [InlineData(5, new[] { 2, 3, 5, 1 })]
    public void Taps_cycle_through_the_multipliers_that_the_energy_allows(int energy, int[] expected)
    {
        using var game = Bench.Open(player => player.Energy = energy);
        var chosen = new List<int>();
        game.Show<MultiplierButton>(MultiplierWidgets.Selector()).OnMultiplierChanged += chosen.Add;
        game.Step();

        for (int i = 0; i < 4; i++)
            game.Tap("MultiplierButton");

        Assert.Equal(expected, chosen);
        Assert.Equal($"x{expected.LastOrDefault(1)}", game.TextOf("MultiplierButton"));
        Assert.Empty(game.Log.Complaints);
    }

    /// <summary>
    /// From 5, an energy of 4 leads down to 3, the highest step it allows. An energy of 0 allows
    /// none, so the 5 stays.
    /// </summary>
    [Theory]
    [InlineData(4, "x3")]
    [InlineData(0, "x5")]
    public void When_energy_drops_the_selector_steps_down_if_it_can(int energy, string shown)
    {
        using var game = Bench.Open();
        var selector = game.Show<MultiplierButton>(MultiplierWidgets.Selector());
        game.Step();
        selector.SetMultiplier(5);

        game.ChangePlayer(player => player.Energy = energy);

        Assert.Equal(shown, game.TextOf("MultiplierButton"));
    }

    [Fact]
    public void The_banner_ends_a_second_after_the_last_change_and_does_not_come_back_with_its_page()
    {
        using var game = Bench.Open();
        var banner = MultiplierWidgets.Banner();
        var page = game.Show(Kit.Page("Page", banner));

        banner.PlayShowAnimation();
        game.Run(0.9f);
        PlayerState.Instance.SetCurrentMultiplier(3);
        // Played again after 0.9 seconds, the banner starts its second afresh; the old end would
        // come after only 0.1.
        banner.PlayShowAnimation();
        Assert.Equal("X3", game.TextOf("MultiplierBanner"));
        Assert.Equal(1, game.RunUntil(() => !banner.Node.IsShown), 0.05f);

        banner.PlayShowAnimation();
        game.Run(0.7f);
        // At 0.7 seconds the banner is still up, so hiding the page cuts it off and must end it
        // for good.
        page.HideAndShow();
        Assert.False(banner.Node.IsShown);
    }

    /// <summary>
    /// A bar separates two texts, while the line break lies inside one. A multiplier of 1 shows
    /// nothing, and in the Build rows the discount takes the place of the multiplier, even one of
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Attack, 1, true, "")]
    [InlineData(SceneType.Steal, 5, true, "倍率|X5")]
    [InlineData(SceneType.Build, 1, false, "")]
    [InlineData(SceneType.Build, 1, true, "建造\n折扣")]
    [InlineData(SceneType.Build, 2, true, "建造\n折扣")]
    public void The_badge_shows_a_raised_multiplier_and_on_the_island_a_discount_before_it(
        SceneType scene, int multiplier, bool discount, string texts)
    {
        using var game = Bench.Open();
        var badge = game.Show<BufferActiveImageController>(MultiplierWidgets.Badge(scene));
        Assert.False(badge.Node.IsShown);
        PlayerState.Instance.SetCurrentMultiplier(multiplier);
        if (discount)
            PlayerState.Instance.AddBuff(new Buff { id = 1, buffType = "BUILD_DISCOUNT" });

        badge.UpdateDisplayState();
        game.Step();
        Assert.Equal(texts, string.Join('|', game.Texts));

        // UpdateDisplayState is not called again, so a badge on show has to follow these two
        // changes by itself.
        PlayerState.Instance.RemoveBuff(1);
        PlayerState.Instance.ResetMultiplier();
        Assert.False(badge.Node.IsShown);
    }
}
