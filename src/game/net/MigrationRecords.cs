/*
 * Carries the answer to an island migration; WireJson does not register it for mapping by field
 * name.
 */
namespace Spindrift.Net;

// POST /api/v2/island/migrate

public sealed class IslandMigrateResponse
{
    public int new_island_id;
    public IslandStatus? currentIslandStatus;
    public IslandStatus? newIslandStatus;
    public List<IslandStatus?>? allIslands;
}
