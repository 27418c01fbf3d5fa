using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The names and pictures of the islands on the map.
public sealed partial class IslandLevelSelectionController
{
    private static readonly string[] PicturePaths = ["IslandMask/IslandImage", "IslandImage", "Image"];
    private static readonly string[] PadlockNames = ["Lock", "LockIcon", "lock"];

    private static void SetupOpenIcon(Node icon, string? name, string? iconPath)
    {
        icon.Child("unlockName")?.Get<Label>()?.Text = name;
        var image = PicturePaths.Select(path => icon.Child(path)?.Get<Image>()).OfType<Image>().FirstOrDefault();
        image?.Sprite = ArtLookup.MapIcon(iconPath) ?? image.Sprite;
    }

    private static void SetupLockedIcon(Node? icon, IslandStatus? island)
    {
        icon?.Child("lockName")?.Get<Label>()?.Text = island is null ? "Mysterious Island" : island.name ?? "神秘关卡";
        PadlockNames.Select(name => icon?.Child(name)).OfType<Node>().FirstOrDefault()?.Active = true;
    }

    private void SetupIslandsDisplay(IslandStatus? completed, IReadOnlyList<IslandStatus> allIslands)
    {
        if (landIconActive is not null && completed is not null)
            SetupOpenIcon(landIconActive, completed.name, completed.iconPath);
        SetupLockedIcon(landIconLock2, _newIslandStatus);

        var further = _newIslandStatus is { nextIslandId: not 0 } next
            ? allIslands.Where(island => island.islandId != next.islandId && island.islandId != completed?.islandId)
            : [];
        foreach (var (index, icon) in new[] { landIconLock3, landIconLock4, landIconLock5 }.Index())
            SetupLockedIcon(icon, further.OrderBy(island => island.islandId).ElementAtOrDefault(index));
    }
}
