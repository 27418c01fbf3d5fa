/*
 * Follows a single attack from the tap to the return and checks its timing, sounds, effects, texts
 * and request. AnswerAttack fixes the server's verdict where the outcome matters, and the network
 * is cut or slowed where the waiting matters. Attack returns the virtual seconds that passed until
 * the result, and later moments are measured from there. The legacy page has its own cases,
 * because it reports in words where the newer one shows a card.
 */
using Spindrift.Raid;
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Game.Raid;

public class AttackRunTests
{
    /// <summary>
    /// Tolerance in seconds for moments that are only observed between game steps.
    /// </summary>
    private const float Slack = 0.06f;

    /// <summary>
    /// The card caps its number: 5,000,000,000 shows as 2147483647, the largest int. An empty
    /// outcome looks and sounds like a success but brings no card, and lower-case "success" counts
    /// as a failure because case matters. A defended attack without gold has no card either.
    /// </summary>
    [Theory]
    [InlineData("Success", 1250, "attack_success", "Blast", "The attack was successful.", "1 2 5 0", 4)]
    [InlineData("Success", 5_000_000_000, "attack_success", "Blast", "The attack was successful.", "2 1 4 7 4 8 3 6 4 7", 4)]
    [InlineData("Defended", 40, "attack_fail", "Shield", "The current attack was defended.", "4 0", 3)]
    [InlineData("Defended", 0, "attack_fail", "Shield", null, null, 3)]
    [InlineData("", 70, "attack_success", "Blast", null, null, 3)]
    [InlineData("success", 70, "attack_fail", null, null, null, 3)]
    public void The_outcome_decides_sound_effect_card_and_the_time_of_the_return(
        string outcome, long gold, string sound, string? effect, string? title, string? digits, float returnSeconds)
    {
        using var game = GameDriver.AtTheWheel();
        var page = game.Visit(Rival.Parrot);
        game.AnswerAttack(outcome, gold);
        var targets = game.Targets();

        Assert.Equal(2.5f, game.Attack(targets[0]), Slack);
        double resultTime = Clock.Time;
        Assert.Equal(["button_click", "attack_start", sound], game.Sounds.Played.TakeLast(3));
        // SingleOrDefault throws if two of the effects show at once, so this also proves that the
        // strike has gone.
        Assert.Equal(effect, new[] { "Strike", "Blast", "Shield" }.SingleOrDefault(game.IsShown));
        Assert.Equal(title, game.IsShown("CheckoutCard") ? game.TextOf("CheckoutCard/Title") : null);
        if (digits is not null)
            Assert.Equal(DigitSprites.Of(digits), game.TextOf("CheckoutCard/Number"));

        // Neither tap may have an effect: the return keeps its time, and one attack request
        // remains at the end.
        game.Tap(targets[1]);
        game.Tap("CloseButton");
        game.Run(2);
        // The card leaves before the page does, which stays until three or four seconds after the
        // result.
        Assert.False(game.IsShown("CheckoutCard"));
        game.RunUntil(() => !page.Node.IsShown);

        Assert.Equal(returnSeconds, Clock.Time - resultTime, Slack);
        Assert.Single(game.Network.RequestsTo("/attack"));
    }

    /// <summary>
    /// The line about shields is dropped when none remain, and the toast needs both a success and
    /// gold above zero.
    /// </summary>
    [Theory]
    [InlineData("Success", 300, 0, "Successfully attacked 灯塔!\nEarned 300 coins", true)]
    [InlineData("Success", 0, 0, "Successfully attacked 灯塔!\nEarned 0 coins", false)]
    [InlineData("Defended", 40, 2, "Attack blocked by shield!\nOpponent has 2 shields remaining", false)]
    [InlineData("Defended", 40, 0, "Attack blocked by shield!", false)]
    [InlineData("", 40, 0, "Attack on 灯塔 successful! (Result not confirmed)", false)]
    [InlineData("Missed", 40, 0, "Attack on 灯塔 failed", false)]
    public void The_legacy_page_tells_the_outcome_in_words(string outcome, long gold, int shields, string text, bool hasToast)
    {
        using var game = GameDriver.AtTheWheel();
        game.Visit(Rival.Octopus);
        game.AnswerAttack(outcome, gold, shields);

        // The fourth button holds the fifth building, because the fourth building is damaged.
        game.Attack(game.Find("Building3"));

        Assert.Contains("\"buildingTypeId\":5", game.Network.RequestsTo("/attack").Single().Body);
        Assert.Equal(text, game.TextOf("RewardPanel"));
        Assert.Equal(hasToast, game.Texts.Contains($"+{gold} Gold"));
    }

