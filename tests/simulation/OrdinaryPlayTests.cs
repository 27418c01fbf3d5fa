/*
 * Plays forty rounds with no faults injected, then checks the traffic, the save and the log.
 */
namespace Spindrift.Tests.Simulation;

public class OrdinaryPlayTests
{
    [Fact]
    public void A_new_player_checks_in_and_plays_forty_rounds_with_their_raids_and_no_error_is_logged()
    {
        using var game = GameDriver.Launch();
        var player = new Player(game);

        for (int round = 0; round < 40; round++)
            player.PlayRound();

        // Exactly one request per round: a lost or repeated spin fails here.
        Assert.Equal(40, game.Network.RequestsTo("/v1/spin").Count);
        Assert.All(["/daily/claim", "/v1/attack", "/v1/steal"], request => Assert.NotEmpty(game.Network.RequestsTo(request)));
        // No raid may be left open after the last round.
        Assert.True(game.Server.Saved is { AttackOffer: null, StealOffer: null });
        Assert.Empty(game.Log.Errors);
    }
}
