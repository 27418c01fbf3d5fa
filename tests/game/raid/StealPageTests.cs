/*
 * Follows a steal from the spin that wins it, through the choice of a card, to the prize and back
 * to the wheel, and checks the arithmetic behind the prize by itself. The server has booked the
 * stolen gold by the time the cards can be touched, while the client's purse in PlayerState lags
 * behind until the card is turned, the page is left or a refresh comes. SpinIntoSteal, Reveal and
 * AssertBackAtTheWheel are the steps of that path; the first two wait for the state that the next
 * tap needs.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Raid;
using Spindrift.Server.Rules;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Raid;

public class StealPageTests
{
    // The wheel warns on every spin that it is too early to be stopped.
    private const string WheelsTapGuard = "防误点";

    private static readonly string[] Faces = ["SmallReward", "MediumReward", "LargeReward"];

    /// <summary>
    /// The rows expect prizes of 500, 1,200 and 3,000. The tier is set on the server before the
    /// spin, so the card that is tapped decides only where the prize appears.
    /// </summary>
    [Theory]
    [InlineData(StealTier.Small, "Card1", "5 0 0")]
    [InlineData(StealTier.Medium, "Card3", "1 10 2 0 0")]
    [InlineData(StealTier.Large, "Card2", "3 10 0 0 0")]
    public void A_spin_leads_to_the_cards_and_the_tapped_one_reveals_the_servers_prize(StealTier tier, string card, string digits)
    {
        using var game = GameDriver.AtTheWheel();
        int before = PlayerState.Instance.Gold;
        game.Server.Next.Steal(tier);
        SpinIntoSteal(game, Rival.Fox);
        // The difference between the two purses at this moment is just what the reveal has to add.
        int stolen = (int)game.Server.Saved.Gold - before;
        var place = game.Find(card).WorldPosition;
        game.Screenshot("steal-cards");

        Assert.Equal(Rival.Fox.Name, game.TextOf("StealUI/TargetName"));
        Assert.Equal(DigitSprites.Of("3 10 0 0 0"), game.TextOf("BigMoney"));
        Assert.IsType<PixelSprite>(game.Find("Rival/Avatar").Get<Image>()!.Sprite);

        int sounds = game.Sounds.Played.Count;
        game.Tap(card);
        // A tap on another card during the turn must change nothing, or more than one face could
        // be showing below.
        game.Tap(card == "Card1" ? "Card2" : "Card1");
        Assert.Equal(before, PlayerState.Instance.Gold);
        Assert.InRange(game.RunUntil(() => game.IsShown("Prompt")), 1.2f, 1.35f);
        game.Run(0.5f);
        game.Screenshot($"steal-prize-{tier}".ToLowerInvariant());

        var face = game.Find(Assert.Single(Faces, game.IsShown));
        Assert.Equal($"{tier}Reward", face.Name);
        Assert.Equal(0, Vector2.Distance(place, face.WorldPosition), 0.01f);
        // A card that turns over can end with its face seen from behind, so the face's own right
        // must still point right in the world.
        Assert.True(face.ToWorld(Vector2.UnitX).X > face.WorldPosition.X, "The face is mirrored.");
        Assert.Equal(DigitSprites.Of(digits), game.TextOf("Prompt/Reward"));
        Assert.Equal(before + stolen, PlayerState.Instance.Gold);
        Assert.Equal(sounds, game.Sounds.Played.Count);
        Assert.True(game.Find("StealUI/Coins").Get<ParticleEffect>()!.IsPlaying);

        game.Tap("Prompt/OkButton");
        AssertBackAtTheWheel(game);
        Assert.DoesNotContain(game.Log.Complaints, line => !line.Contains(WheelsTapGuard));
    }

    [Fact]
    public void Auto_spin_waits_for_the_steal_and_then_goes_on()
    {
        using var game = GameDriver.AtTheWheel();
        game.Server.Next.Spin(Prize.Steal, Prize.Gold);
        game.Hold("SpinButton", seconds: 1.5f);
        game.RunUntil(() => game.CanTouch("Card2"));
        // Auto spin gets as long here as it is given below to send its next request, yet must stay
        // at one while no card is chosen.
        game.Run(6);
        Assert.Single(game.Network.RequestsTo("/spin"));

        Reveal(game);
        game.Tap("Prompt/OkButton");

        game.RunUntil(() => game.Network.RequestsTo("/spin").Count == 2, withinSeconds: 6);
    }

    [Fact]
    public void Gold_that_a_refresh_has_brought_already_is_not_added_again()
    {
        using var game = GameDriver.AtTheWheel();
        SpinIntoSteal(game, Rival.Bear);
        // The refresh brings the purse level with the server, prize included, so the reveal has
        // nothing left to add.
        game.Await(PlayerState.Instance.UpdateFromServerAsync());

        Reveal(game);

        Assert.Equal(game.Server.Saved.Gold, PlayerState.Instance.Gold);
    }

    /// <summary>
    /// The prompt appears 1.2 to 1.35 seconds after the tap, so 0.1 and 0.65 break off the turn,
    /// while 1.5 leaves with the prize already on show.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.65f)]
    [InlineData(true, 1.5f)]
    public void Leaving_midway_leads_to_the_wheel_and_the_next_steal_starts_afresh(bool byHostReset, float secondsAfterTap)
    {
        using var game = GameDriver.AtTheWheel();
        SpinIntoSteal(game, Rival.Fox);
        game.Tap("Card1");
        game.Run(secondsAfterTap);

        if (byHostReset)
            game.ResetFromHost();
        else
            game.Tap("StealUI/CloseButton");
        AssertBackAtTheWheel(game);

        // The second steal gets another rival and a raised multiplier, so anything left over from
        // the first would show.
        PlayerState.Instance.SetCurrentMultiplier(3);
        SpinIntoSteal(game, Rival.Captain);
        game.Screenshot("steal-multiplied");
        Assert.Equal(Rival.Captain.Name, game.TextOf("StealUI/TargetName"));
        Assert.True(game.IsShown("StealUI/MultiplierBadge"));
        // An interrupted turn must not leave the card scaled or tilted.
        Assert.Equal((1, 0), (game.Find("Card1").Scale, game.Find("Card1").Angle));
        Assert.DoesNotContain(["CardFront", "Prompt"], game.IsShown);
        Reveal(game, "Card1");
        Assert.Equal(game.Server.Saved.Gold, PlayerState.Instance.Gold);
    }

    [Fact]
    public void Slow_frames_that_jump_over_the_turn_still_show_the_prize()
    {
        using var game = GameDriver.AtTheWheel();
        SpinIntoSteal(game, Rival.Fox);

        game.Tap("Card2");
        // Steps of 0.14 seconds take the turn of at least 1.2 seconds in about nine jumps, so the
        // moment when the faces change is likely to fall between two frames.
        while (!game.IsShown("Prompt"))
            game.Step(0.14f);

        Assert.Single(Faces, game.IsShown);
    }

    [Fact]
    public void An_empty_answer_turns_no_card_and_a_late_portrait_of_the_last_target_stays_away()
    {
        using var game = GameDriver.AtTheWheel();
        // The portrait takes 4 seconds and the empty answer replaces the target before that; the 5
        // seconds run below let the portrait arrive late.
        game.Network.Slow("fox.webp", seconds: 4);
        SpinIntoSteal(game, Rival.Fox);

        Scene.Find<StealUI>()!.Initialize(new StealResponse(), new SpinTarget());
        game.Tap("Card2");
        game.Run(5);

        Assert.Equal(["[StealUI] 没有抢夺结果数据，无法翻牌"], game.Log.Errors);
        // Without target data the page falls back to a sum of 10,000 and, below, to the default
        // portrait.
        Assert.Equal(("unkonwn", DigitSprites.Of("1 0 10 0 0 0")), (game.TextOf("StealUI/TargetName"), game.TextOf("BigMoney")));
        Assert.Equal("defaultAvatar", game.Find("Rival/Avatar").Get<Image>()!.Sprite!.Name);
        Assert.False(game.IsShown("CardFront"));
        game.Tap("StealUI/CloseButton");
        AssertBackAtTheWheel(game);
    }

    /// <summary>
    /// The amount is divided by the multiplier, and by 2 if doubled, then matched with the three
    /// rewards: 400 / 2 / 2 = 100 is small, 1200 / 3 = 400 medium and 8000 / 5 / 2 = 800 large.
    /// Small is also the answer for 777, which matches none, and for a multiplier of 0, although
    /// 800 by itself is the large reward.
    /// </summary>
    [Theory]
    [InlineData(400, 2, true, PrizeTier.Small)]
    [InlineData(1200, 3, false, PrizeTier.Medium)]
    [InlineData(8000, 5, true, PrizeTier.Large)]
    [InlineData(777, 1, false, PrizeTier.Small)]
    [InlineData(800, 0, false, PrizeTier.Small)]
    public void The_tier_is_that_of_the_amount_before_its_multipliers(int amount, int multiplier, bool doubled, string tier) =>
        Assert.Equal(tier, StealPrize.TierOf(new StealResponseBody
        {
            largeRewardAmount = 800,
            mediumRewardAmount = 400,
            smallRewardAmount = 100,
            amountStolen = amount,
            rewardMultiplier = multiplier,
            isDoubleReward = doubled,
        }));

    /// <summary>
    /// With 1000 in the purse, the rows fit the server's balance less the purse, kept between 0 and
    /// the stolen sum: 900 - 1000 is negative and gives 0, and int.MaxValue is capped at 400. A
    /// missing balance and one of 0 both leave the whole 400 owed. A negative theft owes nothing,
    /// though 1400 - 1000 would be 400.
    /// </summary>
    [Theory]
    [InlineData(400, null, 400)]
    [InlineData(400, 0, 400)]
    [InlineData(400, 900, 0)]
    [InlineData(400, int.MaxValue, 400)]
    [InlineData(-400, 1400, 0)]
    public void An_odd_answer_never_takes_gold_nor_adds_more_than_was_stolen(int stolen, int? balance, int owed)
    {
        var steal = new StealResponseBody { amountStolen = stolen };
        if (balance is { } gold)
            steal.playerUpdate = new() { gold = gold };

        Assert.Equal(owed, StealPrize.StillOwed(steal, purse: 1000));
    }

    /// <summary>
    /// Thousands are grouped from the right, and zero still draws one digit rather than nothing.
    /// </summary>
    [Theory]
    [InlineData(12_500, "1 2 10 5 0 0")]
    [InlineData(1234, "1 10 2 3 4")]
    [InlineData(0, "0")]
    public void An_amount_is_drawn_in_digit_sprites_with_a_comma_between_thousands(int amount, string sprites) =>
        Assert.Equal(DigitSprites.Of(sprites), StealUI.FormatNumberToSprite(amount));

    /// <summary>
    /// The outcome has to be queued before the tap that asks for it. Waiting for the end of the
    /// transition as well as for the card lets the next tap land on a settled page.
    /// </summary>
    private static void SpinIntoSteal(GameDriver game, Rival rival)
    {
        game.Server.Next.Spin(Prize.Steal).Against(rival);
        game.Tap("SpinButton");
        game.RunUntil(() => game.CanTouch("Card2") && !UIManager.Instance!.IsTransitionShowing());
    }

    private static void Reveal(GameDriver game, string card = "Card2")
    {
        game.Tap(card);
        game.RunUntil(() => game.IsShown("Prompt"), withinSeconds: 2);
    }

    /// <summary>
    /// The purses are compared too, so a test that leaves before the prize is shown still demands
    /// the stolen gold.
    /// </summary>
    private static void AssertBackAtTheWheel(GameDriver game)
    {
        game.Run(2);
        Assert.False(game.IsShown("StealUI"));
        Assert.True(game.CanTouch("SpinButton"));
        Assert.Equal(game.Server.Saved.Gold, PlayerState.Instance.Gold);
    }
}