    [Theory]
    [InlineData(true, 55 + 310)]
    [InlineData(false, 160)]
    public void Only_the_chosen_building_stays_marked_and_the_smoke_rises_from_it(bool isV2, float smokeLift)
    {
        using var game = GameDriver.AtTheWheel();
        game.Visit(Attacking.RivalOf(isV2));
        game.Server.Next.Defended(false);
        var building = game.Targets()[1];

        game.Tap(building);
        // The choice takes the mark from the other buildings at once, and the chosen one loses it
        // by the time of the blast.
        Assert.Equal([building], game.Targets());
        game.RunUntil(() => game.IsShown("Blast"));
        Assert.Empty(game.Targets());
        Assert.Equal(GameDriver.MiddleOf(building), game.Find("Blast").WorldPosition);
        game.RunUntil(() => game.IsShown("Smoke"));
        // The smoke starts from the building's position and not from its middle, where the blast
        // sits.
        Assert.Equal(building.WorldPosition + new Vector2(0, smokeLift), game.Find("Smoke").WorldPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_attack_can_be_tried_again(bool isV2)
    {
        using var game = GameDriver.AtTheWheel();
        game.Visit(Attacking.RivalOf(isV2));
        var targets = game.Targets();
        game.Network.CutOff("/attack");

        game.Attack(targets[0]);
        Assert.True(game.Log.Has("[AttackLandUI] Attack failed, please try again"));
        // The same buildings in the same order are open again, so the player can repeat the
        // choice.
        Assert.Equal(targets, game.Targets());

        game.Network.Heal();
        // On the legacy page the second try is started from the bow, not from a building. The
        // spent offer below shows that it reached the server.
        game.Attack(isV2 ? targets[0] : game.Find("Bow"));
        game.AssertBackAtTheWheel();
        Assert.Null(game.Server.Saved.AttackOffer);
    }

    [Fact]
    public void A_slow_server_is_waited_for_and_a_missing_strike_still_takes_two_seconds()
    {
        using var game = GameDriver.AtTheWheel();
        game.Visit(Rival.Fox).attackAnimation = null;
        game.Network.CutOff("/attack");
        // The request fails at once, so the two seconds come from the wait that replaces the
        // missing animation.
        Assert.Equal(2, game.Attack(game.Targets()[0]), Slack);

        game.Network.Slow("/attack", seconds: 6);
        // Wait and request run side by side and the longer one decides: 6 seconds, not 2 + 6.
        Assert.Equal(6, game.Attack(game.Targets()[0]), Slack);
    }

    [Fact]
    public void The_checkout_card_closes_by_its_button_once_it_has_come_to_rest()
    {
        using var game = GameDriver.AtTheWheel();
        game.Visit(Rival.Fox);
        game.Attack(game.Targets()[0]);

        game.Run(0.3f);
        // Comes while the card is still moving and must be ignored; half a second later the card
        // is at rest and fully open.
        game.Tap("CheckoutClose");
        game.Run(0.5f);
        var card = game.Find("CheckoutCard");
        Assert.Equal((new Vector2(0, 360), 1), (card.Position, card.Scale));

        game.Tap("CheckoutClose");
        game.Run(0.4f);
        Assert.False(card.IsShown);
    }

    /// <summary>
    /// From 720 to 1600 the lift grows by 142.08 over 880 units, about 0.16 per unit. Carrying that
    /// slope down to 600 would give roughly 96.7, but 100 is expected.
    /// </summary>
    [Theory]
    [InlineData(600, 100)]
    [InlineData(720, 116.04f)]
    [InlineData(1600, 258.12f)]
    [InlineData(2340, 415)]
    [InlineData(2800, 501.67f)]
    [InlineData(5000, 800)]
    public void The_smoke_is_lifted_further_on_a_taller_screen(float screenHeight, float lift) =>
        Assert.Equal(lift, SmokeLift.GetAdaptiveSmokeOffsetY(screenHeight), 0.01f);
}
