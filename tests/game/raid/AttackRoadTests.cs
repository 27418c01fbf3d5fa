/*
 * Plays the whole way from the wheel through a scripted spin to the attack page and home again,
 * including host resets and a silent server. SpinToAttack sets the prize and the rival before it
 * presses the button, and the choice of rival decides which generation of the page opens. It
 * returns once the curtain is open. Afterwards the tests compare saved gold, the player's state
 * and the displayed amount.
 */
using Spindrift.Core;
using Spindrift.Raid;
using Spindrift.Server.Rules;
using Spindrift.Spin;

namespace Spindrift.Tests.Game.Raid;

/// <summary>From a spin to the rival's island and back.</summary>
public class AttackRoadTests
{
    [Theory]
    [InlineData(true, false, "The attack was successful.", "attack-success")]
    [InlineData(true, true, "The current attack was defended.", "attack-defended")]
    [InlineData(false, false, "Successfully attacked", "attack-legacy-success")]
    [InlineData(false, true, "Attack blocked by shield!", "attack-legacy-defended")]
    public void A_spin_leads_to_an_attack_whose_gold_shows_as_the_curtain_opens_on_the_wheel(
        bool isV2, bool defended, string text, string screen)
    {
        using var game = GameDriver.AtTheWheel();
        int goldBefore = PlayerState.Instance.Gold;
        game.Server.Next.Defended(defended);

        SpinToAttack(game, isV2);
        game.Attack(game.Targets()[1]);
        game.Run(1.5f);
        game.Screenshot(screen);
        Assert.Contains(game.Texts, shown => shown.StartsWith(text, StringComparison.Ordinal));

        // The wheel is back behind a curtain that is still closed. Gold is then checked at the
        // first moment of its opening, so an amount that catches up later would fail.
        game.RunUntil(() => game.IsShown("SpinButton"));
        Assert.False(Attacking.CurtainIsOpen);
        game.RunUntil(() => Attacking.CurtainIsOpen);
        Assert.True(game.Server.Saved.Gold > goldBefore);
        AssertGoldShown(game);
        game.AssertBackAtTheWheel();
        Assert.Equal(["background_music_main"], game.Sounds.Looping);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Auto_spin_waits_during_an_attack_and_resumes_after_it(bool isV2)
    {
        using var game = GameDriver.AtTheWheel();

        // Holding the button for 1.5 seconds starts auto-spin; ten idle seconds on the page must
        // not add a spin.
        SpinToAttack(game, isV2, holdSeconds: 1.5f);
        game.Run(10);
        game.Attack(game.Targets()[0]);
        Assert.Single(game.Network.RequestsTo("/spin"));

        // Gold prizes keep the next two spins at the wheel, so the count can reach three without
        // another tap.
        game.Server.Next.Spin(Prize.Gold, Prize.Gold);
        game.RunUntil(() => game.Network.RequestsTo("/spin").Count == 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 3.6f)]
    [InlineData(false, 2.8f)]
    public void A_host_reset_in_mid_attack_leads_to_the_wheel_and_the_next_attack_starts_clean(bool isV2, float afterSeconds)
    {
        using var game = GameDriver.AtTheWheel();
        game.Server.Next.Defended(false);
        SpinToAttack(game, isV2);
        // A plain tap starts the attack without waiting for its result, so the reset can strike
        // partway through.
        game.Tap(game.Targets()[0]);
        game.Run(afterSeconds);

        game.ResetFromHost();
        game.AssertBackAtTheWheel();
        AssertGoldShown(game);

        var page = SpinToAttack(game, isV2);
        string[] leftovers = ["Strike", "Blast", "Smoke", "Loading", "CheckoutCard", "RewardPanel"];
        // The second visit must not show effects, loading signs or cards from the interrupted
        // attack.
        Assert.DoesNotContain(page.Node.Subtree(), node => leftovers.Contains(node.Name));
        game.Attack(game.Targets()[0]);
        game.AssertBackAtTheWheel();
    }

    [Theory]
    [InlineData("/preview")]
    [InlineData("/attack")]
    public void A_server_that_never_answers_leaves_a_way_back(string request)
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.Silence(request);

        var page = SpinToAttack(game, isV2: true);
        // With a silent preview there is nothing to tap, and the way back is tested without an
        // attack.
        if (game.Targets() is [var building, ..])
            game.Tap(building);
        game.RunUntil(() => page.closeButton!.Interactable, withinSeconds: 40);
        game.Tap("CloseButton");

        game.AssertBackAtTheWheel();
    }

    private static AttackPage SpinToAttack(GameDriver game, bool isV2, float holdSeconds = 0)
    {
        game.Server.Next.Spin(Prize.Attack).Against(Attacking.RivalOf(isV2));
        game.Hold("SpinButton", holdSeconds);
        // Waits for the curtain as well as the page, since the page is shown before the player can
        // see it.
        game.RunUntil(() => game.IsShown(isV2 ? "AttackLandUIV2" : "AttackLandUI") && Attacking.CurtainIsOpen, withinSeconds: 60);
        return Scene.Find<AttackPage>()!;
    }

    private static void AssertGoldShown(GameDriver game)
    {
        Assert.Equal(game.Server.Saved.Gold, PlayerState.Instance.Gold);
        // Whole-number division cuts the rest off: 12,999 gold shows as 12K.
        Assert.Equal($"{game.Server.Saved.Gold / 1_000}K", Scene.Find<StatsDisplayController>()!.GetDisplayedCoins());
    }
}
