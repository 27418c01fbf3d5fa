/*
 * Sends one faulty order per row to a new game and leaves it to AssertRefused to check the error
 * and the unchanged save.
 */
namespace Spindrift.Tests.Server;

public class RefusalTests
{
    /// <summary>
    /// A missing or wrong token gives 401, an unreadable or invalid order 400, an unknown target or
    /// route 404, and a valid order that the game does not allow now 409. Rows without a fourth
    /// value use the right token.
    /// </summary>
    [Theory]
    [InlineData(401, "/api/v1/spin", """{"multiplier":1}""", null)]
    [InlineData(401, "/api/v1/spin", """{"multiplier":1}""", "test-tokem")]
    [InlineData(400, "/api/v1/spin", """{"multiplier":""")]
    [InlineData(400, "/api/v1/spin", "null")]
    [InlineData(400, "/api/v1/spin", null)]
    [InlineData(400, "/api/v1/spin", """{"multiplier":4}""")]
    [InlineData(400, "/api/v1/spin", """{"multiplier":-1}""")]
    [InlineData(409, "/api/v1/spin", """{"multiplier":5}""")]
    [InlineData(409, "/api/v1/attack", """{"targetPlayerId":2001,"multiplier":1}""")]
    [InlineData(404, "/api/v1/steal", """{"targetPlayerId":7,"multiplier":1}""")]
    [InlineData(400, "/api/v1/upgrade", """{"islandId":1}""")]
    [InlineData(404, "/api/v1/upgrade", """{"islandId":1,"buildingTypeId":6}""")]
    [InlineData(409, "/api/v2/buildings/upgrade", """{"islandId":2,"buildingTypeId":1}""")]
    [InlineData(409, "/api/v2/island/claim_reward", """{"islandId":1}""")]
    [InlineData(404, "/api/v2/buildings/init", "{}")]
    public void A_bad_request_gets_a_clear_error_and_changes_nothing(
        int status, string path, string? body, string? token = ServerRig.Token)
    {
        var rig = new ServerRig();
        // Too little energy for a spin at 5, so that row fails on its cost and not on its form.
        rig.Server.Edit(game => game.Energy = 4);

        rig.AssertRefused(status, path, body, token);
    }
}
