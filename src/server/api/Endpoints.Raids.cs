/*
 * Answers attacks, steals and previews of a rival's island. A raid order is first resolved to a
 * known rival by TargetOf, then carried out by the rules, and the result is put into the client's
 * shape with the player's gold read afterwards. RivalInfo and PortraitOf also describe rivals for
 * the wheel and the older preview.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

internal sealed partial class Endpoints
{
    private object Attack(RaidOrder order)
    {
        var rival = TargetOf(order);

        // "No building chosen" may also arrive as an object of zeros.
        var aim = order.TargetBuilding is (0, 0) ? null : order.TargetBuilding;
        // Building ids run from 1 to 5 on every island, so an id meant for another island would
        // quietly hit the wrong building. The check comes before the attack, and an order without
        // a target skips it.
        if (aim is not null && aim.IslandId != rival.Island.Id)
            throw RefusalException.Unknown($"This player does not live on island {aim.IslandId}.");

        // A null building id leaves the choice to the rules, so the answer must name the building
        // that comes back, not the one ordered.
        var (building, defended, shieldsLeft, gold) = rules.Attack(rival, aim?.BuildingTypeId);
        return new
        {
            attackResult = defended ? "Defended" : "Success",
            goldEarned = gold,
            targetInfo = RivalInfo(rival),
            buildingUpdate = new
            {
                islandId = rival.Island.Id,
                buildingTypeId = building.Id,
                newLevel = building.Level,
                newStatus = building.Status,
            },
            defenderShieldsLeft = shieldsLeft,
            playerUpdate = new { Saved.Gold },
        };
    }

    private object Steal(RaidOrder order)
    {
        var rival = TargetOf(order);
        // The multiplier and doubling in the answer come from the offer that the rules return, not
        // from the order, whose multiplier is merely checked.
        var (offer, tier, gold) = rules.Steal(rival);
        return new
        {
            targetInfo = RivalInfo(rival),
            amountStolen = gold,
            digResults = new[] { new { type = Prize.Gold, amount = gold, rarity = tier } },
            successLevel = (int)tier + 1,
            playerUpdate = new { Saved.Gold, eventPointsEarned = 0 },
            success = true,
            failReason = "",
            largeRewardAmount = rules.FaceValue(StealTier.Large),
            mediumRewardAmount = rules.FaceValue(StealTier.Medium),
            smallRewardAmount = rules.FaceValue(StealTier.Small),
            rewardMultiplier = offer.Multiplier,
            isDoubleReward = offer.Doubled,
        };
    }

    private object Preview(Rival rival)
    {
        // The status is fixed because StatusOf would compare the rival's island with the player's:
        // a rival living further ahead would be shown as Locked.
        var island = IslandInfo(rival.Island, IslandStatus.InProgress);
        // List prices, since the player's build discount has no bearing on a rival's island. The
        // list is made at once because it is sent twice, and a lazy query would build each entry
        // again.
        var buildings = rival.Buildings.Select(building => BuildingInfo(building, building.ListPrice)).ToList();
        return new
        {
            playerInfo = new { gamePlayerId = rival.Id, nickname = rival.Name, avatarUrl = PortraitOf(rival), rival.Level },
            currentIsland = island,
            islands = new[] { island },
            buildings,
            buildingConfigs = buildings,
        };
    }

    // The multiplier has to be a real one, but the raid pays by the multiplier of the spin that won it.
    private static Rival TargetOf(RaidOrder order)
    {
        // Throws away nothing of use: the call is there to refuse an unknown multiplier before the
        // rival is looked up.
        GameRules.RequireKnown(order.Multiplier);
        return Rival.WithId(order.TargetPlayerId);
    }

    private object RivalInfo(Rival rival) =>
        new { gamePlayerId = rival.Id, nickname = rival.Name, avatarUrl = PortraitOf(rival) };

    private string PortraitOf(Rival rival) => Portraits.Url(request.BaseUrl, rival.Portrait);
}
