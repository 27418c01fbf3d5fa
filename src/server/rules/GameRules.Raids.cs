/*
 * Settles the raids that a spin has won. Attack and Steal each redeem their own offer in the saved
 * game, clear it, let Outcomes draw how the raid goes and pay the gold into the purse. The rival
 * is only read, so a building's damage shows in the report alone.
 */
namespace Spindrift.Server.Rules;

public enum StealTier { Small, Medium, Large }

/// <param name="Building">The building aimed at, as the attack left it.</param>
public sealed record AttackReport(Building Building, bool Defended, int ShieldsLeft, int Gold);

public sealed record StealReport(RaidOffer Offer, StealTier Tier, int Gold);

public sealed partial class GameRules
{
    /// <summary>What a tier pays before the multiplier and buffs.</summary>
    public int FaceValue(StealTier tier) => Island.Winnings(Tuning.StealTiers[tier].Gold);

    /// <summary>Attacks the chosen building or, when none is chosen, the first that is open to attack.</summary>
    public AttackReport Attack(Rival rival, int? buildingId = null)
    {
        var offer = Redeem(saved.AttackOffer, rival, "attack");
        // With no id given, each building's id is compared with itself, so the first Normal one
        // matches.
        var building = rival.Buildings.FirstOrDefault(b => b.Status == BuildingStatus.Normal && b.Id == (buildingId ?? b.Id))
            ?? throw RefusalException.NotNow("That building cannot be attacked.");
        saved.AttackOffer = null;

        var shields = outcomes.DrawShields(rival);
        var defended = shields > 0;
        // With Island at id 2, an undefended attack is worth 1200 * 120 / 100 = 1440; an offer
        // with multiplier 3, doubled, has factor 6 and pays 8640.
        var gold = Island.Winnings(defended ? Tuning.DefendedAttackGold : Tuning.AttackGold) * offer.Factor;
        AddGold(gold);
        // A defence uses up one of the drawn shields.
        return defended
            ? new AttackReport(building, Defended: true, shields - 1, gold)
            : new AttackReport(building with { Status = BuildingStatus.Damaged }, Defended: false, ShieldsLeft: 0, gold);
    }

    public StealReport Steal(Rival rival)
    {
        var offer = Redeem(saved.StealOffer, rival, "steal from");
        saved.StealOffer = null;

        var tier = outcomes.DrawStealTier();
        var gold = FaceValue(tier) * offer.Factor;
        AddGold(gold);
        return new StealReport(offer, tier, gold);
    }

    private static RaidOffer Redeem(RaidOffer? offer, Rival rival, string deed) =>
        offer?.RivalId == rival.Id ? offer : throw RefusalException.NotNow($"No spin has won the chance to {deed} this player.");
}
