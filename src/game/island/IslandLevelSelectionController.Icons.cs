/*
 * Fills the island icons with names and pictures. SetupIslandsDisplay runs when the map is shown:
 * it dresses the completed island as open and the four lock slots as locked. SetupNextIslandIcon
 * follows later, when the camel has arrived. The data comes from the fields that
 * ShowLevelSelection sets, so those must be set first.
 */
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The names and pictures of the islands on the map.
public sealed partial class IslandLevelSelectionController
{
    /// <summary>
    /// Tried in this order; the first path that leads to an Image wins.
    /// </summary>
    private static readonly string[] PicturePaths = ["IslandMask/IslandImage", "IslandImage", "Image"];
    private static readonly string[] PadlockNames = ["Lock", "LockIcon", "lock"];

    /// <summary>
    /// Fills a slot that has no island. Its name is set, so the fallback text in SetupLockedIcon
    /// serves only real islands without a name.
    /// </summary>
    private static IslandStatus CreateMysteriousIslandStatus() => new() { islandId = -1, name = "Mysterious Island" };

    private static void SetTextContent(Node? label, string? text) => label?.Get<Label>()?.Text = text;

    private static Image? FindImageComponent(Node icon) =>
        PicturePaths.Select(path => icon.Child(path)?.Get<Image>()).OfType<Image>().FirstOrDefault();

    private static void SetupOpenIcon(Node icon, string? name, string? iconPath)
    {
        SetTextContent(icon.Child("unlockName"), name);
        // If no sprite can be loaded, the icon keeps the picture it has.
        if (ArtLookup.LoadIslandSprite(iconPath) is { } picture)
            FindImageComponent(icon)?.Sprite = picture;
    }

    private static void SetupLockedIcon(Node icon, IslandStatus island)
    {
        SetTextContent(icon.Child("lockName"), island.name ?? "神秘关卡");
        var padlock = PadlockNames.Select(icon.Child).OfType<Node>().FirstOrDefault();
        padlock?.Active = true;
    }

    private void SetupIslandsDisplay()
    {
        if (landIconActive is not null && _currentIslandStatus is { } completed)
            SetupOpenIcon(landIconActive, completed.name, completed.iconPath);

        Node?[] slots = [landIconLock2, landIconLock3, landIconLock4, landIconLock5];
        foreach (var (lockIndex, slot) in slots.Index())
        {
            if (slot is not null)
                SetupLockedIcon(slot, GetLockIslandData(lockIndex) ?? CreateMysteriousIslandStatus());
        }
    }

    /// <summary>The new island comes first. The others follow by their ids, unless the new island is the last.</summary>
    private IslandStatus? GetLockIslandData(int lockIndex)
    {
        if (lockIndex == 0)
            return _newIslandStatus;
        // With no new island, or one whose nextIslandId is 0, the remaining slots all become
        // mysterious.
        if (_newIslandStatus is not { nextIslandId: not 0 })
            return null;
        // With islands 1 to 5, of which 1 is completed and 2 is new, lock index 1 gets island 3
        // and index 2 gets island 4. Past the end of the list the answer is null.
        return _allIslands
            .Where(island => island.islandId != _currentIslandId && island.islandId != _nextIslandId)
            .OrderBy(island => island.islandId)
            .ElementAtOrDefault(lockIndex - 1);
    }

    private void SetupNextIslandIcon(Node icon) =>
        SetupOpenIcon(icon, _newIslandStatus?.name ?? "新岛屿", _newIslandStatus?.iconPath);
}
