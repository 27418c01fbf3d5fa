using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

/// <summary>Turns one request into a move, and the outcome into the body that the client expects. No rule lives here.</summary>
internal sealed partial class Endpoints(GameRules rules, Request request)
{
    private SavedGame Saved => rules.Saved;

    public object Answer() => (request.Method, request.Path.Split('/')) switch
    {
        ("GET", ["", "api", "players", "me", "status"]) => PlayerStatus(),
        ("GET", ["", "api", "turntable", "config"]) => WheelConfig(),

        ("POST", ["", "api", "v1", "spin"]) => Spin(Body<SpinOrder>()),
        ("POST", ["", "api", "v1", "attack"]) => Attack(Body<RaidOrder>()),
        ("POST", ["", "api", "v1", "steal"]) => Steal(Body<RaidOrder>()),
        ("GET", ["", "api", "v1", "signin", "daily", "info"]) => CheckinInfo(),
        ("POST", ["", "api", "v1", "signin", "daily", "claim"]) => CheckIn(),
        ("GET", ["", "api", "v1", "building", "init"]) => LegacyIsland(),
        ("POST", ["", "api", "v1", "upgrade"]) => LegacyUpgrade(Body<BuildingOrder>()),
        ("GET", ["", "api", "v1", "players", var id, "island", "preview"]) => LegacyPreview(RivalWithId(id)),

        ("GET", ["", "api", "v2", "players", var id, "island", "preview"]) => Preview(RivalWithId(id)),
        ("GET", ["", "api", "v2", "buildings", "init"]) => HomeIsland(),
        ("POST", ["", "api", "v2", "buildings", "upgrade"]) => Upgrade(Body<BuildingOrder>()),
        ("POST", ["", "api", "v2", "island", "claim_reward"]) => ClaimTreasure(Body<TreasureOrder>()),
        ("POST", ["", "api", "v2", "island", "migrate"]) => Migrate(Body<MigrateOrder>()),

        _ => throw RefusalException.Unknown($"There is no endpoint {request.Method} {request.Path}."),
    };

    private static Rival RivalWithId(string id) =>
        Rival.WithId(long.TryParse(id, out var number) ? number : throw RefusalException.Malformed("A player id is a number."));

    /// <summary>The parts of a gift that are not empty.</summary>
    private static IEnumerable<(Prize Type, int Amount)> Contents(Gift gift) =>
        new (Prize Type, int Amount)[] { (Prize.Gold, gift.Gold), (Prize.Energy, gift.Energy) }.Where(item => item.Amount > 0);

    private T Body<T>() => WireJson.Read<T>(request.Body);

    // The wheel's signature is not read: the slots never move, so a spin on an outdated wheel still stops in the right place.
    private sealed record SpinOrder(int Multiplier);

    private sealed record RaidOrder(int TargetPlayerId, int Multiplier, BuildingOrder? TargetBuilding = null);

    private sealed record BuildingOrder(int IslandId, int BuildingTypeId);

    private sealed record TreasureOrder(int IslandId);

    private sealed record MigrateOrder;
}
