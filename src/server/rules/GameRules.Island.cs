/*
 * Holds the rules for building up an island, claiming its treasure and moving on. The steps come
 * in that order: upgrades complete the island, completion opens the treasure, and the claimed
 * treasure permits the move, which starts the next island empty. Each move makes its checks before
 * it changes the saved game, and refuses by throwing.
 */
namespace Spindrift.Server.Rules;

/// <summary>
/// Building is the state after the upgrade.
/// </summary>
public sealed record UpgradeResult(Building Building, bool LevelUp);

public sealed partial class GameRules
{
    public IslandPlan Island => new(saved.IslandId);

    public IEnumerable<Building> Buildings => Island.Buildings(saved.BuildingLevels);

    /// <summary>What the building's next level costs right now.</summary>
    public int PriceOf(Building building) =>
        Has(BuffKind.BuildDiscount) ? building.ListPrice * Tuning.DiscountedPricePercent / 100 : building.ListPrice;

    public UpgradeResult Upgrade(int islandId, int buildingId)
    {
        RequireHome(islandId);
        // This is a snapshot at the old level, and the price and experience below depend on that:
        // from level 2 it gives the price of level 3 and 3 times the experience per level.
        var building = Buildings.FirstOrDefault(b => b.Id == buildingId)
            ?? throw RefusalException.Unknown($"There is no building {buildingId}.");
        if (!building.CanUpgrade)
            throw RefusalException.NotNow("The building is at its highest level.");
        if (saved.Gold < PriceOf(building))
            throw RefusalException.NotNow("Not enough gold.");

        // Read before the experience is added; afterwards a rise in level could no longer be seen.
        var levelBefore = saved.Level;
        saved.Gold -= PriceOf(building);
        saved.Experience += building.ExperienceReward;
        saved.BuildingLevels[buildingId - 1]++;
        return new UpgradeResult(building with { Level = building.Level + 1 }, saved.Level > levelBefore);
    }

    public Gift ClaimTreasure(int islandId)
    {
        RequireHome(islandId);
        if (!saved.IslandCompleted)
            throw RefusalException.NotNow("The island is not complete yet.");
        if (saved.TreasureClaimed)
            throw RefusalException.NotNow("The treasure has been claimed already.");

        // Completion lasts after the claim, so this flag is what stops a second one. Migrate needs
        // it as well.
        saved.TreasureClaimed = true;
        return Give(OnThisIsland(Tuning.Treasure));
    }

    public void Migrate()
    {
        // The flag covers completion too, since ClaimTreasure refuses an incomplete island.
        if (!saved.TreasureClaimed)
            throw RefusalException.NotNow("Complete the island and claim its treasure first.");

        saved.IslandId++;
        // All levels start at 0, which means not built.
        saved.BuildingLevels = new int[IslandPlan.BuildingCount];
        // Left set, the flag would block the new island's treasure and let the player move on at
        // once.
        saved.TreasureClaimed = false;
    }

    private void RequireHome(int islandId)
    {
        // Catches orders for an island already left: building ids repeat on each island, so such
        // an order would otherwise act on the present one.
        if (islandId != saved.IslandId)
            throw RefusalException.NotNow($"The player lives on island {saved.IslandId}, not {islandId}.");
    }
}
